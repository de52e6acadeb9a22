namespace Chenglan.Engine.UI;

/// <summary>Shows a bitmap or a camera's picture, in its true proportions and with the element's corners.</summary>
public class Picture(Texture? texture = null) : Element
{
    public Texture? Texture { get; set => Relayout(ref field, value); } = texture;

    /// <summary>Shows all of a bitmap, leaving margins, instead of filling the element and cropping.</summary>
    public bool ShowsWhole { get; init; }

    /// <summary>Keeps pixels square when enlarging, as a QR code needs.</summary>
    public bool IsCrisp { get; init; }

    internal override bool IsSolidAt(Vector2 point) => true;

    internal override Vector2 MeasureWithin(float width) => Texture is Bitmap bitmap
        ? new Vector2(bitmap.Width, bitmap.Height) * MathF.Min(width / bitmap.Width, 1)
        : base.MeasureWithin(width);

    protected internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (Texture is RenderTexture live)
        {
            live.MarkShown(Box.Size);
            painter.Animate();
        }

        if (Texture?.Image is not { } image)
            return;
        var pixels = new Vector2(image.Width, image.Height);
        var ratios = Box.Size / pixels;
        var half = pixels / 2 * (ShowsWhole ? MathF.Min(ratios.X, ratios.Y) : MathF.Max(ratios.X, ratios.Y));
        painter.Canvas.Save();
        painter.Clip(Area, Radius);
        painter.Image(image, SKRect.Inflate(SKRect.Create(Area.MidX, Area.MidY, 0, 0), half.X, half.Y), smooth: !IsCrisp);
        painter.Canvas.Restore();
    }
}
