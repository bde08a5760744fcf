namespace Zorvik.Network;

/// <summary>The login at the publishing platform. Its user may have played elsewhere, so it always asks for a reload.</summary>
public sealed class QuelpaSocialManager : ISocialManager
{
    private const float PollSeconds = 0.5f;

    private IQuelpaManager quelpaManagerCache = null!;

    public override void Init() => quelpaManagerCache = QuelpaManager.Instance;

    public override async Task<(AuthData? data, bool forceReload)> Auth()
    {
        while (QuelpaHelper.Sdk is not { IsInitialized: true, Login: not null })
            await Game.NetworkManager.Delay(PollSeconds);

        var personId = new TaskCompletionSource<string>();
        quelpaManagerCache.GetProfile((id, _) => personId.SetResult(id));
        StoredSettings.SetString(SavePrefKeys.SocialIdKey, await personId.Task);

        var data = new AuthData
        {
            isAuth = IsAuth,
            providerId = quelpaManagerCache.UserID,
            providerName = "web",
            userName = quelpaManagerCache.UserLogin,
            socialId = quelpaManagerCache.UserID,
        };
        return (data, forceReload: true);
    }
}
