using Chenglan.Engine.UI;

namespace Chenglan.Desktop;

/// <summary>A surface text as something to draw: a rectangle that bears a picture of the letters.</summary>
internal sealed class Lettering : IDisposable
{
    public const string MaterialName = nameof(SurfaceText);

    private const int Height = 96;
    private const int Widest = 2048;
    private const int Margin = 4;

    // Above any paint.
    private const int Decal = 4;

    public Lettering(Look look)
    {
        var (x, y) = (look.Size.X / 2, look.Size.Y / 2);

        // The reader faces the node, so the text runs against its x axis.
        Mesh = new([Corner(x, y, 0, 0), Corner(-x, y, 1, 0), Corner(-x, -y, 1, 1), Corner(x, -y, 0, 1)], [0, 1, 2, 0, 2, 3]);
        Material = new(MaterialName) { Color = look.Color, Texture = Paint(look), Decal = Decal };
    }

    public Mesh Mesh { get; }

    public Material Material { get; }

    public void Dispose() => Material.Texture?.Image.Dispose();

    private static Vertex Corner(float x, float y, float u, float v) =>
        new(new(x, y, 0), Vector3.UnitZ, SKColors.White, new(u, v));

    private static Bitmap Paint(Look look)
    {
        var width = Math.Clamp((int)(Height * look.Size.X / look.Size.Y), Margin * 4, Widest);
        using var surface = SKSurface.Create(new SKImageInfo(width, Height));
        using var font = new SKFont(Fonts.Typeface(bold: true), Height - Margin * 2) { Hinting = SKFontHinting.None };
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        font.ScaleX = Math.Min(1, (width - Margin * 2) / font.MeasureText(look.Text));
        font.MeasureText(look.Text, out var ink);
        surface.Canvas.DrawText(look.Text, width / 2f, Height / 2f - ink.MidY, SKTextAlign.Center, font, paint);
        return new Bitmap(surface.Snapshot());
    }

    /// <summary>All that tells one lettering from another.</summary>
    public readonly record struct Look(string Text, Vector2 Size, SKColor Color);
}
