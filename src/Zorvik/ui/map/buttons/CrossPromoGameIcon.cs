namespace Zorvik.UI.Map;

/// <summary>Invites the player of the first gym to the mini-game of the game that is being promoted.</summary>
public sealed class CrossPromoGameIcon : MapButton
{
    internal readonly Image crosspromoImage = Kit.Picture().Having(new AttentionSeeker());
    private CrossPromoGameData? promo;

    private static PlayerState Player => Game.PlayerManager.PlayerState;

    private static CrossPromoGameConfig Config => Game.ConfigsManager.crossPromoGameConfig;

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

    // After the pause the state says yes, but the game that the icon last stood for is over, and may have been won: the icon
    // stays away until the rotation offers the next one.
    private void OnGymChanged(GymType gym) => SetActive(gym == GymType.Gym1 && CheckState() && !IsTimeOver);

    private void HideWhenOver()
    {
        if (IsTimeOver)
            SetAvailable(false);
    }

    /// <summary>Whether there is a promotion to show. While one runs and its picture loads, the icon now stands for it.</summary>
    internal bool CheckState()
    {
        if (Player.currentPromoGame == PlayerState.NoPromoGame || Config.GetPromoGameData(Player.currentPromoGame) is not { } current)
            return false;

        // Once a promotion is over only the pause after it counts, and the icon keeps whatever it showed.
        if (IsTimeOver)
            return Epoch.Current >= Player.promoEndTime + Config.delaySec;

        if (Game.Resources.GetSprite(current.iconResourceId) is not { } picture)
            return false;

        (crosspromoImage.Sprite, promo) = (picture, current);
        return true;
    }

    private void OnGameWon(int promoId)
    {
        Game.UiManager.ClosePopup<CrossPromoGamePopup>();
        SetAvailable(false);
        Game.PlayerManager.FinishPromoGame(promoId);
    }
}
