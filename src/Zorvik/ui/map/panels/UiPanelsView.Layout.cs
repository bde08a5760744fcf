namespace Zorvik.UI.Map;

public sealed partial class UiPanelsView
{
    internal readonly AnimatedDrop dropIcon = new();
    internal readonly Label dropText = Kit.Caption().Font(Theme.ButtonFont);
    internal readonly Label coinsText = Kit.Caption().Colored(Theme.Gold);
    internal readonly Label gemsText = Kit.Caption();
    // Wide enough at the smallest font for the widest amounts: "999.9 WWW" of coins and "999.9 тыс." of gems.
    internal readonly SceneButton coinsInfoButton = BalanceButton(356, "Question", Hue.Blue);
    internal readonly SceneButton addGemsButton = BalanceButton(316, "Plus", Hue.Green);
    internal readonly SceneObject resourcesPanel = new("Resources");

    private const float BalanceHeight = 112;
    private const float SignRoom = 70;

    protected override void Build()
    {
        var drops = Kit.Picture(null, 116).Having(dropIcon);
        var coins = Kit.Picture(null, 88);
        var balances = Kit.Row(
            Kit.Box(356, BalanceHeight, Capsule(height: 88), dropText.Stretch(104, 16, 20, 16), drops.Anchored(Anchor.Left).At(52, 4))
                .Tagged(TutorialManager.TagDropsBalance),
            Showing(coinsInfoButton, coins, coinsText),
            Showing(addGemsButton, Kit.Picture("Icons/IconGem", 88), gemsText));

        this.Stretch().With(
            resourcesPanel.Docked(Anchor.Top).Having(new LeftTopPanel(drops, coins)).With(balances.Spaced(12).Docked(Anchor.Top, -4, -30).Having(new KeptClear())),
            leftPanel,
            rightPanel,
            bottomPanel);
    }

    /// <summary>The whole balance takes the tap; the sign at its end only says so.</summary>
    private static SceneButton BalanceButton(float width, string sign, Hue hue) =>
        new SceneButton(new Image { Enabled = false }).Sized(width, BalanceHeight).Wearing(
            Capsule(height: 72),
            Kit.Decoration($"Button{hue}").Sized(104, 112).Scaled(0.7f).Anchored(Anchor.Right).At(-36, -3)
                .With(Kit.Decoration(sign).Sized(64).At(0, 8)));

    private static SceneButton Showing(SceneButton button, Image icon, Label amount) =>
        button.Wearing(amount.Stretch(88, 26, SignRoom + 6, 26), icon.Docked(Anchor.Left));

    private static Image Capsule(float height)
    {
        var margin = (BalanceHeight - height) / 2;
        return Kit.Decoration("Pill").Stretch(left: 30, top: margin, right: 0, bottom: margin);
    }
}
