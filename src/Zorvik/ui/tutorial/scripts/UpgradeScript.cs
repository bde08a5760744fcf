/*
 * Leads through upgrade mode to the equipment list, into the first item's details and back out to
 * the map. Most steps end when the popup or map mode they lead to arrives. The section is passed
 * as soon as the list closes, so leaving upgrade mode and the closing talk come after that.
 */
using static Zorvik.UI.Tutorial.TutorialManager;

namespace Zorvik.UI.Tutorial;

/// <summary>A look at the athletes' equipment and at the details that improve it.</summary>
internal sealed class UpgradeScript : SectionScript
{
    private const float ListSeconds = 0.2f;
    private const float ReadingSeconds = 3;

    public override Action[] Steps => [Talk, EnterUpgradeMode, OpenList, OpenFirstAthlete, ReadAndClose, LeaveUpgradeMode];

    private static void OpenFirstAthlete()
    {
        // The list may be gone when this step is shown, and without it there is no item to point
        // at.
        if (Ui.GetPopup<UpgradeEquipmentPopup>() is not { } list)
        {
            Tutorial.RestartSection();
            return;
        }

        var item = list.GetFirstItem();
        list.DisableScroll();
        ShowTask(TutorialTask.BelowFirstRow);
        Tutorial.HighlightObject(item);
        Triggers.Later(ListSeconds, () => Tutorial.ShowHand(item, 0.5f, -0.8f));
        Triggers.WhenOpens(PopupType.EquipmentUpgradeInfo, Advance);
    }

    private static void ReadAndClose()
    {
        ShowTask(TutorialTask.AboveWindow);
        Triggers.Later(ReadingSeconds, () => PointAtCloseButton<EquipmentUpgradeInfoPopup>(withHighlight: false));
        // Closing the details only moves the hand on to the list's close button; it is closing the
        // list that ends the step.
        Triggers.WhenCloses(PopupType.UpgradeEquipment, PassAndAdvance);
        Triggers.WhenCloses(PopupType.EquipmentUpgradeInfo, () =>
        {
            Tutorial.ClearElements();
            PointAtCloseButton<UpgradeEquipmentPopup>();
        });
    }

    private void OpenList() => With(TagUpgradeEquipmentButton, button =>
    {
        PointAtMainButton(button);
        Triggers.WhenOpens(PopupType.UpgradeEquipment, Advance);
    });

    private void LeaveUpgradeMode() => With(TagExitUpgradeModeButton, button =>
    {
        PointAtMainButton(button);

        // The hand and the highlight stay until the dialog is tapped.
        Triggers.WhenMapModeChanges(_ => Talk());
    });
}
