namespace Zorvik.UI;

public static partial class Kit
{
    private const float RoundIconShare = 0.74f;
    private const float SmallRoundSide = 104;

    // The lip at the foot of a button is no part of its face, so what stands on the face is raised.
    private static readonly Insets ButtonFace = new(Left: 20, Top: 8, Right: 20, Bottom: 26);

    /// <summary>What a button of any hue turns into while it is greyed out.</summary>
    public static Sprite? GreyedFace => Art("ButtonOff");

    /// <summary>A button with the key's text, or with the one given to <see cref="SceneButton.SetText"/>.</summary>
    public static SceneButton Button(string? key = null, Hue hue = Hue.Green) =>
        new SceneButton(Decoration($"Button{hue}").With(ButtonCaption(key))) { GreyedFace = GreyedFace }.Sized(Theme.ButtonSize);

    /// <summary>A button with an icon before its text; see <see cref="IconSceneButton.SetPrice"/>.</summary>
    public static IconSceneButton PriceButton(string? key = null, string? icon = null, Hue hue = Hue.Green)
    {
        var button = new IconSceneButton(Decoration($"Button{hue}"), Picture(), ButtonCaption(key)) { GreyedFace = GreyedFace };
        button.Sized(Theme.ButtonSize).SetIcon(icon);
        return button;
    }

    /// <summary>A button whose text says what is bought, with the <paramref name="price"/> in gems on its right end.</summary>
    public static SceneButton GemOfferButton(Label price, float width)
    {
        const float TagWidth = 190;
        var button = Button().Wide(width);
        button.Object.Find<Label>()!.Stretch(ButtonFace.Left, ButtonFace.Top, ButtonFace.Right + TagWidth + Theme.Gap, ButtonFace.Bottom);
        return button.Wearing(Pill(price, TagWidth, Picture("Icons/IconGem")).Docked(Anchor.Right, -Theme.Gap, 11));
    }

    /// <summary>A round button of the map with an icon, which may be one of assets/Kit ("Kit/Plus").</summary>
    public static SceneButton RoundButton(string icon, Hue hue = Hue.Blue) => RoundButton(Picture(icon), hue);

    /// <inheritdoc cref="RoundButton(string, Hue)"/>
    public static SceneButton RoundButton(Image icon, Hue hue = Hue.Blue)
    {
        const float Margin = (1 - RoundIconShare) / 2;
        const float Lift = 0.04f;
        icon.Stretch().Object.AnchorMin = new Vector2(Margin, Margin + Lift);
        icon.Object.AnchorMax = new Vector2(1 - Margin, 1 - Margin + Lift);
        return new SceneButton(Decoration($"Round{hue}").With(icon));
    }

    /// <summary>A small square button with a white sign of assets/Kit: Plus, Question, Refresh or ArrowRight.</summary>
    public static SceneButton SignButton(string sign, Hue hue = Hue.Blue) =>
        new SceneButton(Decoration($"Button{hue}").With(Decoration(sign).Sized(64).At(0, 8))).Sized(SmallRoundSide, SmallRoundSide + 8);

    /// <summary>A card that is tapped as a whole, and so gives way less than a button.</summary>
    public static SceneButton CellButton(float width, float height) =>
        new(Cell(width, height)) { buttonDownScale = 0.97f, buttonDownOffset = 2 };

    public static SceneToggle CheckBox(string mark = "Check") => new(Decoration("CheckBox"), Decoration(mark));

    public static SceneToggle StarToggle() => new(Decoration("StarEmpty"), Decoration("Star"));

    /// <summary>A tab with an icon, and a caption beside it when there is a key.</summary>
    public static Tab Tab(string icon, string? key = null) => new(Game.Resources.GetSprite(icon), key is null ? null : Caption(key));

    /// <summary>A bar as wide as a window's content, shared equally by its active tabs.</summary>
    public static Tabs Tabs(params IEnumerable<Tab> tabs) => new Tabs().With(tabs);

    public static TextInput Input(float height = 100, bool multiline = false)
    {
        var input = new TextInput { Multiline = multiline, Label = { Color = Theme.Ink, FontSize = Theme.CaptionFont } };
        return input.Sized(Theme.ContentWidth, height).Backed(Decoration("Input"));
    }

    private static Label ButtonCaption(string? key)
    {
        var caption = Text(key, Theme.ButtonFont).Outlined();
        caption.Wrap = false;
        return caption.Stretch(ButtonFace.Left, ButtonFace.Top, ButtonFace.Right, ButtonFace.Bottom);
    }
}
