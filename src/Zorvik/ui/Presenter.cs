/*
 * Turns requests that come through IPresenter into calls on UiManager and the tutorial manager.
 * Toasts and plain messages pass through Gains.Show, so they wait while a hold from HoldBackGains
 * is open; the other popups are asked for at once. Answers return through callbacks, which are
 * hooked to a popup's closing or handed over in its data.
 */
namespace Zorvik.UI;

/// <summary>Shows on the screen what the rules and the services ask for.</summary>
public sealed class Presenter : IPresenter
{
    private static UiManager Ui => Game.UiManager;

    public void ShowNotify(string text, string iconPath) => Ui.Gains.Show(() => Ui.ShowNotify(text, iconPath));

    public void ShowNotifyBags(int count) => Ui.Gains.Show(() => Ui.ShowNotifyBags(count));

    /// <summary>
    /// The whole request sits in the delegate, so a message that was held back reads its "ok" label
    /// when it is shown, not when it was asked for.
    /// </summary>
    public void ShowMessage(string header, string message, string imagePath) => Ui.Gains.Show(() => Ui.OpenPopup(
        PopupType.Confirm,
        new ConfirmPopupData { header = header, message = message, image = imagePath, label = Game.Locales.Get("ok") }));

    public Action HoldBackGains() => Ui.Gains.Hold();

    public void AskConfirmation(string header, string message, string label, string? imagePath, Action<bool> onAnswer)
    {
        // Shared by both routes to Answer, the confirm action and the close, so that onAnswer gets
        // one answer at most.
        var isAnswered = false;
        var question = new ConfirmPopupData
        {
            header = header,
            message = message,
            label = label,
            image = imagePath,
            resizeImage = true,
            confirmAction = Answer,
        };

        // A confirm closes the popup just before it answers; any close that no answer follows is a refusal.
        Ui.OpenPopup<ConfirmPopup>(PopupType.Confirm, question, popup => popup.WhenClosed(() => Ui.After(0, () => Answer(false))));

        // On a confirm, the close has already queued Answer(false) through After(0). Answer(true)
        // comes first and sets the flag, so the queued refusal is dropped.
        void Answer(bool confirmed)
        {
            if (isAnswered)
                return;

            // Set before the callback, so that an answer arriving while onAnswer runs is ignored
            // too.
            isAnswered = true;
            onAnswer(confirmed);
        }
    }

    public void ShowBadNetwork(string header, string message, Action onClosed) => Ui.OpenPopup<BadNetworkPopup>(
        PopupType.BadNetwork, new BadNetworkPopupData { header = header, message = message }, popup => popup.WhenClosed(onClosed));

    public void ShowWaiting(string header, string message, Action onCancel) =>
        Ui.OpenPopup(PopupType.Waiting, new WaitingPopupData { header = header, message = message, closeAction = onCancel });

    public void CloseWaiting() => Ui.ClosePopup<WaitingPopup>();

    public void ShowDisableAdsOffer(string header, string label) =>
        Ui.OpenPopup(PopupType.DisableAds, new ConfirmPopupData { header = header, label = label });

    public void ShowBag(OpenBagPopupData bag) => Ui.OpenPopup(PopupType.OpenBag, bag);

    public void ShowPhoto(PhotoData photoData, PhotoState photoState, Action onClosed) => Ui.OpenPopup(
        PopupType.PhotoPreview, new PhotoPreviewPopupData { photoData = photoData, photoState = photoState, onClosed = onClosed });

    public void ShowCircusRules() => Ui.OpenPopup(PopupType.CircusRules);

    public void ShowCircusComplete() => Ui.OpenPopup(PopupType.CircusComplete);

    /// <summary>
    /// Clears the stack, locked popups included, before asking for the list. The circus check is
    /// attached once the list is open and runs when it closes, by which time a picked gym can
    /// already be current.
    /// </summary>
    public void ShowGymList()
    {
        Ui.ClosePopups();
        Ui.OpenPopup<GymsPopup>(PopupType.GymsPopup, onOpened: list => list.WhenClosed(LeaveClosedCircus));
    }

    /// <summary>
    /// The result says whether there is a tutorial manager to ask, not whether any tips appeared.
    /// </summary>
    public bool TryShowGym2Tips()
    {
        Game.TutorialManager?.ShowGym2Tips();
        return Game.TutorialManager is not null;
    }

    /// <summary>
    /// The mode changes first because closing the last popup brings the map's controls back only if
    /// the map is already idle.
    /// </summary>
    public void ReturnToIdleMap()
    {
        Ui.ChangeMapMode(MapMode.Idle);
        Ui.ClosePopups();
    }

    public void StartTutorial(TutorialState state)
    {
        Game.TutorialManager?.Init(state);
        Game.TutorialManager?.StartTutorial();
    }

    /// <summary>
    /// Init hands over the state before CompleteTutorial acts on it. Without a tutorial manager
    /// neither call happens.
    /// </summary>
    public void CompleteTutorial(TutorialState state)
    {
        Game.TutorialManager?.Init(state);
        Game.TutorialManager?.CompleteTutorial(force: true);
    }

    // A player who picks no gym would stay in the wiped circus, and could climb its prize ladder a second time.
    private static void LeaveClosedCircus()
    {
        if (Game.PlayerManager is { IsInCommonGym: false, Circus.PlayerState.isActive: false })
            Ui.ChangeGym(GymType.Gym1);
    }
}
