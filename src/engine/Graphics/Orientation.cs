namespace Chenglan.Engine;

/// <summary>A camera stores its pixels as the sensor gave them, and notes at which corner they begin.</summary>
internal static class Orientation
{
    /// <summary>The picture as it is meant to be seen. One that has to be turned or mirrored is disposed of.</summary>
    public static SKImage Upright(SKImage stored, SKEncodedOrigin origin)
    {
        if (origin == SKEncodedOrigin.TopLeft)
            return stored;

        using (stored)
        {
            var turn = TurnOf(origin);
            var bounds = turn.MapRect(SKRect.Create(stored.Width, stored.Height));
            using var surface = SKSurface.Create(stored.Info.WithSize((int)bounds.Width, (int)bounds.Height));
            surface.Canvas.Translate(-bounds.Left, -bounds.Top);
            surface.Canvas.Concat(turn);
            surface.Canvas.DrawImage(stored, 0, 0, SKSamplingOptions.Default);
            return surface.Snapshot();
        }
    }

    // An origin names the sides along which the stored first row and first column belong.
    private static SKMatrix TurnOf(SKEncodedOrigin origin) => origin switch
    {
        SKEncodedOrigin.TopRight => SKMatrix.CreateScale(-1, 1),
        SKEncodedOrigin.BottomRight => SKMatrix.CreateScale(-1, -1),
        SKEncodedOrigin.BottomLeft => SKMatrix.CreateScale(1, -1),
        SKEncodedOrigin.LeftTop => Transposed(1, 1),
        SKEncodedOrigin.RightTop => Transposed(-1, 1),
        SKEncodedOrigin.RightBottom => Transposed(-1, -1),
        SKEncodedOrigin.LeftBottom => Transposed(1, -1),
        _ => SKMatrix.Identity,
    };

    private static SKMatrix Transposed(float across, float down) => new() { SkewX = across, SkewY = down, Persp2 = 1 };
}
