/*
 * Holds the app's icons as shared instances, each parsed into a path once when the type is
 * initialised. An icon joins one or more strokes of path data, written out or made by Circle and
 * Box, into a single path. Paint scales that path from the 24-unit grid to the box it is given and
 * strokes it in one colour, so an icon has outlines only and no fill.
 */
namespace Chenglan.Look;

/// <summary>A line drawing on a grid of 24, given as SVG path data.</summary>
public sealed class Icon
{
    /// <summary>
    /// Lower-case letters move relative to the current point and upper-case ones go to absolute
    /// coordinates, so this runs from (15, 5) to (8, 12) to (15, 19).
    /// </summary>
    public static readonly Icon Back = new("M15 5l-7 7 7 7");
    public static readonly Icon ChevronRight = new("M9 5l7 7-7 7");
    public static readonly Icon ChevronDown = new("M6 9l6 6 6-6");
    public static readonly Icon Close = new("M6 6l12 12M18 6L6 18");
    public static readonly Icon Check = new("M5 12.5l4.5 4.5L19 7.5");
    public static readonly Icon Plus = new("M12 5v14M5 12h14");
    /// <summary>
    /// The handle starts at 15.5, just outside the ring, which reaches about 15.1 on the diagonal.
    /// </summary>
    public static readonly Icon Search = new(Circle(10.5f, 10.5f, 6.5f), "M15.5 15.5L20 20");
    public static readonly Icon Refresh = new("M19.6 14.5A8 8 0 1 1 18.6 7.5M19.5 3.5v4.5H15");
    public static readonly Icon Play = new("M8 5v14l11-7z");
    public static readonly Icon Pause = new("M9 5v14M15 5v14");
    public static readonly Icon Heart =
        new("M12 20C6 15.8 3.5 12.6 3.5 9.3A4.4 4.4 0 0 1 12 7.6a4.4 4.4 0 0 1 8.5 1.7c0 3.3-2.5 6.5-8.5 10.7z");
    public static readonly Icon Microphone = new(Box(9, 3, 6, 11, 3), "M5.5 11a6.5 6.5 0 0 0 13 0M12 17.5V21");
    public static readonly Icon Video = new(Box(3, 6.5f, 12.5f, 11, 2), "M15.5 10.5L21 8v8l-5.5-2.5");
    public static readonly Icon Camera = new("M3 8h4.5L9 5h6l1.5 3H21v11H3z", Circle(12, 13, 3));
    public static readonly Icon Map = new("M3 6l6-2 6 2 6-2v14l-6 2-6-2-6 2zM9 4v14M15 6v14");
    /// <summary>
    /// The lines stop at the rings so that none crosses them: the upper ring spans 9 ± 2.5, so its
    /// line breaks from 6.5 to 11.5, and the lower one breaks from 12.5 to 17.5.
    /// </summary>
    public static readonly Icon Settings =
        new("M4 7h2.5M11.5 7H20M4 17h8.5M17.5 17H20", Circle(9, 7, 2.5f), Circle(15, 17, 2.5f));
    public static readonly Icon QrCode = new("M4 4h6v6H4zM14 4h6v6h-6zM4 14h6v6H4zM14 17v-3h3M20 14v.1M14 20h.1M17.5 20H20v-2.5");
    public static readonly Icon Scan = new("M4 8V4h4M16 4h4v4M20 16v4h-4M8 20H4v-4M4 12h16");
    public static readonly Icon User = new(Circle(12, 8, 4), "M4.5 20.5c.5-3.5 3.5-5.5 7.5-5.5s7 2 7.5 5.5");
    public static readonly Icon Users =
        new(Circle(9, 8, 3.5f), "M2.5 20c.4-3.3 3-5 6.5-5s6.1 1.7 6.5 5",
            "M16 4.7a3.5 3.5 0 0 1 0 6.6M18.5 15.5c1.7.8 2.8 2.3 3 4.5");
    public static readonly Icon Calendar = new(Box(4, 5, 16, 15, 2), "M4 10h16M8 3v4M16 3v4");
    public static readonly Icon Clock = new(Dial, "M12 7v5l3.5 2");
    public static readonly Icon Trash = new("M4 7h16M9 7V4h6v3M6 7l1 13h10l1-13M10 11v5M14 11v5");
    public static readonly Icon Picture = new(Box(3, 4, 18, 16, 2), "M3.5 17l5-5 4.5 4.5 2.5-2.5 5 4.5", Circle(15.5f, 9, 1));
    public static readonly Icon Pin = new("M12 21c-4.5-4-7-7.5-7-11a7 7 0 0 1 14 0c0 3.5-2.5 7-7 11z", Circle(12, 10, 2.3f));
    public static readonly Icon Signal = new("M5 19v-3M9.7 19v-6.5M14.3 19V9M19 19V5");
    public static readonly Icon Satellite =
        new("M5 10l9 9a6.4 6.4 0 0 1-9-9zM9.5 14.5l3-3M13 7a4 4 0 0 1 4 4M13 3a8 8 0 0 1 8 8");
    public static readonly Icon Logout = new("M10 4H5v16h5M10 12h10M16 8l4 4-4 4");
    /// <summary>
    /// The stroke of length 0.1 makes the dot; other icons make their dots in the same way.
    /// </summary>
    public static readonly Icon Info = new(Dial, "M12 11v5.5M12 7.6v.1");
    public static readonly Icon Warning = new("M12 4l9.5 16h-19zM12 10v4M12 17v.1");
    public static readonly Icon Send = new("M21 3L3 10l7.5 3.5L14 21zM10.5 13.5L21 3");
    public static readonly Icon Chat = new("M4 5h16v11h-9l-4 4v-4H4z");
    public static readonly Icon List = new("M9 6h11M9 12h11M9 18h11M4.5 6h.1M4.5 12h.1M4.5 18h.1");
    public static readonly Icon Record = new(Box(5, 3, 14, 18, 2), "M9 8h6M9 12h6M9 16h3");
    public static readonly Icon Inbox = new("M3 13l3-8h12l3 8v6H3zM3 13h5l1.5 2.5h5L16 13h5");
    public static readonly Icon Download = new("M12 4v11M7.5 10.5L12 15l4.5-4.5M5 20h14");
    public static readonly Icon Eye =
        new("M2.5 12C5 7.5 8.2 5.5 12 5.5s7 2 9.5 6.5c-2.5 4.5-5.7 6.5-9.5 6.5s-7-2-9.5-6.5z", Circle(12, 12, 2.8f));
    public static readonly Icon Shield = new("M12 3l8 3v6c0 4.5-3.3 7.5-8 9-4.7-1.5-8-4.5-8-9V6zM9 12l2.2 2.2L15.5 10");
    public static readonly Icon Globe = new(Dial, "M3 12h18M12 3c-5 5-5 13 0 18 5-5 5-13 0-18");
    public static readonly Icon Expand = new("M14 4h6v6M20 4l-6 6M10 20H4v-6M4 20l6-6");
    public static readonly Icon Flag = new("M6 21V4h13l-3 4.5 3 4.5H6");
    public static readonly Icon Book = new("M12 6.5C10 4.5 6 4.5 3 5.5V19c3-1 7-1 9 1 2-2 6-2 9-1V5.5c-3-1-7-1-9 1zV20");
    public static readonly Icon Volume =
        new("M4 9.5h3.5L12 5.5v13l-4.5-4H4zM15.5 9.5a3.5 3.5 0 0 1 0 5M18.3 6.7a7.5 7.5 0 0 1 0 10.6");

