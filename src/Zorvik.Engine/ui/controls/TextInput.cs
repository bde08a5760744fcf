/*
 * Turns key, text and pointer events into operations on a TextEditor, which holds the text, caret
 * and selection. New text goes through Insert and caret moves through MoveCaret; both end in
 * ShowEdit, which copies the text to the label. That copy matters for the next event too, because
 * vertical moves, Home, End and pointer hits are worked out from the label's layout.
 */
namespace Zorvik.Engine;

/// <summary>A field that the player types into. It draws only text, caret and selection: put an image on its object for a frame.</summary>
public sealed partial class TextInput : Component, ISelectHandler, IPointerDownHandler, IDragHandler, IKeyHandler, ILayout
{
    public const int MaxLength = 2000;

    private readonly TextEditor editor = new();

    /// <summary>
    /// Setting it replaces everything through the same filter as typing, so the value read back can
    /// differ: "a\tb" becomes "a b".
    /// </summary>
    public string Text
    {
        get => editor.Text;
        set
        {
            editor.SelectAll();
            Insert(value);
        }
    }

    /// <summary>The hint shown while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>
    /// Set this before Text: line breaks inserted while it is false become spaces, and turning it
    /// on later does not bring them back.
    /// </summary>
    public bool Multiline { get; set; }

    public bool IsFocused { get; private set; }

    void ISelectHandler.OnSelect() => IsFocused = true;

    void ISelectHandler.OnDeselect() => IsFocused = false;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => MoveCaret(CharacterUnder(pointer), selecting: false);

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveCaret(CharacterUnder(pointer), selecting: true);

    void IKeyHandler.OnText(string text) => Insert(text);

    void IKeyHandler.OnKey(Key key, KeyModifiers modifiers)
    {
        var (selecting, byWord) = (modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Control));
        // Movement is tried first; a null index means that the key does not move the caret, and
        // Edit gets it.
        if (CaretAfter(key, selecting, byWord) is { } index)
            MoveCaret(index, selecting);
        else
            Edit(key, byWord);
    }

    /// <summary>
    /// Without Shift, Left and Right collapse a selection to its edge: for 3 to 7 they give 3 and
    /// 7. Up and Down aim one line height from the middle of the caret's line, so with a top of 40
    /// and a height of 20 they probe y 30 and 70. Home and End probe the same line at the extremes
    /// of x.
    /// </summary>
    private int? CaretAfter(Key key, bool selecting, bool byWord)
    {
        var (line, x) = Label.Layout.Locate(editor.Caret);
        var middle = line.Top + line.Height / 2;
        return key switch
        {
            Key.Left => editor.HasSelection && !selecting ? editor.SelectionStart : editor.Before(byWord),
            Key.Right => editor.HasSelection && !selecting ? editor.SelectionEnd : editor.After(byWord),
            Key.Up => Label.Layout.CharacterAt(new Vector2(x, middle - line.Height)),
            Key.Down => Label.Layout.CharacterAt(new Vector2(x, middle + line.Height)),
            Key.Home => Label.Layout.CharacterAt(new Vector2(float.MinValue, middle)),
            Key.End => Label.Layout.CharacterAt(new Vector2(float.MaxValue, middle)),
            _ => null,
        };
    }

    private void Edit(Key key, bool byWord)
    {
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                editor.EraseTo(key == Key.Backspace ? editor.Before(byWord) : editor.After(byWord));
                ShowEdit();
                break;
            // Must stay above the next case, which takes Enter as a move to the next field when
            // the input has a single line.
            case Key.Enter when Multiline:
                Insert("\n");
                break;
            case Key.Enter or Key.Tab:
                FocusNextField();
                break;
            case Key.SelectAll:
                editor.SelectAll();
                break;
            // Without a selection the clipboard keeps what it holds.
            case Key.Copy when editor.HasSelection:
                Clipboard.Text = editor.Selection;
                break;
            case Key.Cut when editor.HasSelection:
                // Copied first, because inserting the empty string then replaces the selection
                // with nothing.
                Clipboard.Text = editor.Selection;
                Insert("");
                break;
            case Key.Paste when Clipboard.Text is { Length: > 0 } pasted:
                Insert(pasted);
                break;
        }
    }

    private void Insert(string text)
    {
        // Breaks and tabs are replaced before control characters are dropped, or the words around
        // them would run together. "a\r\nb\tc" becomes "a\nb c" in a multiline field and "a b c"
        // otherwise.
        var lines = text.ReplaceLineEndings(Multiline ? "\n" : " ").Replace('\t', ' ');
        editor.Insert(string.Concat(lines.Where(character => character == '\n' || !char.IsControl(character))), MaxLength);
        ShowEdit();
    }

    private void MoveCaret(int index, bool selecting)
    {
        editor.MoveTo(index, selecting);
        ShowEdit();
    }

    /// <summary>
    /// Takes the field after this one in the order of FindAll. The last field yields null; the
    /// search does not wrap around.
    /// </summary>
    private void FocusNextField() =>
        Input.Select(Runtime.Current.Root.FindAll<TextInput>().SkipWhile(input => input != this).ElementAtOrDefault(1));

    private int CharacterUnder(PointerEvent pointer)
    {
        var point = Label.Object.ToLocal(pointer.Position);
        // The layout counts y downwards, so the sign is turned.
        return Label.Layout.CharacterAt(point with { Y = -point.Y });
    }
}
