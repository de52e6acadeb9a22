/*
 * Paints a faint full-length track, then a solid bar over it whose length follows the clamped
 * Value.
 */
namespace Chenglan.Look;

/// <summary>How much of some work is done.</summary>
public sealed class ProgressBar : Element
{
    private const byte TrackAlpha = 56;

    public ProgressBar()
    {
        Height = 8;
        MinWidth = 120;
    }

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => Repaint(ref field, Math.Clamp(value, 0, 1)); }

    public SKColor Color { get; init; } = Theme.Accent;

    protected override void Paint(Painter painter)
    {
        painter.Fill(Area, Theme.Round, Color.WithAlpha(TrackAlpha));
        // The right edge is measured from x = 0: 120 wide at 0.25 ends at 30.
        painter.Fill(Area with { Right = Area.Width * Value }, Theme.Round, Color);
    }
}
