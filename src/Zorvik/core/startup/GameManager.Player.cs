/*
 * Obtains the player's record at start-up by weighing the local save against the server's profile.
 * ObtainPlayer takes one of two paths: TakeServerCopy logs in and fetches the profile, while
 * PreferLocalSave plays the save and turns to the server only when it must. Both meet in
 * InsistOnServerProfile, which retries until an answer comes and lets ChooseRecord pick the copy
 * that is ahead. The context carries the login's results between the steps, and TrackLogin needs
 * the player to be in place.
 */
namespace Zorvik;

// Start-up's share of the player: where the record comes from, and the analytics of the login.
public sealed partial class GameManager
{
    /// <summary>Whether the server demands a later version than this one and there is a place to get it.</summary>
    public static bool CheckNewAppVersion(string? latestVersion, string? storeLink) =>
        !string.IsNullOrEmpty(storeLink) &&
        Version.TryParse(latestVersion, out var latest) &&
        Version.TryParse(Device.Current.AppVersion, out var own) &&
        AllParts(latest) > AllParts(own);

    // Left as they are, 1.2.0.0 would count as later than 1.2.0.
    private static Version AllParts(Version version) =>
        new(version.Major, version.Minor, Math.Max(version.Build, 0), Math.Max(version.Revision, 0));

    /// <summary>The server's profile, unless the last uploads never reached it or it has lost the player.</summary>
    private static PlayerState ChooseRecord(PlayerState profile, PlayerState? localSave)
    {
        // Serialized before StartFrom touches the record, which may be this same profile, so that
        // the comparison and the new starting point use the same text.
        var profileJson = GameJson.Serialize(profile);
        var record = localSave?.lineage.IsAheadOf(profileJson) == true ? localSave : profile;
        if (record == localSave)
            Log.i("The local save is ahead of the server's profile and takes its place");

        record.lineage.StartFrom(profileJson);
        return record;
    }

    private static Task<PlayerState?> ReadLocalSave()
    {
        // Turns the callback into a task. The callback must come exactly once: without it the
        // await never ends, and a second SetResult throws.
        var save = new TaskCompletionSource<PlayerState?>();
        PlayerManager.LoadSave(save.SetResult);
        return save.Task;
    }

    private async Task ObtainPlayer(StartUpContext context)
    {
        if (context.forceReload || !SaveManager.IsFileExist(PlayerManager.CurrentSaveId))
            await TakeServerCopy(context);
        else
            await PreferLocalSave(context);
        SetProgress(0.2f);

        var player = playerManager.PlayerState;
        // After a login the group is the server's answer. Without one, PreferLocalSave has copied
        // it from the player, so nothing changes here.
        if (player.abGroup != context.playerAb)
        {
            player.abGroup = context.playerAb;
            Log.i($"AB changed to: {player.abGroup}");
        }
    }

    private async Task TakeServerCopy(StartUpContext context)
    {
        SetProgress(0.08f);
        await NetworkHelper.CheckNetworkAsync();
        var login = await LogIn(context);
        context.playerAbName = login.abName;
        SetProgress(0.09f);
        // The local save may still win here if it is ahead, unless the login's answer demanded a
        // reload; context.forceReload only chooses this path.
        await InsistOnServerProfile(context);
    }

    private async Task PreferLocalSave(StartUpContext context)
    {
        SetProgress(0.07f);
        // On a bad network the login is skipped, so a player with a readable save can start
        // offline.
        var login = NetworkHelper.IsBadNetwork() ? null : await LogIn(context);
        // The order matters: a demanded reload skips loading the save at all. A save that fails to
        // load needs the server even when offline, whereas one that fell back to its previous
        // version is questioned only after a login and is otherwise played as it is.
        if (context.isReloadDemanded || !await LoadLocalSave() || (login is not null && IsSaveBehindItsNewest()))
            await InsistOnServerProfile(context);
        // Has to follow the loading above, since the player exists only then.
        if (login is null)
            context.playerAb = playerManager.PlayerState.abGroup;
    }

