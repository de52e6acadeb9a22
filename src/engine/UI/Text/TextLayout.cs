using System.Runtime.InteropServices;
using System.Text;

namespace Chenglan.Engine.UI;

/// <summary>A character of a text: its glyph, its place in the source string, and what markup says of it.</summary>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, int Index, SKColor? Color, string? Link);

/// <summary>The letters from <c>Start</c> up to <c>End</c>, followed by an ellipsis if the line is cut.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, bool IsCut = false);

/// <summary>Turns a string into letters and breaks them into lines, reusing its buffers.</summary>
internal sealed class TextLayout
{
    public const char Ellipsis = '…';
    private const float Tolerance = 0.01f;
    private readonly List<Letter> letters = [];
    private readonly List<TextLine> lines = [];

    public Font Font { get => field ?? Font.Of(TextStyle.Default); private set; }
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    public void Shape(ReadOnlySpan<char> text, TextStyle style, bool rich)
    {
        Font = Font.Of(style);
        letters.Clear();
        SKColor? color = null;
        string? link = null;
        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text[index..];
            if (rich && (length = Markup.ReadTag(rest, ref color, ref link)) > 0)
                continue;

            Rune.DecodeFromUtf16(rest, out var rune, out length);
            if (rich && Markup.ReadEscape(rest) is { } escape)
            {
                rune = new Rune(escape.Character);
                length = escape.Length;
            }
            letters.Add(new Letter(rune.Value, Font[rune.Value], index, color, link));
        }
    }

    /// <summary>Breaks the letters into lines and returns the size that they take.</summary>
    public Vector2 Break(float width, int maxLines = int.MaxValue)
    {
        lines.Clear();
        var (start, widest) = (0, 0f);
        while (start <= letters.Count && lines.Count < maxLines)
        {
            var (end, next) = FindEnd(start, width);
            var isCut = lines.Count == maxLines - 1 && next < letters.Count;
            lines.Add(isCut ? Cut(start, width) : new TextLine(start, end, WidthOf(start, end)));
            widest = MathF.Max(widest, lines[^1].Width);
            start = next;
        }

        return new Vector2(MathF.Ceiling(widest), lines.Count * Font.LineHeight);
    }

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        foreach (var letter in Letters[start..end])
            width += letter.Glyph.Advance;
        return width;
    }

    /// <summary>The text of the lines as they are drawn: without tags, and cut where they are cut.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (var letter in Letters[..Lines[^1].End])
            text.Append(char.ConvertFromUtf32(letter.CodePoint));
        return (Lines[^1].IsCut ? text.Append(Ellipsis) : text).ToString();
    }

    // The last line's successor starts beyond the letters, so that a final line feed still opens an empty line.
    private (int End, int Next) FindEnd(int start, float width)
    {
        var (used, lastBreak) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.CodePoint == '\n')
                return (i, i + 1);
            if (i > start && LineBreaks.Between(letters[i - 1].CodePoint, letter.CodePoint))
                lastBreak = i;

            used += letter.Glyph.Advance;
            if (used > width + Tolerance && i > start && letter.CodePoint != ' ')
                return lastBreak > start ? (lastBreak, lastBreak) : (i, i);
        }

        return (letters.Count, letters.Count + 1);
    }

    private TextLine Cut(int start, float width)
    {
        var (end, used) = (start, Font[Ellipsis].Advance);
        while (end < letters.Count && letters[end].CodePoint != '\n' && used + letters[end].Glyph.Advance <= width + Tolerance)
            used += letters[end++].Glyph.Advance;
        return new TextLine(start, end, used, IsCut: true);
    }
}
