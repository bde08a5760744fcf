namespace Zorvik;

/// <summary>What rules and services show the player. The interface implements it, so they run without a screen.</summary>
public interface IPresenter
{
    /// <summary>A short toast with an icon.</summary>
    void ShowNotify(string text, string iconPath);

    /// <summary>The toast for bags that were just received.</summary>
    void ShowNotifyBags(int count);

    /// <summary>A message with a picture and an "ok" button. An empty header leaves the default one.</summary>
    void ShowMessage(string header, string message, string imagePath);

    /// <summary>
    /// Keeps the balances on screen, toasts and messages as they are until the returned action runs, so that an animation can
    /// reveal a gain that is already the player's. The action may run more than once.
    /// </summary>
    Action HoldBackGains();

    /// <summary>A question with one button. The answer is true for the button and false when the player closes it.</summary>
    void AskConfirmation(string header, string message, string label, string? imagePath, Action<bool> onAnswer);

    /// <summary>The notice that there is no network; <paramref name="onClosed"/> runs however it goes away.</summary>
    void ShowBadNetwork(string header, string message, Action onClosed);

    /// <summary>Asks for patience until <see cref="CloseWaiting"/>; <paramref name="onCancel"/> runs if the player gives up.</summary>
    void ShowWaiting(string header, string message, Action onCancel);

    void CloseWaiting();

    void ShowDisableAdsOffer(string header, string label);

    /// <summary>The opening of a bag, which must end by running the bag's grant.</summary>
    void ShowBag(OpenBagPopupData bag);

    void ShowPhoto(PhotoData photoData, PhotoState photoState, Action onClosed);

    void ShowCircusRules();

    void ShowCircusComplete();

    /// <summary>Closes every popup and opens the list of gyms.</summary>
    void ShowGymList();

    /// <summary>Points at the way to the second gym; false when there is no tutorial left to do it.</summary>
    bool TryShowGym2Tips();

    /// <summary>Puts the map into its idle mode and closes every popup.</summary>
    void ReturnToIdleMap();

    /// <summary>Binds the tutorial to the state and shows its first step.</summary>
    void StartTutorial(TutorialState state);

    /// <summary>Binds the tutorial to the finished state and forces it to its end.</summary>
    void CompleteTutorial(TutorialState state);
}
