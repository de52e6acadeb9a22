using System.Globalization;

namespace Chenglan.Engine.UI;

/// <summary>The tags of rich text: <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;link=id&gt;</c>, each with its closing tag.</summary>
public static class Markup
{
    private const string LessThan = "&lt;", Ampersand = "&amp;";
    private const string ColorTag = "color=#", LinkTag = "link=";

    /// <summary>Makes text that someone typed safe to place in rich text, where it shows as typed.</summary>
    public static string Escape(string text) => text.Replace("&", Ampersand).Replace("<", LessThan);

    /// <summary>Rich text that shows <paramref name="text"/> as typed, in a colour.</summary>
    public static string Colored(string text, SKColor color) => $"<{ColorTag}{(uint)color & 0xFFFFFF:X6}>{Escape(text)}</color>";

    /// <summary>Rich text that shows <paramref name="text"/> as typed, and reports <paramref name="id"/> when clicked.</summary>
    public static string Link(string id, string text, SKColor color) => $"<{LinkTag}{id}>{Colored(text, color)}</link>";

    /// <summary>Applies the tag that the text starts with and returns its length, or 0 if it starts with none we know.</summary>
    internal static int ReadTag(ReadOnlySpan<char> text, ref SKColor? color, ref string? link)
    {
        if (text[0] != '<' || text.IndexOf('>') is not (> 0 and var end))
            return 0;

        var tag = text[1..end];
        if (tag is "/color")
            color = null;
        else if (tag is "/link")
            link = null;
        else if (tag.StartsWith(LinkTag))
            link = tag[LinkTag.Length..].ToString();
        else if (tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..]) is { } parsed)
            color = parsed;
        else
            return 0;
        return end + 1;
    }

    /// <summary>The character that an escape at the start of the text stands for, and the escape's length.</summary>
    internal static (char Character, int Length)? ReadEscape(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(LessThan))
            return ('<', LessThan.Length);
        return text.StartsWith(Ampersand) ? ('&', Ampersand.Length) : null;
    }

    private static SKColor? ParseColor(ReadOnlySpan<char> hex) =>
        hex.Length == 6 && uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? new SKColor(rgb).WithAlpha(byte.MaxValue)
            : null;
}