    public static readonly Icon Car = new("M3 17v-4l2.5-7h13l2.5 7v4zM4 11.5h16M6 17v2.5M18 17v2.5M7 14.3h.5M16.5 14.3h.5");
    public static readonly Icon Motorcycle =
        new(Circle(5, 16, 3), Circle(19, 16, 3), "M19 16L15 6h-2.5M16.5 10L12 16H5l3.5-5H4M8.5 11h7");
    /// <summary>
    /// The spokes run from the rim to the hub, whose radius of 2 puts its lowest point at y = 14,
    /// where the last spoke begins.
    /// </summary>
    public static readonly Icon Wheel = new(Dial, Circle(12, 12, 2), "M3.2 11l6.8.7M20.8 11l-6.8.7M12 14v7");
    /// <summary>
    /// This and TurnRight mirror each other about x = 12, so a change to one needs x replaced by 24
    /// - x in the other.
    /// </summary>
    public static readonly Icon TurnLeft = new("M3 12l7.5-7v4.2H21v5.6H10.5V19z");
    public static readonly Icon TurnRight = new("M21 12l-7.5-7v4.2H3v5.6h10.5V19z");
    public static readonly Icon Hazard = new("M12 3l10 17.5H2zM12 11l3.2 5.7H8.8z");
    /// <summary>
    /// The beams stay at x = 9 or less, clear of the lamp's body, which starts just right of 12.
    /// Slanting beams set this icon apart from the level ones of HighBeam.
    /// </summary>
    public static readonly Icon LowBeam = new(Lamp, "M9 7L3 9M9 11.5l-6 2M9 16l-6 2");
    public static readonly Icon HighBeam = new(Lamp, "M3 7.5h6M3 12h6M3 16.5h6");
    public static readonly Icon Flash = new(Lamp, "M7.5 5L3.5 12.5h5L4.5 19");
    public static readonly Icon Headlamp =
        new(Circle(12, 12, 4), "M12 2.5V5M12 19v2.5M2.5 12H5M19 12h2.5M5.3 5.3L7 7M17 17l1.7 1.7M18.7 5.3L17 7M7 17l-1.7 1.7");
    public static readonly Icon FogLamp = new(Lamp, "M9.5 7.5l-7 1.5M9.5 11.5l-7 1.5M9.5 15.5l-7 1.5M6 4.5c-2 5 2 10 0 15");
    public static readonly Icon WidthLamp =
        new("M10 8.5v7c-4.5 0-4.5-7 0-7zM14 8.5v7c4.5 0 4.5-7 0-7zM4 8L2 6.5M3.5 12h-2M4 16l-2 1.5",
            "M20 8l2-1.5M20.5 12h2M20 16l2 1.5");
    public static readonly Icon HandBrake = new(Drum, "M10.3 15.3V8.7h2.2a2 2 0 0 1 0 4h-2.2");
    public static readonly Icon FootBrake = new(Drum, "M12 8.5v4M12 15.5v.1");
    public static readonly Icon Clutch = new("M2 12h6M16 12h6M9.5 4v16M14.5 4v16M6.5 8v8M17.5 8v8");
    public static readonly Icon Throttle = new(Box(7, 7, 10, 14, 2.5f), "M12 7V5l3-2.5M10.5 11v6M13.5 11v6");
    public static readonly Icon SeatBelt =
        new(Circle(12, 5, 2.3f), "M6 20.5V14a4 4 0 0 1 4-4h4a4 4 0 0 1 4 4v6.5zM16.5 11L6.5 20");
    public static readonly Icon Horn =
        new("M2.5 9v4M2.5 11H11c4 0 7-2 10-5v10c-3-3-6-5-10-5M7 11v4a2.5 2.5 0 0 0 2.5 2.5h2A2.5 2.5 0 0 0 14 15v-3.5");
    public static readonly Icon Door = new("M4 20v-8l7-8h9v16zM4 12h16M14 15.5h3");
    /// <summary>
    /// The large-arc flag sends the arc round the bottom, leaving a gap at the top for the upright
    /// stroke.
    /// </summary>
    public static readonly Icon Ignition = new("M12 3v8M7 6a8 8 0 1 0 10 0");
    public static readonly Icon Gauge = new("M5.6 19a9 9 0 1 1 12.8 0M12 13l4-4.5", Circle(12, 13, 0.8f));
    public static readonly Icon Mirror = new(Box(3, 9, 18, 9, 3.5f), "M12 9V5M9 5h6");

