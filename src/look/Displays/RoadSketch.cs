/*
 * Turns SVG path data into ready-made fill shapes once, at construction, and paints them in layers
 * on each call. The road and the dashed trail become filled outlines, while the lane lines stay
 * paths that are stroked when painted. The car goes on last, after the canvas has been moved and
 * turned to its place.
 */
namespace Chenglan.Look;

/// <summary>A stretch of road from above with a car on it, on a grid of 400 by 240. Paths are SVG path data.</summary>
public sealed class RoadSketch
{
    public const float Width = 400, Height = 240;

    public static readonly RoadSketch Bay = new(Theme.BrandLight, Theme.BrandDeep,
        road: "M-60 78H460", apron: "M166 118h68v102h-68z",
        lines: "M-20 44H420M-20 112H174V212H226V112H420", trail: "M340 72H290Q200 72 200 160V196", car: (228, 93, -42));

    /// <summary>
    /// The road's centre is y = 132 and its lower edge line is y = 166, so a car at y = 149, half
    /// of 26 wide, covers 136 to 162 and stays inside the lower lane.
    /// </summary>
    public static readonly RoadSketch Junction = new(new SKColor(0xFF4FB0F7), new SKColor(0xFF2F5FD0),
        road: "M-60 132H460M270-60V300", apron: "",
        lines: "M-20 98H236V-20M304-20V98H420M420 166H304V260M236 260V166H-20M200 134V162M212 108h16M212 120h16M212 132h16"
               + "M212 144h16M212 156h16M312 108h16M312 120h16M312 132h16M312 144h16M312 156h16",
        trail: "M-20 132H200M340 132H420M270-20V86M270 178V260", car: (130, 149, 0));

    /// <summary>
    /// Routes reads this sketch and the next two in its initialiser. Static initialisers run in
    /// textual order, so moving these below Routes would fill it with nulls.
    /// </summary>
    private static readonly RoadSketch Bends = new(Theme.BrandLight, Theme.BrandDeep,
        "M-50 200C130 230 110 120 200 120S280 20 450 44", car: (200, 120, -8));

    private static readonly RoadSketch Corner = new(new SKColor(0xFF4FB0F7), new SKColor(0xFF2F5FD0),
        "M-50 160H220Q290 160 290 90V-50", car: (170, 160, 0));

    private static readonly RoadSketch Hairpin = new(new SKColor(0xFF3FCFA0), new SKColor(0xFF14897F),
        "M-50 180H240a60 60 0 0 0 0-120H-50", car: (190, 180, 0));

    private const float RoadWidth = 80, PaintWidth = 2.5f;
    private const byte RoadAlpha = 46, LineAlpha = 210;

    private readonly SKShader backdrop;
    private readonly SKPath asphalt, lines, dashes;
    private readonly (float X, float Y, float Degrees) car;

    /// <summary>
    /// Uses the road's own centre line as the trail, so the dashes run down the middle of the
    /// asphalt.
    /// </summary>
    private RoadSketch(SKColor light, SKColor dark, string road, (float, float, float) car)
        : this(light, dark, road, apron: "", lines: "", trail: road, car)
    {
    }

    private RoadSketch(
        SKColor light, SKColor dark, string road, string apron, string lines, string trail, (float, float, float) car)
    {
        // Dashes are 11 long with gaps of 9. The effect can be disposed of on return because
        // Outline has by then turned the dashes into plain geometry.
        using var dashing = SKPathEffect.CreateDash([11, 9], 0);
        backdrop = SKShader.CreateLinearGradient(default, new SKPoint(Width, Height), [light, dark], SKShaderTileMode.Clamp);
        // Road and apron are merged into one shape because the fill is translucent: filled
        // separately, they would show a lighter patch where they overlap.
        asphalt = Outline(road, RoadWidth).Op(SKPath.ParseSvgPathData(apron), SKPathOp.Union);
        this.lines = SKPath.ParseSvgPathData(lines);
        dashes = Outline(trail, PaintWidth, dashing);
        this.car = car;
    }

    /// <summary>The pictures that stand for a route (线路).</summary>
    public static IReadOnlyList<(string Name, RoadSketch Sketch)> Routes { get; } =
        [("线路1", Bends), ("线路2", Corner), ("线路3", Hairpin)];

    internal void Paint(Painter painter)
    {
        painter.Fill(SKRect.Create(Width, Height), 0, backdrop);
        painter.Fill(asphalt, Theme.White.WithAlpha(RoadAlpha));
        painter.Stroke(lines, Theme.White.WithAlpha(LineAlpha), PaintWidth);
        painter.Fill(dashes, Theme.Caution);
        // Translating before rotating turns the car about its own centre rather than the grid's
        // corner. Both changes stay on the canvas, so the caller must save and restore it around
        // this method.
        painter.Canvas.Translate(car.X, car.Y);
        painter.Canvas.RotateDegrees(car.Degrees);
        CarFromAbove.Paint(painter);
    }

    private static SKPath Outline(string data, float width, SKPathEffect? effect = null)
    {
        // Converts the stroke to a fillable path with any dashes already cut in. The scale of 4
        // keeps curves smooth when the sketch is enlarged.
        using var path = SKPath.ParseSvgPathData(data);
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, PathEffect = effect };
        return pen.GetFillPath(path, resScale: 4);
    }
}
