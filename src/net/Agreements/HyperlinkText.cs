using System.Text.RegularExpressions;

namespace Chenglan.Net;

/// <summary>Text whose links, written <c>&lt;a href="address"&gt;label&lt;/a&gt;</c>, open in the browser when clicked.</summary>
public sealed partial class HyperlinkText : Label
{
    public HyperlinkText(string text)
    {
        Rich = true;
        Text = Link().Replace(text, link =>
            Markup.Link(link.Groups["address"].Value, link.Groups["label"].Value, Theme.AccentDeep));
        LinkClicked += address => Game.Current.Platform.Opener.Open(address);
    }

    [GeneratedRegex("""<a[^>]*href="(?<address>[^">]*)"[^>]*>(?<label>.*?)</a>""")]
    private static partial Regex Link();
}
