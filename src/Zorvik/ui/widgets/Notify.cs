namespace Zorvik.UI.Components;

/// <summary>A toast that slides in from the right.</summary>
public sealed class Notify : Component
{
    private const float SlideSeconds = 0.3f;

    private readonly Image icon = Kit.Picture(null, 104);
    private readonly Label text = Kit.Heading().Font(Theme.CaptionFont).Boxed(0, 104);
    private readonly SceneObject container = Kit.Box(680, 160);

    public void SetData(string message, Sprite? sprite)
    {
        text.Text = message;
        icon.Sprite = sprite;
        icon.Active = sprite is not null;
    }

    public void Show() => container.At(container.Width, 0).MoveLocalXTo(0, SlideSeconds).Eased(Ease.OutBack);

    public void Hide(Action onHidden) => container.MoveLocalXTo(container.Width, SlideSeconds).Eased(Ease.InBack).Then(onHidden);

    protected override void Build()
    {
        var line = new Row { Spacing = Theme.SmallGap, Padding = new Insets(Left: 28, Top: 16, Right: 32, Bottom: 32) };
        var card = Kit.Decoration("Toast").Stretch(0, 0, 20, 0).Having(line).With(icon, text.Flexible());
        this.With(container.Pivoted(Anchor.Right).With(card));
    }
}
