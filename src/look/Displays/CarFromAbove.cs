/*
 * Paints fixed shapes from the bottom up: shadow, body, glass, then roof sign. It draws about the
 * canvas's current origin, so callers position and turn the canvas first.
 */
namespace Chenglan.Look;

/// <summary>A drawing of a training car, 60 long and 26 wide about the origin, facing right.</summary>
public static class CarFromAbove
{
    private static readonly SKPath Body = SKPath.ParseSvgPathData(
        "M-24-12.5H18Q30-12 30-3V3Q30 12 18 12.5H-24Q-30 12-30 5V-5Q-30-12-24-12.5z"
        + "M7-12l1-4h2.5l.5 4zM11 12l-.5 4H8l-1-4z");

    private static readonly SKPath Glass = SKPath.ParseSvgPathData(
        "M12-10Q17 0 12 10L4 8Q6 0 4-8zM-20-9Q-23.5 0-20 9L-14.5 7.5Q-16 0-14.5-7.5z"
        + "M-16-11H8L2-9H-13zM-16 11H8L2 9H-13z");

    /// <summary>
    /// The shade reaches y = 15.5 where the body's side ends at 12.5, so 3 units show below the car
    /// as a shadow.
    /// </summary>
    private static readonly SKRect Shade = new(-30, -11, 31, 15.5f), RoofSign = new(-6.5f, -5, -3, 5);

    public static void Paint(Painter painter)
    {
        painter.Fill(Shade, 9, Theme.Ink.WithAlpha(48));
        painter.Fill(Body, Theme.White);
        painter.Fill(Glass, Theme.Ink.WithAlpha(220));
        painter.Fill(RoofSign, 1, Theme.Caution);
    }
}
