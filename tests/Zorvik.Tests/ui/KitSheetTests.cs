namespace Zorvik.Tests.UI;

/// <summary>Writes artifacts/screens/kit.png: every part of the kit as a layout would use it.</summary>
public sealed class KitSheetTests
{
    private static readonly Hue[] Hues = Enum.GetValues<Hue>();

    [Fact]
    public void Every_part_is_drawn_and_holds_its_text()
    {
        using var game = TestGame.Start(new TestGameOptions { ScreenSize = new Vector2(3000, 1920) });
        game.Ui.Active = false;
        var tabs = Kit.Tabs(Enum.GetValues<ShopSection>().Select(section => Kit.Tab($"Icons/Tab{section}")));
        var namedTabs = Kit.Tabs(Kit.Tab("Icons/IconAlbum", "instructor"), Kit.Tab("Icons/IconAthletes", "speed"));
        var sheet = game.Add(new Image { Color = Theme.Muted }.Stretch().With(
            Controls(namedTabs).At(-1000, 30),
            List(tabs),
            Panels().At(1000, 30)));
        tabs.SelectTab(1);
        tabs.tabs[5].ShowExclamationMark(true);
        namedTabs.SelectTab(0);
        game.Run(1);

        game.Screenshot("kit");
        ScreenFaults.AssertNone(game, sheet);
    }

    private static Label Say(string text) => Kit.Caption().Saying(text);

    private static Window Controls(Tabs tabs) => Kit.Window(
        Kit.Title().Saying("Controls"),
        tabs,
        Kit.Grid(3, Hues.Select(hue => Kit.Button("ok", hue).Sized(Theme.SmallButtonSize))),
        Kit.Row(Price(PriceType.Gems, 20), Price(PriceType.Drops, 128_450_000).Sized(Theme.SmallButtonSize)),
        Kit.Row(Hues.Select(hue => Kit.RoundButton("Icons/IconWheel", hue).Wearing(hue == Hue.Blue ? Kit.Exclamation() : null))),
        Kit.Row(Kit.SignButton("Plus", Hue.Green), Kit.SignButton("Question"), Kit.SignButton("Refresh", Hue.Purple)),
        Kit.Row(On(Kit.CheckBox()), On(Kit.CheckBox("Cross")), Kit.CheckBox(), On(Kit.StarToggle()), Kit.StarToggle()),
        Kit.Input(),
        Kit.Row(Hues.Select(hue => Kit.Badge(Say($"{hue}"), hue))));

    private static Window List(Tabs tabs)
    {
        var list = Kit.List(1240);
        new CellPool<Image>(list.Content, () => Kit.RowCell(210)).Show(
            Game.ConfigsManager.GetShopSectionConfigs(ShopSection.Gems, true),
            (cell, row) => cell.With(
                Kit.Picture(ShopItem.GetIconForItem(row), 150),
                Kit.Column(
                    Kit.Heading().Saying(ShopItem.GetItemHeader(row)).Wide(330),
                    Kit.Note().Saying(ShopItem.GetItemDescription(row)).Boxed(330, 108)).Spaced(0),
                Price(row.price.type, row.price.value).Sized(Theme.SmallButtonSize).Flexible()));
        return Kit.Window(Kit.Title().Saying("List"), tabs, list);
    }

    private static Window Panels()
    {
        var (fill, steps) = (Kit.BarFill(), new UpgradeProgress());
        fill.FillAmount = 0.6f;
        steps.SetProgress(3, 5);
        return Kit.Window(
            Kit.Title().Saying("Panels"),
            Kit.Stage(Hue.Purple, 340, Kit.Picture("Icons/DailyGems", 280), Kit.Burst(Say("-50%")).At(240, 60)),
            Kit.Row(Kit.Cloud(Kit.Body().Saying("One more set, and we are done!"), 480, tailAt: 0.2f), Kit.Rays(240)),
            Kit.Row(Hues.Select(hue => Kit.Cell(150, 150, hue).With(hue == Hue.Gold ? Kit.Frame() : Kit.Decoration("Lock").Scaled(0.6f)))),
            Kit.Row(Kit.Bar(fill, 400, Say("60/100")), steps),
            Kit.Row(Kit.Bar(new AnimatedProgress(), 400), Kit.Pill(Say("01:23:45"), 300, Kit.Picture("Icons/IconClock"))).Spaced(60),
            Kit.Well(Kit.Reward(Kit.Picture("Icons/IconCoin"), Kit.Amount().Saying("12.5 K")), Kit.Note().Saying("A quiet note")));
    }

    private static IconSceneButton Price(PriceType type, BigInteger value)
    {
        var button = Kit.PriceButton();
        button.SetPrice(new Price { type = type, value = value });
        return button;
    }

    private static SceneToggle On(SceneToggle toggle)
    {
        toggle.IsOn = true;
        return toggle;
    }
}