    private const float GridSize = 24, StrokeWidth = 1.9f;
    /// <summary>
    /// These shared shapes must stay const. Static fields are initialised in the order they are
    /// written, so a readonly field down here would still be null when the icons above use it.
    /// </summary>
    private const string Dial = "M3 12a9 9 0 1 0 18 0a9 9 0 1 0-18 0z";
    private const string Lamp = "M13 6c11 0 11 12 0 12-1-4-1-8 0-12z";
    private const string Drum = "M5 12a7 7 0 1 0 14 0a7 7 0 1 0-14 0zM3.5 6a10.4 10.4 0 0 0 0 12M20.5 6a10.4 10.4 0 0 1 0 12";

    private readonly SKPath path;

    /// <summary>
    /// The strokes are joined with nothing between them, so each must open with its own absolute M,
    /// or it would carry on from the end of the one before.
    /// </summary>
    private Icon(params string[] strokes) => path = SKPath.ParseSvgPathData(string.Concat(strokes));

    /// <summary>Draws it in the middle of a box, as large as fits.</summary>
    public void Paint(Painter painter, SKRect box, SKColor color)
    {
        // The shorter side sets the size, and the translation centres the rest: a box of 48 by 24
        // draws at scale 1, moved 12 to the right. The stroke width scales too, so a size of 18
        // gives lines about 1.4 thick.
        var size = MathF.Min(box.Width, box.Height);
        painter.Canvas.Save();
        painter.Canvas.Translate(box.MidX - size / 2, box.MidY - size / 2);
        painter.Canvas.Scale(size / GridSize);
        painter.Stroke(path, color, StrokeWidth);
        painter.Canvas.Restore();
    }

    /// <summary>
    /// Two half arcs are needed because an arc that ends where it starts draws nothing. Circle(12,
    /// 13, 3) starts at (9, 13), goes to (15, 13) and comes back.
    /// </summary>
    private static string Circle(float x, float y, float r) => $"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0z";

    private static string Box(float x, float y, float width, float height, float r)
    {
        // Only the straight parts between the corners are left, so r may be at most half the
        // shorter side. Box(4, 5, 16, 15, 2) starts at (6, 5), goes 12 across, rounds to (20, 7),
        // goes 11 down, and returns the same way clockwise.
        var across = width - 2 * r;
        var down = height - 2 * r;
        var corner = $"a{r} {r} 0 0 1";
        return $"M{x + r} {y}h{across}{corner} {r} {r}v{down}{corner} {-r} {r}"
               + $"h{-across}{corner} {-r} {-r}v{-down}{corner} {r} {-r}z";
    }
}
