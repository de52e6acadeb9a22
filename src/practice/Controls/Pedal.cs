/*
 * Sets up a momentary toggle that draws itself as a pedal, with fingers and bound keys both
 * working it through the same pointer events.
 */
using SkiaSharp;

namespace Chenglan.Practice;

/// <summary>A ribbed pedal with its name and key, which is on while a finger or that key holds it down.</summary>
public sealed class Pedal : Toggle
{
    private const float RibInset = 16, RibPitch = 12, RibHeight = 3, CaptionRoom = 60;

    private static readonly SKColor Edge = Theme.White.WithAlpha(44);

    public Pedal(string name, params Key[] keys)
    {
        Name = name;
        IsMomentary = true;
        Radius = Theme.PanelRadius;
        Ink = Theme.HudInk;
        DisabledOpacity = 1;
        Flow = Flow.Column;
        Align = Align.Center;
        Justify = Align.End;
        Padding = new Insets(Bottom: 10);
        // Only the first key is shown, and at least one must be given: an empty list throws here.
        Content = [new Label(name, Theme.Strong), new Label($"{keys[0]}", Theme.Tiny)];
        Add(new KeyBinding(this, keys));
    }

    protected override void Paint(Painter painter)
    {
        painter.Fill(Area, Radius, IsOn ? Theme.Accent : Theme.SolidHud);
        painter.Outline(Area, Radius, Edge);
        painter.States(this, Area, Radius);
        // Ribs stop short of the caption: an area 96 high gets two, at 16 and 28, and one 144 high
        // gets six.
        for (var y = RibInset; y < Area.Height - CaptionRoom; y += RibPitch)
            painter.Fill(SKRect.Create(RibInset, y, Area.Width - 2 * RibInset, RibHeight), Theme.Round, Edge);
    }
}
