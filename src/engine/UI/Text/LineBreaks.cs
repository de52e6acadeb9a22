namespace Chenglan.Engine.UI;

/// <summary>Where a line of Chinese or Latin text may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：？！）】》〉」』”’…—·％,.;:?!)]}%℃° \u00A0";
    private const string NeverLast = "（【《〈「『“‘([{￥\u00A0";
    private const int FirstWideCharacter = 0x2E80;

    public static bool Between(int before, int after)
    {
        if (IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
            return false;

        // A number stays with the characters that give it its meaning, as in "扣100分".
        if (IsDigit(before) && IsIdeograph(after) || IsIdeograph(before) && IsDigit(after))
            return false;
        return before is ' ' or '/' or >= FirstWideCharacter || after >= FirstWideCharacter;
    }

    private static bool IsDigit(int codePoint) => codePoint is >= '0' and <= '9';

    private static bool IsIdeograph(int codePoint) => codePoint is >= '\u4E00' and <= '\u9FFF';

    private static bool IsAmong(int codePoint, string characters) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);
}
