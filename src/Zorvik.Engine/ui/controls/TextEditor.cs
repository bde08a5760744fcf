using System.Globalization;

namespace Zorvik.Engine;

/// <summary>A text being edited, with its caret and selection. The caret never stands inside a character.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays while the caret moves.</summary>
    public int Mark { get; private set; }

    public int SelectionStart => Math.Min(Caret, Mark);

    public int SelectionEnd => Math.Max(Caret, Mark);

    public bool HasSelection => Caret != Mark;

    public string Selection => Text[SelectionStart..SelectionEnd];

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    public void MoveTo(int index, bool selecting) => (Caret, Mark) = (index, selecting ? Mark : index);

    /// <summary>Replaces the selection with as much of <paramref name="text"/> as keeps the whole within the limit.</summary>
    public void Insert(string text, int limit = int.MaxValue)
    {
        var room = limit - (Text.Length - Selection.Length);
        var kept = text.Length <= room ? text : text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= room)];
        Text = Text[..SelectionStart] + kept + Text[SelectionEnd..];
        MoveTo(SelectionStart + kept.Length, selecting: false);
    }

    /// <summary>Erases the selection or, without one, everything between the caret and <paramref name="index"/>.</summary>
    public void EraseTo(int index)
    {
        if (!HasSelection)
            MoveTo(index, selecting: true);
        Insert("");
    }

    public int Before(bool byWord) => Stops(byWord).LastOrDefault(stop => stop < Caret);

    public int After(bool byWord) => Stops(byWord).FirstOrDefault(stop => stop > Caret, Text.Length);

    private IEnumerable<int> Stops(bool byWord) => StringInfo.ParseCombiningCharacters(Text).Where(start => !byWord || StartsWord(start));

    private bool StartsWord(int index) => !char.IsWhiteSpace(Text[index]) && (index == 0 || char.IsWhiteSpace(Text[index - 1]));
}
