namespace Zorvik.UI.Components;

/// <summary>A toast that slides in from the right. It is as wide as its text, so a bare amount stands large beside its icon.</summary>
public sealed class Notify : Component
{
    private const float SlideSeconds = 0.3f;
    private const float WidestText = 560;
    private const float EdgeMargin = 20;

    private static readonly Insets Padding = new(Left: 30, Top: 16, Right: 44, Bottom: 32);

    private readonly Image icon = Kit.Picture(null, 112);
    private readonly Label text = Kit.Heading().Font(64).Boxed(WidestText, 100);
    private readonly SceneObject container = Kit.Box(0, 168);

    /// <summary>How far past its resting place the toast swings as it slides in and starts out, as a share of its width.</summary>
    public static readonly float Swing = Enumerable.Range(0, 1001).Max(step => Ease.OutBack(step / 1000f)) - 1;

    /// <summary>What shows of the toast.</summary>
    internal SceneObject Card => container;

    public void SetData(string message, Sprite? sprite)
    {
        text.Wide(WidestText).Text = message;
        text.Wide(MathF.Ceiling(text.PreferredSize.X) + Theme.SmallGap);
        icon.Sprite = sprite;
        icon.Active = sprite is not null;
        container.Width = Padding.Left + (icon.Active ? icon.Object.Width : 0) + text.Object.Width + Padding.Right + EdgeMargin;
    }

    public void Show() => container.At(container.Width, 0).MoveLocalXTo(0, SlideSeconds).Eased(Ease.OutBack);

    public void Hide(Action onHidden) => container.MoveLocalXTo(container.Width, SlideSeconds).Eased(Ease.InBack).Then(onHidden);

    protected override void Build()
    {
        var card = Kit.Decoration("Toast").Stretch(0, 0, EdgeMargin, 0).Having(new Row { Padding = Padding }).With(icon, text);
        this.With(container.Pivoted(Anchor.Right).With(card));
    }
}
