namespace Chenglan.Engine.UI;

/// <summary>A string being edited: its caret, its selection, and the rules for what may be put in.</summary>
internal sealed class TextEditor
{
    private int anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);
    public string Selection => Text[SelectionStart..SelectionEnd];

    public void Reset(string text)
    {
        Text = text;
        anchor = Caret = text.Length;
    }

    /// <summary>Moves the caret, dragging the selection's end with it if asked.</summary>
    public void MoveTo(int index, bool select)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!select)
            anchor = Caret;
    }

    public void SelectAll()
    {
        anchor = 0;
        Caret = Text.Length;
    }

    /// <summary>Selects the word that touches a gap between characters; of two, the one after it.</summary>
    public void SelectWordAt(int index)
    {
        index = Math.Min(index, Text.Length);
        var isAtEnd = index == Text.Length
            || (index > 0 && Words.IsPartOfOne(Text[index - 1]) && !Words.IsPartOfOne(Text[index]));
        (anchor, Caret) = Words.RunAround(Text, isAtEnd ? index - 1 : index);
    }

    /// <summary>Does what a key that moves, selects or erases asks for.</summary>
    public void Apply(KeyPress press, EditedText view)
    {
        var (caret, collapses) = (view.PositionOf(Caret), anchor != Caret && !press.Shift);
        int? target = press.Key switch
        {
            Key.Left => collapses ? SelectionStart : Before(press.Control),
            Key.Right => collapses ? SelectionEnd : After(press.Control),
            Key.Up => view.IndexAt(caret with { Y = caret.Y - view.LineHeight }),
            Key.Down => view.IndexAt(caret with { Y = caret.Y + view.LineHeight }),
            Key.Home => view.IndexAt(caret with { X = float.MinValue }),
            Key.End => view.IndexAt(caret with { X = float.MaxValue }),
            _ => null,
        };

        if (target is { } index)
            MoveTo(index, press.Shift);
        else if (press.Key is Key.Backspace or Key.Delete)
            Erase(to: press.Key == Key.Backspace ? Before(press.Control) : After(press.Control));
        else if (press is { Key: Key.A, Control: true })
            SelectAll();
    }

    /// <summary>Removes the selection, or else what lies between the caret and an index.</summary>
    public void Erase(int to)
    {
        if (anchor == Caret)
            MoveTo(to, select: true);
        Insert("", int.MaxValue);
    }

    /// <summary>Replaces the selection with as much of the text as fits.</summary>
    public void Insert(string text, int maxLength)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        var count = Math.Clamp(maxLength - before.Length - after.Length, 0, text.Length);
        if (count > 0 && char.IsHighSurrogate(text[count - 1]))
            count--;
        Text = before + text[..count] + after;
        MoveTo(before.Length + count, select: false);
    }

    private int Before(bool byWord) => byWord ? Words.StartBefore(Text, Caret) : Beside(-1);

    private int After(bool byWord) => byWord ? Words.EndAfter(Text, Caret) : Beside(1);

    private int Beside(int direction)
    {
        var index = Math.Clamp(Caret + direction, 0, Text.Length);
        return index < Text.Length && char.IsLowSurrogate(Text[index]) ? index + direction : index;
    }
}
