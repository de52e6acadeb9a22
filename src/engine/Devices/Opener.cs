namespace Chenglan.Engine;

/// <summary>Hands web and app-store links, and nothing else, to other programs.</summary>
public abstract class Opener
{
    /// <summary>False when the link is refused or nothing could be started for it.</summary>
    /// <param name="link">An http, https or market address.</param>
    /// <param name="app">The package that should take the link, on systems that let the caller choose.</param>
    public bool Open(string link, string? app = null)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "market")
            return Launch(uri, app);
        Log.Info($"Refusing to open {link}");
        return false;
    }

    protected abstract bool Launch(Uri link, string? app);
}
