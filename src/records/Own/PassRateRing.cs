using System.Globalization;
using SkiaSharp;

namespace Chenglan.Records;

/// <summary>A percentage as the filled part of a ring.</summary>
internal sealed class PassRateRing : Element
{
    private const float Diameter = 64, Thickness = 8, Top = -90;

    private float fraction;

    public PassRateRing()
    {
        Width = Diameter;
        Height = Diameter;
        Align = Align.Center;
        Add(new IconView(Icon.Flag) { Color = Theme.AccentDeep });
    }

    /// <summary>A text that is no number leaves the ring empty.</summary>
    public void Show(string percent) =>
        Repaint(ref fraction, float.TryParse(percent, CultureInfo.InvariantCulture, out var rate) ? rate / 100 : 0);

    protected override void Paint(Painter painter)
    {
        var oval = SKRect.Inflate(Area, -Thickness / 2, -Thickness / 2);
        painter.Arc(oval, Top, 360, Theme.Tint, Thickness);
        if (fraction > 0)
            painter.Arc(oval, Top, 360 * Math.Min(fraction, 1), Theme.Accent, Thickness);
    }
}
