namespace Chenglan.Content;

/// <summary>The colour of a lamp when it is off and when it is on.</summary>
internal sealed record Lens(SKColor Dark, SKColor Lit)
{
    public static readonly Lens Clear = new(new(0xFF_97A4B3), new(0xFF_FFFDEB));
    public static readonly Lens Amber = new(new(0xFF_B4652A), new(0xFF_FF9500));
    public static readonly Lens Red = new(new(0xFF_861820), new(0xFF_FF140A));
    public static readonly Lens Tail = Red with { Lit = new(0xFF_FF2E24), Dazzles = false };
    public static readonly Lens Fog = new(new(0xFF_8F959C), new(0xFF_FFEE8A));

    /// <summary>Whether it has a halo when it is on; otherwise it is merely bright.</summary>
    public bool Dazzles { get; init; } = true;

    public Material Glow => Dazzles ? new("Lamp") { Color = Dark, Emission = Lit } : new("Lamp") { Color = Lit, Unlit = true };
}
