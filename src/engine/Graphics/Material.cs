namespace Chenglan.Engine;

/// <summary>How a surface looks. Colours are sRGB.</summary>
public sealed record Material(string Name)
{
    /// <summary>An alpha below 255 makes the surface see-through.</summary>
    public SKColor Color { get; init; } = SKColors.White;

    /// <summary>Multiplies the colour; texels with alpha below a half are holes.</summary>
    public Bitmap? Texture { get; init; }

    /// <summary>The light that a lamp gives off; black for none.</summary>
    public SKColor Emission { get; init; } = SKColors.Black;

    /// <summary>From 0 for asphalt to 1 for glass: the strength of highlights and of the sky's reflection.</summary>
    public float Gloss { get; init; }

    /// <summary>The strength of a fine noise over the surface, about 0.05 for asphalt.</summary>
    public float Grain { get; init; }

    /// <summary>Above 0 for paint lying on another surface; the higher number is drawn on top.</summary>
    public int Decal { get; init; }

    public bool Unlit { get; init; }

    public bool DoubleSided { get; init; }

    public bool Glows => Emission.WithAlpha(0) != SKColors.Empty;
}
