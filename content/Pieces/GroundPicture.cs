/*
 * Renders a ground's plan to a PNG, seen from straight above with the site centred. Png sets the
 * canvas up so that all later drawing, outline widths included, is in metres. The ground is
 * painted first, then the props' shadows, then their lit faces, each covering what came before.
 * DrawGround and Draw work on any canvas that is handed to them.
 */
namespace Chenglan.Content;

/// <summary>Draws the plan of a ground that the lobby and the fleet page show.</summary>
public static class GroundPicture
{
    private const int Width = 1200, Height = 900;
    private const float Margin = 14; // metres
    private const float BoldLine = 0.3f; // metres; true paint would be under a pixel wide

    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.45f, 0.75f, -0.48f));
    private static readonly SKColor Shadow = new(20, 40, 30, 56);

    public static byte[] Png(Scenery scenery)
    {
        var plan = scenery.Plan;
        var extent = plan.Site.Corners[2] - plan.Site.Corners[0] + new Vector2(2 * Margin);
        // The tighter side decides, so the whole site fits. A site of 200 by 100 m has an extent
        // of 228 by 128 m: 1200 / 228 = 5.3 and 900 / 128 = 7.0, so 5.3 pixels per metre are used.
        var scale = Math.Min(Width / extent.X, Height / extent.Y);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        canvas.Clear(Palette.Fields[2]);
        // Points go through these steps in reverse: the site's centre moves to the origin, is
        // scaled with y turned upwards, and lands in the middle of the image.
        canvas.Translate(Width / 2f, Height / 2f);
        canvas.Scale(scale, -scale);
        canvas.Translate(-plan.Site.Centre.X, -plan.Site.Centre.Y);

        DrawGround(canvas, plan);
        DrawProps(canvas, scenery.Props.Where(prop => prop is not Mountain));
        using var picture = surface.Snapshot();
        return new Bitmap(picture).ToPng();
    }

    internal static void DrawGround(SKCanvas canvas, GroundPlan plan)
    {
        Draw(canvas, [plan.Site], Palette.Lawn);
        // The outline of 1 m reaches half a metre beyond the pavement. The asphalt drawn next
        // covers the inside, so only that rim remains as kerb.
        Draw(canvas, plan.Pavement.Outlines, Palette.Kerb, outline: 1);
        Draw(canvas, plan.Pavement.Outlines, Palette.Asphalt);
        foreach (var hill in plan.Items.OfType<HillStart>())
            Draw(canvas, [hill.Zone], Palette.Roof);
        foreach (var marking in plan.Markings.Concat(plan.Lines.SelectMany(line => Marking.Line(line.Points, BoldLine))))
            Draw(canvas, [marking.Shape], marking.IsYellow ? Palette.YellowPaint : Palette.WhitePaint, outline: 0.08f);
    }

    /// <summary>The props' own models from straight above: first their shadows, then their faces from the lowest up.</summary>
    private static void DrawProps(SKCanvas canvas, IEnumerable<Prop> props)
    {
        var mesh = new MeshBuilder();
        foreach (var prop in props)
            prop.Place(mesh);
        var faces = mesh.Faces.Select(face => (face.Color, Points: face.Corners.Select(at => at.Position).ToArray())).ToList();

        // Shadows are drawn opaque into a layer, and its paint applies the transparency once on
        // Restore. Drawn translucent one by one, they would darken where they overlap.
        using (var veil = new SKPaint { Color = Shadow })
            canvas.SaveLayer(veil);
        // Doubling the sun's height halves the shadows' length: a point 10 m up is cast 3 m along
        // x and 3.2 m along z.
        foreach (var (_, points) in faces)
            Draw(canvas, [Seen(points, along: ToSun with { Y = 2 * ToSun.Y })], Shadow.WithAlpha(255), outline: 0.1f);
        canvas.Restore();

        // Higher faces must come later to cover lower ones, as there is no depth test; the order
        // goes by each face's average height.
        foreach (var (color, points) in faces.OrderBy(face => face.Points.Average(point => point.Y)))
        {
            var normal = Face.Unit(Face.AreaOf(points));
            // Faces that are upright or look downwards are left out.
            if (normal.Y > 0.01f)
                Draw(canvas, [Seen(points, along: Vector3.UnitY)], Lit(color, normal), outline: 0.08f);
        }
    }

    /// <summary>
    /// Slides each point along the given direction until its height is zero, then keeps x and z.
    /// The direction's y must not be zero.
    /// </summary>
    private static Polygon Seen(Vector3[] points, Vector3 along) =>
        new([.. points.Select(point => point - along * (point.Y / along.Y)).Select(point => new Vector2(point.X, point.Z))]);

    private static SKColor Lit(SKColor color, Vector3 normal)
    {
        color.ToHsv(out var hue, out var saturation, out var value);
        // A level face has a dot product of about 0.75, so its factor is about 1 and it keeps its
        // colour. Faces turned to the sun get up to 1.09, capped at full value.
        return SKColor.FromHsv(hue, saturation, Math.Min(100, value * (0.74f + 0.35f * Vector3.Dot(normal, ToSun))));
    }

    internal static void Draw(SKCanvas canvas, IEnumerable<Polygon> outlines, SKColor color, float outline = 0)
    {
        using var path = PlanArea.ToPath(outlines);
        using var paint = new SKPaint { Color = color, IsAntialias = true, StrokeWidth = outline };
        paint.StrokeJoin = SKStrokeJoin.Round;
        // With an outline the shape grows by half its width on each side, which also closes
        // hairline gaps between neighbouring faces.
        paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.DrawPath(path, paint);
    }
}
