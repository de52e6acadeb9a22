/*
 * Scales and centres the sketch's grid to cover the element, clipping what overhangs, and restores
 * the canvas afterwards.
 */
namespace Chenglan.Look;

/// <summary>Shows a road sketch, filling its box.</summary>
public sealed class RoadSketchView(RoadSketch sketch) : Element
{
    protected override void Paint(Painter painter)
    {
        painter.Canvas.Save();
        painter.Clip(Area, Radius);
        painter.Canvas.Translate(Area.MidX, Area.MidY);
        // The larger ratio leaves no gaps: a 200 by 200 box scales by 0.83, not 0.5, and loses the
        // sides.
        painter.Canvas.Scale(MathF.Max(Area.Width / RoadSketch.Width, Area.Height / RoadSketch.Height));
        painter.Canvas.Translate(-RoadSketch.Width / 2, -RoadSketch.Height / 2);
        sketch.Paint(painter);
        painter.Canvas.Restore();
    }
}
