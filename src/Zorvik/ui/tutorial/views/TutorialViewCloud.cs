/*
 * Shows the guide's words in one label and fades the cloud in as a whole through a canvas group.
 */
namespace Zorvik.UI.Tutorial;

/// <summary>The guide's large speech cloud. It grows upwards from its origin.</summary>
public sealed class TutorialViewCloud : Component
{
    private readonly Label messageText = Kit.Body().Font(Theme.ButtonFont);
    private readonly CanvasGroup group = new();

    /// <summary>
    /// Several texts become lines of the one label, in the order given.
    /// </summary>
    public void SetText(params string[] texts) => messageText.Text = string.Join('\n', texts);

    public void FadeIn(float seconds)
    {
        group.Alpha = 0;
        group.FadeTo(1, seconds);
    }

    protected override void Build() =>
        this.Sized(0).Having(group).With(Kit.Cloud(messageText, Theme.WindowWidth, tailAt: 0.48f).Pivoted(Anchor.Bottom));
}
