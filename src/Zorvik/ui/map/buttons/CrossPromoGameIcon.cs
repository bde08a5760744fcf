namespace Zorvik.UI.Map;

/// <summary>Invites the player of the first gym to the mini-game of the game that is being promoted.</summary>
public sealed class CrossPromoGameIcon : MapButton
{
    private readonly Image crosspromoImage = Kit.Picture().Having(new AttentionSeeker());
    private CrossPromoGameData? promo;

    private static PlayerState Player => Game.PlayerManager.PlayerState;

    private static bool IsTimeOver => Epoch.Current >= Player.promoEndTime;

    public static SceneButton CreateButton()
    {
        var icon = new CrossPromoGameIcon();
        return MapButtons.Round(icon.crosspromoImage, Hue.Gold).Having(icon);
    }

    /// <summary>Allows or forbids the icon. One that is away comes back only with the rest of the map's interface.</summary>
    public void SetActive(bool isActive)
    {
        if (Game.PlayerManager.IsTutorialActive)
            return;

        Button.isHideableActive = isActive;
        Active &= isActive;
    }

    protected override void OnCreate()
    {
        SetAvailable(false);
        this.AfterTutorial(Init);
    }

    protected override void Click()
    {
        var game = promo!;
        PromoGameTracking.TrackOpened(game);
        Game.UiManager.OpenPopup(
            PopupType.CrossPromoGamePopup, new CrossPromoGamePopupData { promoConfig = game, OnPromoComplete = () => OnGameWon(game.id) });
    }

    private void Init()
    {
        this.FollowGym(OnGymChanged);
        Button.Show(true);
        this.EverySecond(HideWhenOver);
    }

    private void OnGymChanged(GymType gym) => SetActive(gym == GymType.Gym1 && CheckState());

    private void HideWhenOver()
    {
        if (IsTimeOver)
            SetAvailable(false);
    }

    /// <summary>Whether there is a promotion to show; if so, the icon now stands for it.</summary>
    private bool CheckState()
    {
        if (Player.currentPromoGame == PlayerState.NoPromoGame || IsTimeOver)
            return false;

        promo = Game.ConfigsManager.crossPromoGameConfig.GetPromoGameData(Player.currentPromoGame);
        crosspromoImage.SetPicture(promo?.iconResourceId);
        return crosspromoImage.Sprite is not null;
    }

    private void OnGameWon(int promoId)
    {
        Game.UiManager.ClosePopup<CrossPromoGamePopup>();
        SetAvailable(false);
        Game.PlayerManager.FinishPromoGame(promoId);
    }
}
