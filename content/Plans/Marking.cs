/*
 * Turns poses and point lists on the plan into flat polygons of paint, flagged as yellow or not so
 * that they can be painted in two batches. Dashes are short strokes made by Line, which gives them
 * their width. The single shapes are laid out round a middle pose, in metres to the right and
 * ahead.
 */
namespace Chenglan.Content;

/// <summary>A patch of road paint that no judge watches, and the usual shapes of it.</summary>
public sealed record Marking(Polygon Shape, bool IsYellow = false)
{
    public const float LineWidth = 0.15f;

    public static Marking Bar(PlanPose middle, float across, float along, bool yellow = false) =>
        new(middle.Rectangle(-across / 2, -along / 2, across / 2, along / 2), yellow);

    /// <summary>One quadrilateral for each stretch of a line, mitred where they meet.</summary>
    public static IEnumerable<Marking> Line(IReadOnlyList<Vector2> points, float width = LineWidth, bool yellow = false)
    {
        // Needs at least two points, since a mitre is taken from the sides of the stretches next
        // to it.
        var sides = Segment.Chain(points).Select(segment => segment.Middle.Right).ToList();
        var mitres = points.Select((_, i) =>
        {
            // At either end of the line both picks are the same side, which leaves the end square.
            var (before, after) = (sides[Math.Max(i - 1, 0)], sides[Math.Min(i, sides.Count - 1)]);
            // The divisor lengthens the mitre so that the stroke keeps its width through a bend:
            // at a right angle the dot product is 0, and a 0.15 m line gets 0.106 m instead of
            // 0.075 m. The points must not double straight back, where the divisor would be 0.
            return (before + after) / (1 + Vector2.Dot(before, after)) * width / 2;
        }).ToList();
        Vector2 Edge(int i, int side) => points[i] + side * mitres[i];
        return sides.Select((_, i) => new Marking(new([Edge(i, 1), Edge(i + 1, 1), Edge(i + 1, -1), Edge(i, -1)]), yellow));
    }

    public static IEnumerable<Marking> Dashes(Vector2 from, Vector2 to, float dash, bool yellow = false) =>
        Dashes(new PlanPath(PlanPose.Facing(from, to)).Until(to), 0, dash, yellow);

    /// <summary>A broken line alongside a path.</summary>
    public static IEnumerable<Marking> Dashes(PlanPath path, float right, float dash, bool yellow = false) =>
        path.Legs.SelectMany(leg =>
        {
            // The leg is split into equal cells with a dash over the middle 46% of each, so the
            // pattern starts and ends with half a gap. With 2 m dashes, a 22 m leg gets 5 cells of
            // 4.4 m, each with a dash of about 2.02 m. A very short leg, or one in reverse, gets a
            // single dash.
            var count = Math.Max(1, (int)MathF.Round(leg.Length / (dash * 2.2f)));
            return Enumerable.Range(0, count).SelectMany(i =>
                Line([.. new[] { 0.27f, 0.73f }.Select(part => leg.At((i + part) / count).At(right, 0))], LineWidth, yellow));
        });

    public static Marking Arrow(PlanPose middle) => new(new Polygon(middle.Points(
        (-0.1f, -1.6f), (0.1f, -1.6f), (0.1f, 0.4f), (0.36f, 0.4f), (0, 1.6f), (-0.36f, 0.4f), (-0.1f, 0.4f))));

    public static Marking TurnArrow(PlanPose middle, Indicator direction)
    {
        (float Right, float Ahead)[] toTheRight =
        [
            (-0.45f, -1.5f), (-0.25f, -1.5f), (-0.25f, 0.1f), (0.2f, 0.5f), (0.2f, -0.1f),
            (0.7f, 0.8f), (0.2f, 1.6f), (0.2f, 1.05f), (-0.45f, 0.45f),
        ];
        // Anything but Left gives the right-hand arrow. Mirroring also reverses the way round that
        // the corners run.
        var side = direction == Indicator.Left ? -1 : 1;
        return new(new Polygon([.. toTheRight.Select(point => middle.At(point.Right * side, point.Ahead))]));
    }

    /// <summary>A pedestrian crossing over a road that runs the way the pose faces.</summary>
    public static IEnumerable<Marking> Zebra(PlanPose middle, float roadWidth, float depth = 3) =>
        new Segment(middle.At(0.7f - roadWidth / 2, 0), middle.At(roadWidth / 2 - 0.7f, 0)).Every(0.95f)
            .Select(stripe => Bar(stripe, depth, 0.45f));
}
