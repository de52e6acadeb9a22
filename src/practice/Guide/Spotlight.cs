using SkiaSharp;

namespace Chenglan.Practice;

/// <summary>A veil over the whole window, with one clear circle in a pulsing ring.</summary>
internal sealed class Spotlight : Element
{
    private const byte VeilAlpha = 184;
    private const float RingWidth = 3, PulseReach = 14, PulseSeconds = 1.4f;

    public Spotlight() => Width = Height = Length.Fill;

    public Vector2 _Center { get; set => Repaint(ref field, value); }

    /// <summary>The circle's radius.</summary>
    public float _Silder { get; set => Repaint(ref field, value); }

    protected override void Paint(Painter painter)
    {
        // The veil is a ring so thick that it reaches every corner.
        var thickness = Area.Width + Area.Height;
        Ring(painter, _Silder, thickness, Theme.Scrim.WithAlpha(VeilAlpha));
        Ring(painter, _Silder, RingWidth, Theme.Caution);
        var pulse = (float)(painter.Animate() / PulseSeconds % 1);
        Ring(painter, _Silder + pulse * PulseReach, RingWidth, Theme.Caution.WithAlpha((byte)((1 - pulse) * VeilAlpha)));
    }

    private void Ring(Painter painter, float innerRadius, float width, SKColor color)
    {
        var outer = innerRadius + width;
        painter.Outline(SKRect.Inflate(SKRect.Create(_Center.X, _Center.Y, 0, 0), outer, outer), outer, color, width);
    }
}
