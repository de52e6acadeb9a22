namespace Chenglan.Engine.UI;

/// <summary>What an element draws with: its own coordinates, the inherited ink and opacity, and no allocation.</summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint plain = new();
    private readonly SKRoundRect rounded = new();
    private readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private double seconds;

    /// <summary>The canvas itself, for transforms and for drawing that the methods here do not cover.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The inherited colours; an element may change them for its children while it paints.</summary>
    public Ink Ink { get; set; }

    /// <summary>The inherited opacity, which an element may change likewise.</summary>
    public float Opacity { get; set; }

    internal bool IsAnimating { get; private set; }

    /// <summary>The time in seconds, for something that moves by itself; asking for it has the next frame painted too.</summary>
    public double Animate()
    {
        IsAnimating = true;
        return seconds;
    }

    public void Fill(SKRect box, float radius, SKColor color)
    {
        if (color.Alpha == 0)
            return;
        radius = Fit(radius, box);
        Canvas.DrawRoundRect(box, radius, radius, Tint(radius > 0 ? fill : plain, color));
    }

    public void Fill(SKRect box, float radius, SKShader shader)
    {
        fill.Shader = shader;
        Canvas.DrawRoundRect(box, radius, radius, Tint(fill, SKColors.White));
        fill.Shader = null;
    }

    public void Fill(SKPath path, SKColor color) => Canvas.DrawPath(path, Tint(fill, color));

    /// <summary>Draws a line just inside the edge of a box.</summary>
    public void Outline(SKRect box, float radius, SKColor color, float width = 1)
    {
        radius = MathF.Max(Fit(radius, box) - width / 2, 0);
        Canvas.DrawRoundRect(SKRect.Inflate(box, -width / 2, -width / 2), radius, radius, Pen(color, width));
    }

    public void Stroke(SKPath path, SKColor color, float width) => Canvas.DrawPath(path, Pen(color, width));

    public void Circle(SKPoint centre, float radius, SKColor color) => Canvas.DrawCircle(centre, radius, Tint(fill, color));

    /// <summary>Angles are in degrees, clockwise from the right.</summary>
    public void Arc(SKRect oval, float start, float sweep, SKColor color, float width) =>
        Canvas.DrawArc(oval, start, sweep, useCenter: false, Pen(color, width));

    public void Shadow(SKRect box, float radius, Shadow shadow) =>
        shadow.Draw(Canvas, box, Fit(radius, box), Tint(plain, SKColors.White));

    public void Image(SKImage image, SKRect box, bool smooth = true)
    {
        // A camera's picture is new in each frame and already the right size, so it gets no mipmaps.
        var sampling = !smooth ? SKSamplingOptions.Default : image.IsTextureBacked ? Smooth : Mipmapped;
        Canvas.DrawImage(image, box, sampling, Tint(plain, SKColors.White));
    }

    /// <summary>Narrows the clip until the canvas is next restored.</summary>
    public void Clip(SKRect box, float radius = 0)
    {
        radius = Fit(radius, box);
        rounded.SetRect(box, radius, radius);
        Canvas.ClipRoundRect(rounded, antialias: radius > 0);
    }

    internal void Text(SKTextBlob blob, SKPoint origin, SKColor color) =>
        Canvas.DrawText(blob, origin.X, origin.Y, Tint(fill, color));

    internal void Begin(SKCanvas canvas, double time)
    {
        Canvas = canvas;
        seconds = time;
        Ink = SKColors.Black;
        Opacity = 1;
        IsAnimating = false;
    }

    private static float Fit(float radius, SKRect box) => MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);

    private SKPaint Pen(SKColor color, float width)
    {
        stroke.StrokeWidth = width;
        return Tint(stroke, color);
    }

    private SKPaint Tint(SKPaint paint, SKColor color)
    {
        paint.Color = color.WithAlpha((byte)(color.Alpha * Opacity));
        return paint;
    }
}
