/*
 * Opens a confirm popup and opens it again after each refusal; only a yes passes the section.
 */
namespace Zorvik.UI.Tutorial;

/// <summary>The notice about the album's photos, which comes back until it is accepted.</summary>
internal sealed class SensitiveContentScript : SectionScript
{
    private const float AskAgainSeconds = 0.2f;

    public override Action[] Steps => [Ask];

    private static void Ask() =>
        Ui.OpenPopup(PopupType.Confirm, new ConfirmPopupData
        {
            header = "",
            message = Game.Locales.Get("sensitive_description"),
            image = "Icons/Girl2",
            resizeImage = true,
            label = Game.Locales.Get("yes_label"),
            isCloseActive = true,
            isCloseConfirmed = true,
            confirmAction = Triggers.InStep<bool>(OnAnswer),
        });

    /// <summary>
    /// A refusal leaves the step number alone and blocks taps for a moment before Ask runs again,
    /// so the tutorial can't move on without a yes.
    /// </summary>
    private static void OnAnswer(bool isAccepted)
    {
        if (isAccepted)
            PassAndAdvance();
        else
            Pause(AskAgainSeconds, Ask);
    }
}
