namespace Chenglan.Engine.UI;

/// <summary>The colours that text and icons inherit from the surface they stand on.</summary>
public readonly record struct Ink(SKColor Strong, SKColor Muted)
{
    private const byte MutedAlpha = 200;

    public static implicit operator Ink(SKColor color) => new(color, color.WithAlpha((byte)(color.Alpha * MutedAlpha / 255)));
}
