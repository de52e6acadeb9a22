namespace Chenglan.Engine.UI;

/// <summary>The text of a field as it stands on screen: where each character is, and which one a point means.</summary>
internal sealed class EditedText
{
    private readonly TextLayout layout = new();
    private readonly PlacedText placed = new();
    private (string Text, TextStyle Style, float Width, bool Wraps)? shown;

    public Vector2 Size { get; private set; }
    public float LineHeight => layout.Font.LineHeight;

    public EditedText Show(string text, TextStyle style, float width, bool wraps)
    {
        if (shown == (text, style, width, wraps))
            return this;
        shown = (text, style, width, wraps);
        layout.Shape(text, style, rich: false);
        Size = layout.Break(wraps ? width : float.PositiveInfinity);
        placed.Place(layout, SKRect.Create(MathF.Max(width, Size.X), Size.Y), Align.Start);
        return this;
    }

    public void Draw(Painter painter, SKColor color) => placed.Draw(painter, color);

    /// <summary>The top of a caret that stands before the character at an index.</summary>
    public Vector2 PositionOf(int index)
    {
        var letter = LetterAt(index);
        var row = layout.Lines.Length - 1;
        while (layout.Lines[row].Start > letter)
            row--;
        return new Vector2(Left(layout.Lines[row], letter), row * LineHeight);
    }

    /// <summary>The index of the gap between characters that is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var line = layout.Lines[Math.Clamp((int)MathF.Floor(point.Y / LineHeight), 0, layout.Lines.Length - 1)];
        var (letter, x) = (line.Start, 0f);
        while (letter < line.End && x + layout.Letters[letter].Glyph.Advance / 2 < point.X)
            x += layout.Letters[letter++].Glyph.Advance;
        return letter < layout.Letters.Length ? layout.Letters[letter].Index : shown?.Text.Length ?? 0;
    }

    /// <summary>Fills a band at the foot of each line, under the characters from one index up to another.</summary>
    public void Mark(Painter painter, int from, int to, float height, SKColor color)
    {
        var (first, last, bottom) = (LetterAt(from), LetterAt(to), 0f);
        foreach (var line in layout.Lines)
        {
            bottom += LineHeight;
            var (start, end) = (Math.Max(first, line.Start), Math.Min(last, line.End));
            if (start < end)
                painter.Fill(new SKRect(Left(line, start), bottom - height, Left(line, end), bottom), 0, color);
        }
    }

    private float Left(TextLine line, int letter) => layout.WidthOf(line.Start, letter);

    private int LetterAt(int index)
    {
        var letter = 0;
        while (letter < layout.Letters.Length && layout.Letters[letter].Index < index)
            letter++;
        return letter;
    }
}
