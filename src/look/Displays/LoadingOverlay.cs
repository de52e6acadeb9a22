namespace Chenglan.Look;

/// <summary>Veils and blocks its parent while something is on its way. It starts hidden.</summary>
public sealed class LoadingOverlay : LoadingState
{
    private const byte VeilAlpha = 224;

    public LoadingOverlay(string text = DefaultText) : base(text)
    {
        Floating = true;
        Active = false;
        Background = Theme.Page.WithAlpha(VeilAlpha);
        Ink = Theme.PageInk;
    }
}
