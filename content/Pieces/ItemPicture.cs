namespace Chenglan.Content;

/// <summary>Draws one item of the exam course from above, entered from the left, with its ideal drive and the car.</summary>
internal static class ItemPicture
{
    private const int Width = 640, Height = 320;
    private const float Margin = 2, WayWidth = 0.16f; // metres
    private const float HillShown = 24; // metres; the way down is left out

    public static byte[] Png(TrainingItem item)
    {
        var legs = ExamCourse.RouteOf(item).Path().Legs;
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        Frame(canvas, item);
        GroundPicture.DrawGround(canvas, ExamCourse.Plan);
        foreach (var leg in legs.OrderBy(leg => leg.IsReverse))
        {
            var chords = Segment.Chain([.. leg.Poses().Prepend(leg.Start).Select(pose => pose.Position)]);
            foreach (var chord in chords)
                GroundPicture.Draw(canvas, [chord.Strip(WayWidth)], leg.IsReverse ? Palette.Orange : Palette.Green, WayWidth);
        }

        // The car is shown at the stop that the item is about, or else in its tightest bend.
        var shown = legs.LastOrDefault(leg => leg.Halt is Halt.Brief or Halt.Held)?.End
            ?? legs.MaxBy(leg => MathF.Abs(leg.Curvature * leg.Length))!.At(0.5f);
        DrawCar(canvas, TrainingCar.OriginOver(shown));
        using var picture = surface.Snapshot();
        return new Bitmap(picture).ToPng();
    }

    private static void Frame(SKCanvas canvas, TrainingItem item)
    {
        // A bend lies along the line from its entry to its exit, and so fits a wide picture best.
        var axis = PlanPose.Facing(item.Entry.Position, item.Exit.Position);
        var corners = item.Zone.Corners.Select(axis.Locate).ToList();
        var (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        if (item is HillStart)
            high.Y = HillShown;
        var extent = high - low + new Vector2(Margin);
        var middle = (low + high) / 2;
        var scale = Math.Min(Width / extent.Y, Height / extent.X);
        var centre = axis.At(middle.X, middle.Y);
        canvas.Translate(Width / 2f, Height / 2f);
        canvas.Scale(scale, -scale);
        canvas.RotateDegrees(axis.Yaw - PlanPose.East);
        canvas.Translate(-centre.X, -centre.Y);
    }

    private static void DrawCar(SKCanvas canvas, PlanPose car)
    {
        const float Rounding = 0.35f;
        GroundPicture.Draw(canvas, [TrainingCar.Outline(car, -Rounding)], SKColors.White, outline: 2 * Rounding);
        Polygon windscreen = new(car.Points((-0.66f, 1.05f), (0.66f, 1.05f), (0.54f, 0.45f), (-0.54f, 0.45f)));
        Polygon rearWindow = new(car.Points((-0.52f, -1.1f), (0.52f, -1.1f), (0.6f, -1.5f), (-0.6f, -1.5f)));
        GroundPicture.Draw(canvas, [windscreen, rearWindow], Palette.Asphalt, outline: 0.1f);
        GroundPicture.Draw(canvas, [car.Rectangle(-0.35f, -0.45f, 0.35f, -0.25f)], Palette.YellowPaint, outline: 0.08f);
    }
}
