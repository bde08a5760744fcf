namespace Zorvik.UI.Popups;

/// <summary>Follows a lost clicker game and points to the bags, whose parts make the next one easier. The game leaves with it.</summary>
public sealed class ActiveClickerLosePopup : BasePopup
{
    internal readonly SceneButton okButton = Kit.Button("active_clicker_lose_button");

    public override void SetData(object? popupData) => okButton.onClick += OpenBags;

    public override void Exit() => Game.UiManager.ClosePopup<ActiveClickerPopup>();

    protected override SceneObject Layout() => Kit.Window(
        "active_clicker_lose_title",
        Kit.Stage(
            Hue.Blue,
            460,
            Kit.Picture("Icons/SadGirl", 420).Docked(Anchor.Bottom, -140),
            Kit.Picture("Icons/BagOpenedBig", 300).At(210, -50)),
        Kit.Heading("active_clicker_lose_heading"),
        Kit.Body("active_clicker_lose_message").Colored(Theme.Muted),
        okButton);

    private void OpenBags()
    {
        Game.UiManager.OpenPopup(PopupType.Shop, new ShopPopupData { section = ShopSection.Bags });
        Close();
    }
}
