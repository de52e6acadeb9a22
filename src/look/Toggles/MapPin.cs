using SkiaSharp;

namespace Chenglan.Look;

/// <summary>A small label over the 3D scene, on a stalk that points at something. It is filled while it is on.</summary>
public sealed class MapPin : CaptionToggle
{
    private const float LabelHeight = 22, Stalk = 10, Clearance = 4;

    public MapPin(string text) : base(text)
    {
        (Height, Radius, Ink, Caption.Style) = (LabelHeight + Stalk + Clearance, 6, Theme.HudInk, Theme.Tiny);
        Padding = new Insets(Left: 6, Right: 6, Bottom: Stalk + Clearance);
    }

    protected override void Paint(Painter painter)
    {
        var (label, color) = (SKRect.Create(Area.Width, LabelHeight), IsOn ? Theme.Accent : Theme.Hud);
        painter.Fill(label, Radius, color);
        painter.Fill(SKRect.Create(Area.MidX - 1, LabelHeight, 2, Stalk), 0, color);
        painter.States(this, label, Radius);
    }
}
