namespace Chenglan.Desktop;

/// <summary>Opens a link with the program that the user has chosen for its kind.</summary>
internal sealed class DesktopOpener : Opener
{
    protected override bool Launch(Uri link, string? app)
    {
        // The escaped form is the safe one to hand over, but it gives "market://details?…" a slash that does not belong there.
        var address = link.AbsolutePath == "/"
            ? link.GetLeftPart(UriPartial.Authority) + link.Query + link.Fragment
            : link.AbsoluteUri;
        if (SDL_OpenURL(address))
            return true;
        Log.Info($"Cannot open {address}: {SDL_GetError()}");
        return false;
    }
}
