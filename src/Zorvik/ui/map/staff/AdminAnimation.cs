namespace Zorvik.UI.Map;

/// <summary>The receptionist, who offers to sell the gym and has a clicker game of her own.</summary>
public sealed partial class AdminAnimation : Component, IHideable, IPointerClickHandler
{
    private const GymEquipmentType Admin = GymEquipmentType.EquipmentAdmin;
    private const int ChangeOfAnimationPercent = 20;

    private static readonly string[] Anims = ["idle", "idle2", "idle3"];

    private bool isReadyToSell;
    private bool isHidden;

    private static CommonConfig Config => Game.ConfigsManager.commonConfig;

    public static bool IsReadyToSell() => GymSale.IsAnyReady(Game.Equipments.commonGyms);

    /// <summary>Whether the photos of the others have opened more of her levels than the player has won.</summary>
    public static bool CanPlayClicker()
    {
        if (Config.disableActiveClicker || Game.ConfigsManager.activeClickerConfig.GetEquipmentDataByType(Admin) is not { } clicker)
            return false;

        var levels = clicker.levels;
        var photos = Game.PlayerManager.PlayerState.photoStates.Where(photo => !photo.isPromoPhoto).ToList();
        var won = photos.Count(photo => levels.Exists(level => level.photoId == photo.id));
        var opened = levels.FindLastIndex(level => level.openingLevel <= photos.Count - won) + 1;
        return opened > won;
    }

    public void Hide(bool value)
    {
        isHidden = value;
        UpdateCloud();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!sellCloud.Active)
            return;

        if (Config.disableSellGymPopup)
            Game.UiManager.OpenPopup(PopupType.Confirm, GymSale.ShortForm());
        else
            Game.UiManager.OpenPopup(PopupType.SellGym);
    }

    protected override void OnFirstFrame()
    {
        adminAnimation.Enabled = !Config.disableGirlsAnimationOnMap;
        PlayNextAnimation();
        sellCloud.Play("idle", loop: true);
        isReadyToSell = IsReadyToSell();
        UpdateCloud();
        photoIcon.SetData(Admin, OnPhotoIconClick);
        OnPhotoOpened();

        var (player, ui) = (Game.PlayerManager, Game.UiManager);
        player.OnEquipmentParamsChanged += OnEquipmentParamsChanged;
        player.OnPhotoOpened += OnPhotoOpened;
        ui.OnMapModeChanged += OnMapModeChanged;
        WhenDestroyed(() =>
        {
            player.OnEquipmentParamsChanged -= OnEquipmentParamsChanged;
            player.OnPhotoOpened -= OnPhotoOpened;
            ui.OnMapModeChanged -= OnMapModeChanged;
        });
    }

    private static void OnPhotoIconClick() => Game.UiManager.OpenPopup(PopupType.ActiveClicker, new ActiveClickerPopupData
    {
        gymEquipmentType = Admin,
        mode = ActiveClickerMode.Puzzles,
        level = Game.PlayerManager.GetOrCreatePuzzleStateByType(Admin).level,
    });

    private void PlayNextAnimation() => adminAnimation.Play(Dice.Pick(Anims), loop: true, OnAnimationComplete);

    private void OnAnimationComplete()
    {
        if (RandomHelper.Chance(ChangeOfAnimationPercent))
            PlayNextAnimation();
    }

    private void OnEquipmentParamsChanged(GymEquipmentType type, GymEquipmentParam param)
    {
        if (GymSale.DependsOn(param))
            CheckReadyToSell();
    }

    private void CheckReadyToSell()
    {
        if (isReadyToSell == IsReadyToSell())
            return;

        isReadyToSell = !isReadyToSell;
        UpdateCloud();
        var cooldown = Config.sellGymCooldownMin * (int)TimeSpan.SecondsPerMinute;
        if (isReadyToSell)
            StoredSettings.SetInt(SavePrefKeys.TimeOfFreeSellGymKey, Epoch.Current + cooldown);
        else
            StoredSettings.DeleteKey(SavePrefKeys.TimeOfFreeSellGymKey);
    }

    private void UpdateCloud() => sellCloud.Active = isReadyToSell && !isHidden;

    private void OnPhotoOpened() => photoIcon.Active = CanPlayClicker();

    private void OnMapModeChanged(MapMode mode) => photoIcon.Active = mode == MapMode.Idle && CanPlayClicker();
}
