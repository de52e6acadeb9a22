namespace Chenglan.Content;

/// <summary>The materials and colours that all vehicles share. Colour is in the vertices, so few materials serve.</summary>
internal static class Finish
{
    public static readonly Material Paint = new("Paint") { Gloss = 0.6f };
    public static readonly Material Matte = new("Matte") { Gloss = 0.1f };
    public static readonly Material Glass = new("Glass") { Color = new(0xB8_16222E), Gloss = 1 };

    public static readonly SKColor Black = new(0xFF_16181D);
    public static readonly SKColor Plastic = new(0xFF_2C2F37);
    public static readonly SKColor Rubber = new(0xFF_232428);
    public static readonly SKColor Steel = new(0xFF_7D838E);
    public static readonly SKColor Chrome = new(0xFF_D3D8E0);
    public static readonly SKColor Pearl = new(0xFF_F4F5F8);
    public static readonly SKColor Violet = new(0xFF_5C5FF0);
    public static readonly SKColor Yellow = new(0xFF_F7C623);

    /// <summary>Stands for glass where there is no interior to see.</summary>
    public static readonly SKColor DarkGlass = new(0xFF_232E3B);
}
