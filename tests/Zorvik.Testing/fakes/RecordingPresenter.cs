/*
 * Shows nothing and leaves a trace that a test can read afterwards. Toasts, messages, bags and
 * photos go to members of their own and add nothing to Calls; the other methods record their name
 * there through Note. Bag and Photo hold only the latest call and stay null until one comes.
 */
using System.Runtime.CompilerServices;

namespace Zorvik.Testing;

/// <summary>Stands in for the interface and notes what the rules asked it to show.</summary>
public sealed class RecordingPresenter : IPresenter
{
    /// <summary>The name of every method that was called, in order.</summary>
    public List<string> Calls { get; } = [];

    public List<string> Toasts { get; } = [];

    public List<string> Messages { get; } = [];

    public OpenBagPopupData? Bag { get; private set; }

    /// <summary>
    /// The close callback is kept uninvoked, so the test calls it to play the player closing the
    /// photo.
    /// </summary>
    public (PhotoState State, Action Close)? Photo { get; private set; }

    public void ShowNotify(string text, string iconPath) => Toasts.Add(text);

    public void ShowNotifyBags(int count) => Note();

    public void ShowMessage(string header, string message, string imagePath) => Messages.Add(message);

    public Action HoldBackGains()
    {
        Note();
        return () => { };
    }

    /// <summary>
    /// The answer callback is dropped, so the question stays unanswered.
    /// </summary>
    public void AskConfirmation(string header, string message, string label, string? imagePath, Action<bool> onAnswer) => Note();

    public void ShowBadNetwork(string header, string message, Action onClosed) => Note();

    public void ShowWaiting(string header, string message, Action onCancel) => Note();

    public void CloseWaiting() => Note();

    public void ShowDisableAdsOffer(string header, string label) => Note();

    public void ShowBag(OpenBagPopupData bag) => Bag = bag;

    public void ShowPhoto(PhotoData photoData, PhotoState photoState, Action onClosed) => Photo = (photoState, onClosed);

    public void ShowCircusRules() => Note();

    public void ShowCircusComplete() => Note();

    public void ShowGymList() => Note();

    /// <summary>
    /// True tells the caller that the tips were shown.
    /// </summary>
    public bool TryShowGym2Tips()
    {
        Note();
        return true;
    }

    public void ReturnToIdleMap() => Note();

    public void StartTutorial(TutorialState state) => Note();

    public void CompleteTutorial(TutorialState state) => Note();

    /// <summary>
    /// The compiler fills in the calling method's name, so callers pass no argument.
    /// </summary>
    private void Note([CallerMemberName] string method = "") => Calls.Add(method);
}
