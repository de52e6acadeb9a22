/*
 * Draws a full track ring and over it an accent arc whose start angle follows the painter's
 * animation clock.
 */
namespace Chenglan.Look;

/// <summary>A ring that turns while something is awaited.</summary>
public sealed class Spinner : Element
{
    private const float DegreesPerSecond = 360, Sweep = 100, Thickness = 3.5f;

    public Spinner(float size = 36) => Width = Height = size;

    protected override void Paint(Painter painter)
    {
        // The remainder keeps the angle below 360: a clock value of 1.25 gives 90.
        var angle = (float)(painter.Animate() * DegreesPerSecond % 360);
        painter.Outline(Area, Theme.Round, painter.Skin.Track, Thickness);
        painter.Arc(SKRect.Inflate(Area, -Thickness / 2, -Thickness / 2), angle, Sweep, Theme.Accent, Thickness);
    }
}
