/*
 * Builds the feedback form, with each input under its caption in a column of its own. The columns
 * of the address and the subject are kept as fields, so that SetData can switch them off, caption
 * included, for the short form.
 */
namespace Zorvik.UI.Popups;

public sealed partial class FeedbackPopup
{
    internal readonly TextInput emailInput = Kit.Input();
    internal readonly TextInput subjectInput = Kit.Input();
    internal readonly TextInput messageInput = Kit.Input(height: 400, multiline: true);
    internal readonly Label warningText = Kit.Note().Colored(Theme.Red).Hidden();
    internal readonly SceneButton sendButton = Kit.PriceButton("feedback_send", "Icons/IconMail").Wide(520);

    private readonly Column emailField = Kit.Column();
    private readonly Column subjectField = Kit.Column();

    // The warning keeps its room while hidden, so that the form does not jump under the pointer.
    protected override SceneObject Layout() => Kit.Window(
        "feedback",
        Field(emailField, emailInput, "feedback_email"),
        Field(subjectField, subjectInput, "feedback_subject"),
        Field(Kit.Column(), messageInput, "feedback_message").With(Kit.Box(Theme.ContentWidth, 50, warningText.At(0, -14))),
        sendButton);

    /// <summary>
    /// Derives the hint's key from the caption's: feedback_email leads to feedback_email_hint. It
    /// returns the column, so that Layout can add the warning below the message.
    /// </summary>
    private static Column Field(Column field, TextInput input, string labelKey)
    {
        input.Placeholder = Game.Locales.Get(labelKey + "_hint");
        return field.Spaced(4).With(Kit.Body(labelKey).Aligned(Alignment.MiddleLeft).Wide(Theme.CellWidth), input);
    }
}
