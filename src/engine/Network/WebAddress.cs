using System.Diagnostics.CodeAnalysis;

namespace Chenglan.Engine;

/// <summary>The addresses that files may come from: https, or plain http on this machine only.</summary>
public static class WebAddress
{
    public static bool IsAllowed(Uri url) =>
        url.Scheme == Uri.UriSchemeHttps || (url.Scheme == Uri.UriSchemeHttp && url.IsLoopback);

    public static bool TryParse(string text, [NotNullWhen(true)] out Uri? url) =>
        Uri.TryCreate(text, UriKind.Absolute, out url) && IsAllowed(url);
}
