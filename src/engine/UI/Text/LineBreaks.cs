namespace Chenglan.Engine.UI;

/// <summary>Where a line of Chinese or Latin text may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：？！）】》〉」』”’…—·％,.;:?!)]}%℃° \u00A0";
    private const string NeverLast = "（【《〈「『“‘([{￥\u00A0";
    private const int FirstIdeograph = 0x2E80;

    public static bool Between(int before, int after)
    {
        if (IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
            return false;
        return before is ' ' or '/' or >= FirstIdeograph || after >= FirstIdeograph;
    }

    private static bool IsAmong(int codePoint, string characters) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);
}
