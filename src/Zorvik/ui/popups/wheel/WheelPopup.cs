/*
 * Runs a spin from the click to the next one. ClickSpin has the wheel draw and pay the prize, Spin
 * works out the angles, and SpinTheWheel turns the reel, then has the view celebrate and ShowSpin
 * announce the prize. CompleteSpin follows once the arrow has settled; it unlocks the popup and
 * refreshes prizes and counters. Meanwhile spinning blocks further clicks, and the update that
 * runs each second works from a frozen shownRefillTime.
 */
namespace Zorvik.UI.Popups;

/// <summary>The wheel of fortune: takes a free or a paid spin and turns the reel to the prize that was drawn.</summary>
public sealed partial class WheelPopup : BasePopup
{
    private const int FullTurn = 360;
    private const int TurnsPerSpin = 3;
    private const int LandingJitterDegrees = 15;

    private readonly WheelOfFortune wheel = new(Game.ConfigsManager.wheelConfig, Game.PlayerManager);

    private RewardData[] playerRewards = [];
    private AudioSource? typeSound;
    private bool spinning;

    // The spin is already paid out; the player sees it once the reel stops. Until then the pool looks as it did.
    private WheelSpin? unshownSpin;
    /// <summary>
    /// Follows the player's state while the wheel is idle and keeps its value from before the spin
    /// while the reel turns.
    /// </summary>
    private int shownRefillTime;

    /// <summary>A spin that is cut short, as by quitting, shows at once what it has paid.</summary>
    public override void Exit()
    {
        StopRoutines();
        ShowSpin();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        UpdatePrizes();
        this.EverySecond(UpdateSpins);
        startButton.onClick += ClickSpin;
        view.Angle = WheelView.SectorDegrees * Dice.Range(0, WheelView.SectorCount);
    }

    private static float SmoothStep(float x) => x * x * (3 - 2 * x);

    private void UpdatePrizes()
    {
        playerRewards = wheel.GetPlayerRewards();
        foreach (var (index, (sector, prize)) in view.Sectors.Zip(playerRewards).Index())
            sector.SetPrize(prize, wheel.IsJackpotPrizeGems(index));
    }

    private void UpdateSpins()
    {
        if (!spinning)
            shownRefillTime = Game.PlayerManager.PlayerState.wheelNextFreeSpinTime;

        var (freeSpins, price) = (wheel.FreeSpinsAt(shownRefillTime), wheel.NextPriceAt(shownRefillTime));
        spinsText.Text = Game.Locales.Get("wheel_spins", freeSpins, wheel.MaxFreeSpins);
        startButton.SetPrice(price);

        // A free spin is priced in adverts, though none is shown.
        if (price.type == PriceType.Ads)
            startButton.SetIcon(null);

        nextSpinsTimerText.Active = freeSpins < wheel.MaxFreeSpins;
        if (nextSpinsTimerText.Active)
            UpdateTimer();
    }

    private void UpdateTimer() =>
        nextSpinsTimerText.Text = Game.Locales.Get("wheel_next_free_spin", Epoch.SecondsToCountdown(wheel.SecondsToNextFreeSpinAt(shownRefillTime)));

    private void ClickSpin()
    {
        if (spinning)
            return;

        var price = wheel.NextPrice;
        var isFree = wheel.GetPlayerFreeSpins() > 0;
        // Must be read before wheel.Spin, so that the counters don't give away a change that the
        // spin makes to the stored time.
        shownRefillTime = Game.PlayerManager.PlayerState.wheelNextFreeSpinTime;
        // The shop opens only for a gem price the player can't pay. In other cases wheel.Spin
        // decides, and a null result starts nothing.
        if (!isFree && price.type == PriceType.Gems && !Game.PlayerManager.CanPurchase(price))
            Game.UiManager.OpenGemShop();
        else if (wheel.Spin(playerRewards, isFree) is { } spin)
            Spin(spin);
    }

    private void Spin(WheelSpin spin)
    {
        unshownSpin = spin;
        typeSound = Game.Sounds.PlayFX("Sounds/text_loop", doLoop: true);
        SetSpinning(true);
        view.BeginSpin();

        // Brings the angle into 0 to 360, so -970 becomes 110. Otherwise a reel resting at -970
        // would hardly move on its next spin.
        var fromAngle = (view.Angle % FullTurn + FullTurn) % FullTurn;
        var jitter = Dice.Range(-LandingJitterDegrees, LandingJitterDegrees);
        // Sector 2 with a jitter of 10 gives -970, which is 10 degrees short of that sector's 120.
        // Sectors reach 30 degrees to either side, so a jitter of up to 15 stays inside and also
        // leaves the arrow clear of the pegs. The target is at most -765, so the reel turns
        // clockwise by more than two turns from any start.
        var toAngle = -(TurnsPerSpin * FullTurn - WheelView.SectorDegrees * spin.Sector + jitter);
        StartRoutine(SpinTheWheel(fromAngle, toAngle, WheelOfFortune.ReelSeconds));
    }

    private IEnumerator<Wait> SpinTheWheel(float fromAngle, float toAngle, float withinSeconds)
    {
        for (var elapsed = 0f; elapsed < withinSeconds; elapsed += FrameTime.Delta)
        {
            // Smoothing twice makes the start and the landing gentler: a quarter of the time
            // covers about 7% of the way, and half of it covers half.
            view.Angle = float.Lerp(fromAngle, toAngle, SmoothStep(SmoothStep(elapsed / withinSeconds)));
            yield return Wait.Frame;
        }

        // The loop ends before its fraction reaches 1, so the exact angle is set here. Celebrate
        // needs it, as it finds the winner by its place on the screen.
        view.Angle = toAngle;
        view.Celebrate(CompleteSpin);
        ShowSpin();
        Game.Sounds.PlayFX("Sounds/get_daily_bonus");
    }

    private void ShowSpin()
    {
        if (unshownSpin is not { } spin)
            return;

        // Cleared before the announcement, so an Exit after the landing doesn't announce the prize
        // again.
        unshownSpin = null;
        typeSound?.Stop();
        WheelOfFortune.Announce(spin);
    }

    private void CompleteSpin()
    {
        // Has to come first: UpdateSpins takes up the new refill time only when spinning is false.
        SetSpinning(false);
        UpdateSpins();
        UpdatePrizes();
    }

    private void SetSpinning(bool value)
    {
        spinning = IsCloseLocked = value;
        startButton.SetInteractable(!value);
    }
}
