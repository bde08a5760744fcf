/*
 * Runs the map-wide interruptions of UiManager. InitFeedback subscribes to the player's and the
 * adverts' events, and those handlers then switch the energy drink view and the advert layer on
 * and off. Both countdowns only write text and reschedule themselves each second in unscaled time;
 * the modes end through their own events. A gym sale is started by a direct call and finishes in
 * the callback of the curtain animation.
 */
namespace Zorvik.UI;

// What takes over the whole map for a while: the energy drink, an advert, and the curtains of a sale.
public sealed partial class UiManager
{
    private const string EnergyDrinkMusic = "Sounds/theme_bonus_energy_drink";

    private EnergyDrinkUi energyDrinkRoot = null!;
    private Tween? energyDrinkCountdown;
    private Tween? adsCountdown;

    /// <summary>Closes the curtains, sells the gym behind them, and opens them again.</summary>
    public void ShowSellGymCurtains(BigInteger coins, BigInteger drops)
    {
        // Kept from before the animation, so the callback can tell whether the same gym is still
        // current. If it isn't, nothing is sold or tracked.
        var seller = Game.CurrentGymManager;
        ResourceEngine.Load<Template>(MapTemplates.CurtainsPath)!.Instantiate<SellGymCurtainsAnimation>(iconsContainer).Show(coins, () =>
        {
            // The start or the end of the circus may have led the player elsewhere while the curtains were closing.
            if (Game.CurrentGymManager != seller)
                return;

            Game.PlayerManager.SellGym(coins);
            TrackSale(coins, drops);
        });
    }

    /// <summary>
    /// Reports the amounts given when the curtains were started, without reading the balances again
    /// after the sale. Decompose splits each amount over two fields of the event.
    /// </summary>
    private static void TrackSale(BigInteger coins, BigInteger drops)
    {
        if (Game.PlayerManager.IsInCommonGym)
        {
            var sale = new SellGymTrackEvent();
            (sale.g_premium_soft0, sale.g_premium_soft1) = coins.Decompose();
            (sale.s_soft0, sale.s_soft1) = drops.Decompose();
            Game.Stats.Track(Stats.sell_gym, sale);
        }
        else
        {
            var sale = new SellCircusTrackEvent();
            (sale.g_tickets0, sale.g_tickets1) = coins.Decompose();
            (sale.s_event_drops0, sale.s_event_drops1) = drops.Decompose();
            Game.Stats.Track(Stats.sell_circus, sale);
        }
    }

    private void InitFeedback(MapScreen screen)
    {
        var player = Game.PlayerManager;
        Game.Ads.OnAdsStarted += OnAdsStarted;
        Game.Ads.OnAdsShowed += OnAdsShowed;
        player.OnEnergyDrinkStarted += OnEnergyDrinkStarted;
        player.OnEnergyDrinkCompleted += OnEnergyDrinkCompleted;
        player.OnDopingModeChanged += OnDopingModeChanged;
        // The event tells only of changes, so doping that is already active has to be read here,
        // or collects would fly a single icon.
        OnDopingModeChanged(player.PlayerState.HasDoping());
        dropBalanceIcon = screen.dropBalanceIcon;
        energyDrinkRoot = screensRoot.AddChild(new EnergyDrinkUi().Hidden());
    }

    private void OnEnergyDrinkStarted(float activeTime)
    {
        SetEnergyDrinkMode(true);
        energyDrinkRoot.SetDropsArea(mapScreen!.GetEnergyDrinkDrops());
        energyDrinkRoot.Activate();
        CountEnergyDrinkDown((int)activeTime);
    }

    /// <summary>
    /// Writes each second down to 0 and then stops. The start value was cut to whole seconds, so
    /// 30.9 counts from 30.
    /// </summary>
    private void CountEnergyDrinkDown(int secondsLeft)
    {
        energyDrinkRoot.UpdateTimer(secondsLeft);
        if (secondsLeft > 0)
            energyDrinkCountdown = After(1, () => CountEnergyDrinkDown(secondsLeft - 1)).Unscaled();
    }

    private void OnEnergyDrinkCompleted(BigInteger collectedDrops)
    {
        // A tick still pending would otherwise write to the timer after the view was deactivated.
        energyDrinkCountdown?.Kill();
        energyDrinkRoot.Deactivate(collectedDrops);
        SetEnergyDrinkMode(false);
    }

    /// <summary>
    /// While the drink is active, RestoreMapInterface keeps the map's controls hidden even if the
    /// last popup closes, so the call with false is what brings them back.
    /// </summary>
    private void SetEnergyDrinkMode(bool isEnabled)
    {
        mapScreen?.HideInterface(isEnabled);
        mapScreen?.SetEnergyDrinkEnabled(isEnabled);
        Game.Sounds.Stop(isEnabled ? MapScreen.Music : EnergyDrinkMusic);
        Game.Sounds.PlayMusic(isEnabled ? EnergyDrinkMusic : MapScreen.Music);
    }

    private void OnAdsStarted(AdsType adsType, int duration)
    {
        adsRoot.Active = true;
        // Stops the countdown of an earlier advert, or two would write to the same text in turn.
        adsCountdown?.Kill();
        CountAdvertDown(adsType, duration);
    }

    private void CountAdvertDown(AdsType adsType, int secondsLeft)
    {
        adsText.Text = $"Showing ADS: {adsType}\n{secondsLeft} sec.";
        if (secondsLeft >= 0)
            adsCountdown = After(1, () => CountAdvertDown(adsType, secondsLeft - 1)).Unscaled();
    }

    private void OnAdsShowed(AdsType adsType, bool success) => adsRoot.Active = false;
}