    private async Task<Response> LogIn(StartUpContext context)
    {
        var answer = new TaskCompletionSource<Response>();
        networkManager.Auth(Game.AttributionManager.RefLink, context.advId, context.authData, answer.SetResult);
        var login = await answer.Task;
        context.playerAb = login.abGroup;
        context.isReloadDemanded = login.forceReload;
        // Reads the store link from the common configuration, which must therefore be loaded
        // before the login.
        context.needToUpdateApp = CheckNewAppVersion(login.lastSupportedVersion, configsManager.commonConfig.storeLink);
        return login;
    }

    // The server may have got the newest version before it came to harm; the lineage then tells which copy is ahead.
    private bool IsSaveBehindItsNewest() => Game.SaveManager.IsPreviousVersion(PlayerManager.CurrentSaveId);

    private Task<bool> LoadLocalSave()
    {
        var isLoaded = new TaskCompletionSource<bool>();
        playerManager.Init(isLoaded.SetResult);
        return isLoaded.Task;
    }

    // Going on with a new player instead would soon upload that one over the real profile.
    private async Task InsistOnServerProfile(StartUpContext context)
    {
        Response? answer;
        // There is no limit to the attempts; start-up waits here until the server answers.
        while ((answer = await GetServerProfile()) is null)
            await Delay(NetworkManager.RetrySeconds);

        SetProgress(0.15f);
        // With a null save ChooseRecord can only return the profile, which is how a demanded
        // reload shuts the local copy out.
        if (answer.playerState is { } profile)
            playerManager.Init(ChooseRecord(profile, context.isReloadDemanded ? null : await ReadLocalSave()));
        else
            await GoOnDespiteProfile(answer.profileFault!);
        SetProgress(0.16f);
    }

    /// <summary>The answer, or null when none came.</summary>
    private async Task<Response?> GetServerProfile()
    {
        await NetworkHelper.CheckNetworkAsync();
        SetProgress(0.1f);
        var answer = new TaskCompletionSource<Response?>();
        // Only the response counts: a null one becomes the null that makes the caller wait and ask
        // again.
        networkManager.GetProfile((_, response) => answer.SetResult(response));
        if (await answer.Task is { } response)
            return response;

        SetProgress(0.11f);
        return null;
    }

    // The first upload then replaces the profile that cannot be played. With no save to upload, nothing may replace it.
    private async Task GoOnDespiteProfile(string fault)
    {
        Log.w($"The server's profile cannot be played: {fault}");
        // Stopping with an exception keeps a fresh player from being created and uploaded over the
        // faulty profile.
        if (await ReadLocalSave() is not { } localSave)
            throw new UnplayableProfileException(fault);

        Log.i("The local save takes the place of the server's profile");
        playerManager.Init(localSave);
    }

    private void TrackLogin(StartUpContext context, string refLink)
    {
        EngineLog.Info($"Reflink: {refLink}");
        statsManager.Track(Stats.login, new LoginTrackEvent
        {
            ref_link = refLink,
            adv_id = context.advId,
            ip = networkManager.GetIp(),
            platform = NetworkManager.GetPlatform(),
            device = Device.Current.Model,
            client_version = Device.Current.AppVersion,
            nickname = Runtime.Current.TryGet<ILocalUser>()?.UserName,
            abg = $"{context.playerAbName}:{context.playerAb}",
        });
        TrackDropsSinceLastLogin(playerManager.PlayerState);
    }

    private void TrackDropsSinceLastLogin(PlayerState player)
    {
        // Each total is sent as mantissa and exponent and then set to zero, so the next login
        // reports only what was collected after this one. A zero total sends no event.
        if (player.collectedDropsBetweenLogins > 0)
        {
            var (mantissa, exponent) = player.collectedDropsBetweenLogins.Decompose();
            statsManager.Track(Stats.collect_soft, new CollectSoftTrackEvent { g_soft0 = mantissa, g_soft1 = exponent });
            player.collectedDropsBetweenLogins = 0;
        }

        if (player.circusState.collectedDropsBetweenLogins > 0)
        {
            var (mantissa, exponent) = player.circusState.collectedDropsBetweenLogins.Decompose();
            var collected = new CollectEventDropsTrackEvent { g_event_drops0 = mantissa, g_event_drops1 = exponent };
            statsManager.Track(Stats.collect_event_drops, collected);
            player.circusState.collectedDropsBetweenLogins = 0;
        }
    }
}
