namespace Zorvik.UI.Map;

/// <summary>Shows the three balances, and keeps them and the map's panels of buttons inside the safe area.</summary>
public sealed partial class UiPanelsView(SceneObject leftPanel, SceneObject rightPanel, SceneObject bottomPanel) : Component
{
    // The margin that the bottom panel keeps on any screen.
    private const int BottomMargin = 40;

    protected override void OnCreate()
    {
        if (ScreenExtension.TopSafeArea > 0)
        {
            SceneObject[] topPanels = [resourcesPanel, leftPanel, rightPanel];
            foreach (var panel in topPanels)
                panel.LocalY -= ScreenExtension.TopSafeArea / 2;
        }

        if (ScreenExtension.BottomSafeArea > 0)
        {
            var growth = (ScreenExtension.BottomSafeArea / 2) - BottomMargin;
            bottomPanel.Height += growth;
            rightPanel.LocalY += growth / 2f;
        }
    }

    protected override void OnFirstFrame()
    {
        addGemsButton.onClick += OnClickAddGems;
        coinsInfoButton.onClick += OnClickCoinsInfo;
        this.ShowBalances(dropText, coinsText, gemsText);
    }

    private static void OnClickAddGems()
    {
        if (!Game.PlayerManager.IsTutorialActive)
            Game.UiManager.OpenPopup(PopupType.Shop, new ShopPopupData { section = ShopSection.Real });
    }

    private static void OnClickCoinsInfo()
    {
        if (Game.PlayerManager.IsTutorialActive)
            return;

        if (Game.ConfigsManager.commonConfig.disableCoinsInfoPopup)
            Game.UiManager.OpenPopup(PopupType.Confirm, CoinsInfoPopup.ShortForm());
        else
            Game.UiManager.OpenPopup(PopupType.CoinsInfo);
    }
}
