namespace Chenglan.Look;

/// <summary>The colours of a control that differ between a light surface and a panel over the 3D scene.</summary>
internal sealed record Skin(SKColor Field, SKColor Line, SKColor Track, SKColor Tint, SKColor AccentText, SKColor Wash)
{
    public static readonly Skin Light = new(Theme.White, Theme.Line, Theme.Line, Theme.Tint, Theme.AccentDeep, Theme.AccentDeep);

    public static readonly Skin Dark = new(
        Field: Theme.White.WithAlpha(30), Line: SKColors.Empty, Track: Theme.White.WithAlpha(64),
        Tint: Theme.White.WithAlpha(36), AccentText: new SKColor(0xFFC9CAFF), Wash: Theme.White);
}
