namespace Zorvik.UI.Popups;

/// <summary>The wheel of fortune: takes a free or a paid spin and turns the reel to the prize that was drawn.</summary>
public sealed partial class WheelPopup : BasePopup
{
    private const float SpinSeconds = 4;
    private const int FullTurn = 360;
    private const int TurnsPerSpin = 3;
    private const int LandingJitterDegrees = 15;

    private readonly WheelOfFortune wheel = new(Game.ConfigsManager.wheelConfig, Game.PlayerManager);

    private RewardData[] playerRewards = [];
    private AudioSource? typeSound;
    private bool spinning;

    // From the click until the prize is granted.
    private WheelSpin? owedSpin;

    /// <summary>The lock does not hold against quitting, so a spin that is cut short pays here.</summary>
    public override void Exit()
    {
        StopRoutines();
        SettleSpin();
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
        var (freeSpins, price) = (wheel.GetPlayerFreeSpins(), wheel.NextPrice);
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
        nextSpinsTimerText.Text = Game.Locales.Get("wheel_next_free_spin", Epoch.SecondsToCountdown(wheel.SecondsToNextFreeSpin));

    private void ClickSpin()
    {
        if (spinning)
            return;

        var price = wheel.NextPrice;
        if (wheel.GetPlayerFreeSpins() > 0)
            Spin(isFree: true);
        else if (price.type == PriceType.Gems && !Game.PlayerManager.CanPurchase(price))
            Game.UiManager.OpenGemShop();
        else
            Game.PlayerManager.Purchase(price, OnPurchased);
    }

    private void OnPurchased(bool isPaid)
    {
        if (isPaid)
            Spin(isFree: false);
    }

    private void Spin(bool isFree)
    {
        var sector = wheel.DrawSector();
        owedSpin = new WheelSpin(sector, playerRewards[sector], isFree);
        typeSound = Game.Sounds.PlayFX("Sounds/text_loop", doLoop: true);
        SetSpinning(true);
        view.BeginSpin();

        var fromAngle = (view.Angle % FullTurn + FullTurn) % FullTurn;
        var jitter = Dice.Range(-LandingJitterDegrees, LandingJitterDegrees);
        var toAngle = -(TurnsPerSpin * FullTurn - WheelView.SectorDegrees * sector + jitter);
        StartRoutine(SpinTheWheel(fromAngle, toAngle, SpinSeconds));
    }

    private IEnumerator<Wait> SpinTheWheel(float fromAngle, float toAngle, float withinSeconds)
    {
        for (var elapsed = 0f; elapsed < withinSeconds; elapsed += FrameTime.Delta)
        {
            view.Angle = float.Lerp(fromAngle, toAngle, SmoothStep(SmoothStep(elapsed / withinSeconds)));
            yield return Wait.Frame;
        }

        view.Angle = toAngle;
        view.Celebrate(CompleteSpin);
        SettleSpin();
        Game.Sounds.PlayFX("Sounds/get_daily_bonus");
    }

    private void SettleSpin()
    {
        if (owedSpin is not { } spin)
            return;

        owedSpin = null;
        typeSound?.Stop();
        wheel.Settle(spin);
    }

    private void CompleteSpin()
    {
        UpdateSpins();
        UpdatePrizes();
        SetSpinning(false);
    }

    private void SetSpinning(bool value)
    {
        spinning = IsCloseLocked = value;
        startButton.SetInteractable(!value);
    }
}
