namespace Zorvik.Engine;

/// <summary>Tweens of how the interface looks.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.Of(graphic, TweenChannel.Alpha, seconds, () => graphic.Alpha, (from, way) => graphic.Alpha = float.Lerp(from, alpha, way));

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.Of(group, TweenChannel.Alpha, seconds, () => group.Alpha, (from, way) => group.Alpha = float.Lerp(from, alpha, way));

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) => Tween.Of(
        graphic,
        TweenChannel.Alpha | TweenChannel.Tint,
        seconds,
        () => graphic.Color,
        (from, way) => graphic.Color = Color.Lerp(from, color, way));

    /// <summary>Sets the text and shows it letter by letter at an even pace. Every word has its final place from the start.</summary>
    public static Tween TypeOut(this Label label, string text, float seconds)
    {
        label.Text = text;
        label.VisibleCharacters = 0;
        return Tween.Of(label, TweenChannel.Text, seconds, () => label.PlainText.Length, Show).Eased(Ease.Linear);

        void Show(int length, float way) => label.VisibleCharacters = way < 1 ? (int)(length * way) : int.MaxValue;
    }
}
