namespace Chenglan.Engine.UI;

/// <summary>Finds the system's Chinese typeface, and a stand-in for each character that it lacks.</summary>
public static class Fonts
{
    private const char Probe = '澄';
    private static readonly string[] Languages = ["zh-Hans", "zh-CN"];
    private static readonly string[] PreferredFamilies = ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"];
    private static SKTypeface? regularFace, boldFace;

    /// <exception cref="MissingFontException">The system has no font with Chinese characters.</exception>
    public static SKTypeface Typeface(bool bold) =>
        bold ? boldFace ??= FindChinese(SKFontStyle.Bold) : regularFace ??= FindChinese(SKFontStyle.Normal);

    internal static SKTypeface? StandIn(int codePoint) => SKFontManager.Default.MatchCharacter(null, Languages, codePoint);

    /// <summary>
    /// Families are tried in order, only up to the first that passes. A throw leaves the field
    /// null, so the next call searches again.
    /// </summary>
    private static SKTypeface FindChinese(SKFontStyle style) =>
        PreferredFamilies.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(HasChinese)
        ?? SKFontManager.Default.MatchCharacter(null, style, Languages, Probe)
        ?? throw new MissingFontException();

    private static bool HasChinese(SKTypeface? typeface)
    {
        if (typeface is null)
            return false;
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(Probe);
    }
}
