/*
 * Checks and sends a player's letter. SetData picks the form and wires the button; SendData then
 * shows a warning, sends a message worth reading, or just closes with thanks. The button is locked
 * while a request is out, and OnAnswered either closes the popup or unlocks it for another try.
 */
using System.Text.RegularExpressions;

namespace Zorvik.UI.Popups;

/// <summary>A letter to the game's makers: the full form with an address and a subject, or just a message after a low rating.</summary>
public sealed partial class FeedbackPopup : BasePopup
{
    // A message is worth sending with more than this many words of more than this many letters.
    private const int MIN_WORDS_COUNT = 3;
    private const int MIN_LETTERS_COUNT = 3;

    private bool isExtended;

    [GeneratedRegex(@"^[^@\s]+@[^@\s]+\.[^@\s]+$", RegexOptions.IgnoreCase)]
    private static partial Regex EmailPattern { get; }

    public override void SetData(object? popupData)
    {
        isExtended = ((FeedbackPopupData)popupData!).type == FeedbackType.Feedback;
        emailField.Active = subjectField.Active = isExtended;
        sendButton.onClick += SendData;
        AddSelectTrigger(emailInput);
        AddSelectTrigger(subjectInput);
        AddSelectTrigger(messageInput);
    }

    private static bool IsWorthSending(string message) =>
        message.Trim().Split(' ').Count(word => word.Length > MIN_LETTERS_COUNT) > MIN_WORDS_COUNT;

    private void AddSelectTrigger(TextInput input) =>
        input.Having(new EventTrigger().On(PointerEventType.Select, () => warningText.Active = false));

    private void SendData()
    {
        if (FindWarningKey() is { } key)
        {
            (warningText.Text, warningText.Active) = (Game.Locales.Get(key), true);
        }
        else if (IsWorthSending(messageInput.Text))
        {
            sendButton.SetInteractable(false);
            Game.NetworkManager.Feedback(
                isExtended, subjectInput.Text, messageInput.Text, emailInput.Text, (status, _) => OnAnswered(status));
        }
        else
        {
            CloseWithThanks();
        }
    }

    /// <summary>
    /// The first failing check wins, in the order of the form. The short form skips the address and
    /// the subject, whose fields are hidden there.
    /// </summary>
    private string? FindWarningKey() =>
        isExtended && !EmailPattern.IsMatch(emailInput.Text) ? "email_warning"
        : isExtended && subjectInput.Text.Length == 0 ? "subject_warning"
        : messageInput.Text.Length == 0 ? "message_warning"
        : null;

    private void OnAnswered(NetworkEventStatus status)
    {
        // The answer can come after the player has closed the popup, and then there is nothing
        // left to update.
        if (IsClosed)
            return;

        if (status == NetworkEventStatus.Success)
            CloseWithThanks();
        else
            sendButton.SetInteractable(true);
    }

    private void CloseWithThanks()
    {
        Close();
        Game.Presenter.ShowMessage("", Game.Locales.Get("thank_you"), "Icons/ThumbUpBig");
    }
}
