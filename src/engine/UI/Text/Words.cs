namespace Chenglan.Engine.UI;

/// <summary>Words as an editor sees them: runs of Latin letters and digits, of Chinese characters, or of other signs.</summary>
internal static class Words
{
    /// <summary>A word is a run of characters of one kind.</summary>
    private enum Kind { Space, Latin, Chinese, Sign }

    public static bool IsPartOfOne(char character) => KindOf(character) is Kind.Latin or Kind.Chinese;

    /// <summary>The run of like characters that holds the one at an index; empty for an index outside the text.</summary>
    public static (int Start, int End) RunAround(string text, int index)
    {
        if (index < 0 || index >= text.Length)
            return index < 0 ? (0, 0) : (text.Length, text.Length);

        var kind = KindOf(text[index]);
        var (start, end) = (index, index + 1);
        while (start > 0 && KindOf(text[start - 1]) == kind)
            start--;
        while (end < text.Length && KindOf(text[end]) == kind)
            end++;
        return (start, end);
    }

    public static int StartBefore(string text, int caret) => RunAround(text, text.AsSpan(0, caret).TrimEnd().Length - 1).Start;

    public static int EndAfter(string text, int caret) =>
        RunAround(text, text.Length - text.AsSpan(caret).TrimStart().Length).End;

    private static Kind KindOf(char character)
    {
        if (char.IsWhiteSpace(character))
            return Kind.Space;
        if (!char.IsLetterOrDigit(character))
            return Kind.Sign;
        return char.IsAscii(character) ? Kind.Latin : Kind.Chinese;
    }
}
