namespace Zorvik.UI.Popups;

/// <summary>Offers a dose of doping, and follows the clock from one kind of offer to the next.</summary>
public sealed partial class DopingPopup : BasePopup
{
    /// <summary>
    /// How long the map's controls take to come back once the window has gone: the toast waits for them, to find its place
    /// among them rather than among their shrunken selves.
    /// </summary>
    private const float MapControlsReturnSeconds = SceneButton.PopInSeconds;

    private static DopingConfig Config => Game.ConfigsManager.dopingConfig;

    private static PlayerState Player => Game.PlayerManager.PlayerState;

    private static long TicksLeft => Player.timeOfDopingEnd - Epoch.CurrentTicks;

    private static int CooldownLeft => StoredSettings.GetInt(SavePrefKeys.NextFreeDopingDateKey) - Epoch.Current;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        this.EverySecond(UpdateState);
        confirmButton.onClick += OnClickActivate;
    }

    private static int OfferedFactor(DopingState state)
    {
        var step = state == DopingState.Extension ? Array.IndexOf(Config.dopingFactors, Player.dopingFactor) + 1 : 0;
        return Config.dopingFactors.ElementAtOrDefault(Math.Min(step, Config.dopingFactors.Length - 1));
    }

    private static string Describe(DopingState state)
    {
        var duration = Epoch.MinutesToTimeString(Config.durationMin);
        return state switch
        {
            DopingState.Extension => Game.Locales.Get("activate_boost_active", Epoch.SecondsToCountdown(Epoch.TicksToSeconds(TicksLeft))),
            DopingState.Paid => Game.Locales.Get("activate_boost_paid", Epoch.SecondsToCountdown(CooldownLeft), duration),
            _ => Game.Locales.Get("activate_boost", duration),
        };
    }

    private void UpdateState()
    {
        var state = TicksLeft > 0 ? DopingState.Extension : CooldownLeft > 0 ? DopingState.Paid : DopingState.Free;
        factorText.Text = $"x{OfferedFactor(state)}";
        timerText.Text = Describe(state);
        confirmButton.SetText(state == DopingState.Free ? Game.Locales.Get("for_free") : $"{Config.priceGems}");
        confirmButton.SetIcon(state == DopingState.Free ? null : "Icons/IconGem");
    }

    /// <summary>The map looks the same with doping as without, so a toast says that the dose is taken, and how long it now lasts.</summary>
    private static void ConfirmDose()
    {
        var secondsLeft = (int)Math.Ceiling((double)TicksLeft / Epoch.TicksInSecond);
        Game.UiManager.ShowNotify(Game.Locales.Get("doping_taken", Player.dopingFactor, Epoch.SecondsToTimeString(secondsLeft)), "Icons/IconDoping");
        Game.Sounds.PlayFX("Sounds/buy_bonus");
    }

    private void OnClickActivate()
    {
        if (Game.PlayerManager.ActivateDoping())
        {
            Close();
            Game.UiManager.After(MapControlsReturnSeconds, ConfirmDose).Unscaled();
        }
        else
        {
            Game.UiManager.OpenGemShop();
        }
    }
}
