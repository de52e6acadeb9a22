/*
 * Draws a soft shadow as eight patches cut from one small blurred picture. Blur makes a picture
 * just large enough for the corners, and Draw keeps it in images under the radius cut to a whole
 * number. The sides are stretched from a strip one pixel wide.
 */
namespace Chenglan.Engine.UI;

/// <summary>The soft shadow under a rounded box. It is blurred once for each corner radius, then only stretched.</summary>
public sealed class Shadow(SKColor color, int blur, float drop)
{
    private readonly Dictionary<int, SKImage> images = [];

    internal void Draw(SKCanvas canvas, SKRect box, float radius, SKPaint paint)
    {
        var corner = (int)radius;
        if (!images.TryGetValue(corner, out var image))
            images[corner] = image = Blur(corner);

        var outer = SKRect.Inflate(box, blur, blur);
        outer.Offset(0, drop);
        var (edge, size) = (image.Width / 2, image.Width);
        // On a small box the corner patches shrink to half the outer size, so that they meet and
        // do not overlap.
        var (across, down) = (MathF.Min(edge, outer.Width / 2), MathF.Min(edge, outer.Height / 2));
        ReadOnlySpan<float> from = [0, edge, edge + 1, size];
        ReadOnlySpan<float> xs = [outer.Left, outer.Left + across, outer.Right - across, outer.Right];
        ReadOnlySpan<float> ys = [outer.Top, outer.Top + down, outer.Bottom - down, outer.Bottom];
        for (var patch = 0; patch < 9; patch++)
        {
            // The middle patch lies hidden under the box, and is most of the area.
            if (Math.DivRem(patch, 3) is not (1, 1) and var (row, column))
            {
                canvas.DrawImage(image, new SKRect(from[column], from[row], from[column + 1], from[row + 1]),
                    new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]), SKSamplingOptions.Default, paint);
            }
        }
    }

    private SKImage Blur(int corner)
    {
        // The one extra pixel is the middle strip that gets stretched: blur 10 and corner 6 give 2
        // * (10 + 10) + 1 = 41, which leaves 20 on either side.
        var size = 2 * (blur + Math.Max(corner, blur)) + 1;
        using var surface = SKSurface.Create(new SKImageInfo(size, size));
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f);
        using var paint = new SKPaint { Color = color, MaskFilter = filter, IsAntialias = true };
        surface.Canvas.DrawRoundRect(new SKRect(blur, blur, size - blur, size - blur), corner, corner, paint);
        return surface.Snapshot();
    }
}
