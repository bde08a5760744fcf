/*
 * Shows one line of text that rises into place while fading in, then fades out and is deactivated.
 */
namespace Zorvik.UI.Popups;

/// <summary>The line that tells for a moment what a caught bonus gave.</summary>
public sealed class ClickerMessage : Component
{
    private const float FadeSeconds = 0.2f;
    private const float ShownSeconds = 1.7f;
    private const float Rise = 20;

    private readonly Label messageText = Kit.Amount().Font(68).Boxed(1000, 100);
    private Tween? fadeOut;

    public void ShowMessage(string text)
    {
        // A fade-out still pending from the previous message would otherwise hide the new one
        // early. The new one starts 1.7 seconds in, 0.2 of which went on fading in.
        fadeOut?.Kill();
        (messageText.Text, messageText.Alpha, messageText.Active) = (text, 0, true);
        messageText.FadeTo(1, FadeSeconds);
        messageText.At(0, -Rise).MoveTo(Vector2.Zero, FadeSeconds);
        fadeOut = messageText.FadeTo(0, FadeSeconds).Delayed(ShownSeconds).Then(() => messageText.Active = false);
    }

    protected override void Build() => this.With(messageText.Hidden());
}
