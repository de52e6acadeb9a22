/*
 * Paints the road, the car and the light of its lamps. ShowLamps stores the lamp state in one
 * field, and Paint reads it along with the two turn lamps, whose IsOn is set from outside. Paint
 * first clips, moves and scales the canvas, so that the rest is drawn in the car's units, with x
 * running forward and negative y on its left. Later shapes cover earlier ones: road, beam, car,
 * then the glowing lamps.
 */
using SkiaSharp;

namespace Chenglan.Practice;

/// <summary>A car on a road at night, from above, with the lamps that are switched on.</summary>
internal sealed class NightCar : Element
{
    // The drawing's units are those of the car, whose nose is at 30.
    private const float CarPlace = 0.22f, LaneWidth = 44, DashLength = 16, Nose = 29, Side = 9;
    private const double BlinkSeconds = 0.45;

    private static readonly Beam Dipped = new(reach: 120, spread: 24), Full = new(reach: 260, spread: 36);

    public readonly SignalLamp leftLightToggle = TurnLamp(Icon.TurnLeft, "左转", Anchor.TopLeft);
    public readonly SignalLamp rightLightToggle = TurnLamp(Icon.TurnRight, "右转", Anchor.TopRight);

    private (bool AreOn, Beam? Beam) lamps;

    public NightCar()
    {
        Height = Length.Fill;
        Padding = Theme.SmallGap;
        Radius = Theme.PanelRadius;
        Background = Theme.Ink;
        Ink = Theme.HudInk;
        Content = [leftLightToggle, rightLightToggle];
    }

    public float Zoom { get; init; } = 2.6f;

    /// <summary>
    /// Full beam outranks dipped: with both flags true the field gets Full, and with neither a null
    /// beam, which Paint skips.
    /// </summary>
    public void ShowLamps(bool widthLamps, bool lowBeam, bool highBeam)
    {
        var dipped = lowBeam ? Dipped : null;
        Repaint(ref lamps, (widthLamps, highBeam ? Full : dipped));
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.Canvas.Save();
        painter.Clip(Area, Radius);
        // The car's lane runs from -22 to 22 and the road from -66 to 22, so the road's middle is
        // at -22. At the default zoom the origin moves down by 44 * 2.6 / 2 = 57.2, which brings
        // that middle to MidY. The move comes before the scale, hence the factor Zoom.
        painter.Canvas.Translate(Area.Width * CarPlace, Area.MidY + LaneWidth * Zoom / 2);
        painter.Canvas.Scale(Zoom);
        PaintRoad(painter, Area.Width / Zoom);
        lamps.Beam?.Paint(painter);
        CarFromAbove.Paint(painter);
        PaintSide(painter, -1, leftLightToggle.IsOn);
        PaintSide(painter, 1, rightLightToggle.IsOn);
        painter.Canvas.Restore();
    }

    private static SignalLamp TurnLamp(Icon icon, string caption, Anchor corner) =>
        new(icon, caption) { Anchor = corner, Interactable = false, DisabledOpacity = 1 };

    private static void PaintRoad(Painter painter, float length)
    {
        var road = new SKRect(-length, -1.5f * LaneWidth, length, LaneWidth / 2);
        painter.Fill(SKRect.Inflate(road, 0, 4), 0, Theme.White.WithAlpha(16));
        painter.Outline(road, 0, Theme.White.WithAlpha(70));
        for (var x = -length; x < length; x += 2 * DashLength)
            painter.Fill(SKRect.Create(x, road.MidY - 0.5f, DashLength, 1), 0, Theme.Caution.WithAlpha(130));
    }

    private static void Glow(Painter painter, float x, float y, float radius, SKColor color)
    {
        // Five faint discs, from 3 down to 5/3 of the radius, overlap so that the glow thickens
        // towards the solid core, which is drawn last.
        for (var ring = 6; ring > 1; ring--)
            painter.Circle(new SKPoint(x, y), radius * (1 + ring / 3f), color.WithAlpha(22));
        painter.Circle(new SKPoint(x, y), radius, color);
    }

    private void PaintSide(Painter painter, int side, bool indicates)
    {
        if (lamps.AreOn)
        {
            Glow(painter, Nose - 1, side * (Side - 2), 1.8f, Theme.White);
            Glow(painter, -Nose, side * (Side - 2), 1.8f, Theme.Danger);
        }
        // At 1.0 s the remainder of 0.9 is 0.1 and the lamp is lit; at 1.4 s it is 0.5 and the
        // lamp is dark.
        if (indicates && painter.Animate() % (2 * BlinkSeconds) < BlinkSeconds)
        {
            Glow(painter, Nose - 5, side * (Side + 2), 2.4f, Theme.Caution);
            Glow(painter, 3 - Nose, side * (Side + 2), 2.4f, Theme.Caution);
        }
    }

    /// <summary>The light of both headlamps on the road.</summary>
    private sealed class Beam(float reach, float spread)
    {
        /// <summary>
        /// For the dipped beam the outline runs from (27, -9) to (147, -33), down to (147, 33) and
        /// back to (27, 9).
        /// </summary>
        private readonly SKPath cone =
            SKPath.ParseSvgPathData($"M{Nose - 2} {-Side}l{reach} {-spread}V{Side + spread}L{Nose - 2} {Side}z");

        /// <summary>
        /// Centred at 29 with a radius of 118, the dipped fade reaches full transparency at 147,
        /// where the cone ends, so the far edge is not seen.
        /// </summary>
        private readonly SKShader fade = SKShader.CreateRadialGradient(new SKPoint(Nose, 0), reach - 2,
            [Theme.White.WithAlpha(220), Theme.Caution.WithAlpha(70), Theme.Caution.WithAlpha(0)], SKShaderTileMode.Clamp);

        public void Paint(Painter painter)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipPath(cone, antialias: true);
            painter.Fill(cone.Bounds, 0, fade);
            painter.Canvas.Restore();
        }
    }
}
