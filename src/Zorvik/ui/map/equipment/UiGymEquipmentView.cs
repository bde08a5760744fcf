namespace Zorvik.UI.Map;

/// <summary>One station of the map: a box with a price until it is bought, then its athlete or her level screen.</summary>
/// <param name="photoX">How far to the right of its centre the photo icon hangs.</param>
public sealed partial class UiGymEquipmentView(GymEquipmentType type, float photoX) : Component
{
    private const float PhotoSwapSeconds = 0.1f;
    private const float GirlReturnSeconds = 0.5f;

    private readonly PointerTrigger pointerTrigger = new();
    private Action<GymEquipmentState, GymEquipmentConfig, UiGymEquipmentView>? actionCallback;
    private MapMode mapMode;
    private bool isEnergyDrinkEnabled;
    private Tween? girlReturn;

    public GymEquipmentType Type => type;

    public GymEquipmentState State { get; private set; } = null!;

    public GymEquipmentConfig Config { get; private set; } = null!;

    public GymEquipmentViewMode Mode { get; private set; } = GymEquipmentViewMode.Idle;

    /// <summary>The details that a piece of this gym needs before it can be bought.</summary>
    public int DetailsNeeded => Game.ConfigsManager.gymsConfig.GetGymDataByEquipment(type)?.detailsToEnableEquipment ?? 0;

    private static PlayerManager Player => Game.PlayerManager;

    private static CommonConfig Common => Game.ConfigsManager.commonConfig;

    public void Init(
        GymEquipmentState state, GymEquipmentConfig config, Action<GymEquipmentState, GymEquipmentConfig, UiGymEquipmentView> onAction)
    {
        (State, Config, actionCallback) = (state, config, onAction);
        pointerTrigger.SetTriggerCallback(Click);
        if (state.IsActivated)
        {
            Activate(isInit: true);
            OnUpdateProgress(state.GetCurrentProgress());
        }
        else
        {
            Deactivate();
        }

        UpdateStateParams();
    }

    /// <summary>Redraws the level screen, where it shows.</summary>
    public void Refresh(BigInteger playerDrops)
    {
        if (Mode != GymEquipmentViewMode.Upgrade || screenAnimation is null)
            return;

        if (screenAnimation.isUpgradeByAds)
            pointerTrigger.Stop();
        screenAnimation.isUpgradeByAds = false;

        var (previous, next) = Player.GetEquipmentLevelPositions(State.level);
        var price = Config.GetLevelUpPrice(State.level);
        screenAnimation.SetPriceAndLevel(price, State.level, previous, next, canBuy: playerDrops >= price);
        incomeTag.ShowIncome(State.cachedIncome);
    }

    /// <summary>An athlete who has yet to appear takes the mode up when she does; one who is making her entrance cuts it short.</summary>
    public void ChangeMode(MapMode mapMode)
    {
        this.mapMode = Enum.IsDefined(mapMode) ? mapMode : throw new ArgumentOutOfRangeException(nameof(mapMode), mapMode, null);
        if (!activated)
            UpdateBoxVisibility();
        else if (Mode != GymEquipmentViewMode.Inactive)
            FollowMapMode();
        else if (girlAnimation is not null)
            StartWork();
    }

    public void OnEquipmentParamsChanged(GymEquipmentParam param)
    {
        switch (param)
        {
            case GymEquipmentParam.Activity:
                activationStep = After(ActivationStepSeconds, () => Activate(isInit: false));
                return;
            case GymEquipmentParam.Automation:
                Automate();
                break;
            case GymEquipmentParam.Income:
                DropsDetailsUpdated();

                // At once: a set that was done before a level-up still waits with what it brought then.
                incomeTag.ShowIncome(State.cachedIncome);
                break;
            case GymEquipmentParam.Reset:
                if (!State.IsActivated)
                    Deactivate();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(param), param, null);
        }

        UpdateStateParams();
    }

    /// <summary>Shows on an unopened box what it takes to open it, and whether the player has that.</summary>
    public void DropsDetailsUpdated()
    {
        if (activated || boxAnimation is null)
            return;

        if (NeedDetailsToActivate() && DetailsNeeded == 0)
            State.detailsLevel = 0;

        boxAnimation.SetCanBeBought(CanBeActivated());
        if (NeedDetailsToActivate())
            priceTag.ShowDetails(State.details, DetailsNeeded);
        else
            priceTag.ShowPrice(Config.cost, CanBeActivated());
    }

    public bool CanBeActivated() => !NeedDetailsToActivate() && Player.CanPurchaseByDrops(Config.cost);

    public bool NeedDetailsToActivate() => State.IsLocked;

    public bool IsLevelUpForAds() => screenAnimation is { isUpgradeByAds: true };

    public void LevelUpgraded()
    {
        screenAnimation?.Upgrade();
        UpdatePhotoIcon();
    }

    public void UpdateLocale()
    {
        DropsDetailsUpdated();
        Refresh(Player.GetCurrentGymDrops());
        UpdateDropsValue(State.accumulatedDrops);
        shownCountdown = null;
    }

    public void SetEnergyDrinkEnabled(bool isEnabled)
    {
        isEnergyDrinkEnabled = isEnabled;
        if (isEnabled)
            photoIcon.Active = false;
        else
            UpdatePhotoIcon();

        if (!activated)
            UpdateBoxVisibility();
    }

    protected override void OnFrame()
    {
        if (activated)
        {
            AdvanceBar();
            UpdateLockCountdown();
        }

        if (pointerTrigger.IsEnter)
            FollowPointer();
    }

    // A view that has left the map keeps no record of the player's alive, and no late tap reaches the map through it.
    protected override void OnDestroy() => (State, Config, actionCallback) = (null!, null!, null);

    private void Click() => actionCallback?.Invoke(State, Config, this);

    private void FollowPointer()
    {
        // A new press starts afresh even when the last one was lifted somewhere else.
        if (Input.PointerPressed || !Input.IsPointerHeld)
            pointerTrigger.OnMouseUp();
        if (Input.IsPointerHeld)
            pointerTrigger.OnMouseDown();
        pointerTrigger.Update(Mode);
    }

    private void UpdateBoxVisibility()
    {
        priceTag.Active = mapMode == MapMode.Idle && !isEnergyDrinkEnabled;
        boxAnimation?.Active = priceTag.Active;
    }

    private void FollowMapMode()
    {
        var isUpgrade = mapMode == MapMode.Upgrade;
        Mode = isUpgrade ? GymEquipmentViewMode.Upgrade : GymEquipmentViewMode.Idle;
        progressObject.Active = !isUpgrade;
        incomeTag.Active = isUpgrade;
        photoAnchor.Active = true;
        photoAnchor.ScaleTo(isUpgrade ? 0 : 1, PhotoSwapSeconds).Then(() => photoAnchor.Active = !isUpgrade);
        photoProgress.ScaleTo(isUpgrade ? 1 : 0, PhotoSwapSeconds);
        if (isUpgrade)
            ShowLevelScreen();
        else
            ShowGirl();
    }

    private void ShowLevelScreen()
    {
        girlReturn?.Kill();
        girlAnimation?.Hide();
        screenAnimation?.Active = true;
        screenAnimation?.ShowIn();
        Refresh(Player.GetCurrentGymDrops());
    }

    private void ShowGirl()
    {
        UpdateDropsValue(State.accumulatedDrops);
        if (screenAnimation is not { Active: true } screen)
            return;

        screen.ShowOut(() => screen.Active = false);
        girlReturn?.Kill();
        girlReturn = After(GirlReturnSeconds, () => girlAnimation?.Show());
    }
}
