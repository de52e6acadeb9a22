using System.Text.RegularExpressions;

namespace Chenglan.Net;

/// <summary>Text whose links, written <c>&lt;a href="address"&gt;label&lt;/a&gt;</c>, are opened when clicked.</summary>
public sealed partial class HyperlinkText : Label
{
    /// <param name="open">Opens the address of a link.</param>
    public HyperlinkText(string text, Action<string> open)
    {
        Rich = true;
        Text = Link().Replace(text, link =>
            Markup.Link(link.Groups["address"].Value, link.Groups["label"].Value, Theme.AccentDeep));
        LinkClicked += open;
    }

    [GeneratedRegex("""<a[^>]*href="(?<address>[^">]*)"[^>]*>(?<label>.*?)</a>""")]
    private static partial Regex Link();
}
