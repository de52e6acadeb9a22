/*
 * Holds an area as a flat list of outlines under the even-odd rule, so a hole is just an outline
 * inside another. Union, Within and MissingFrom pass through Combine, which snaps the corners to a
 * grid, lets Skia do the work and reads the polygons back. WithRoundedCorners is a separate step
 * in three passes: it drops needless corners, sets the direction of each outline, then replaces
 * corners by arcs. Each operation returns a new area and leaves its operands as they were.
 */
namespace Chenglan.Content;

/// <summary>An area of a plan that may have holes and separate parts.</summary>
public sealed class PlanArea
{
    /// <summary>
    /// For corners where the outline turns right, which the area wraps round, as where two roads
    /// meet. NookRadius is for those that jut out.
    /// </summary>
    private const float KerbRadius = 5;
    private const float NookRadius = 0.8f;
    private const float SharpDegrees = 25;
    /// <summary>
    /// Metres; both the tolerance for a needless corner and the distance at which WithAreaOnLeft
    /// probes beside an edge.
    /// </summary>
    private const float SamePoint = 0.02f;
    /// <summary>
    /// A power of two, so that grid values of ordinary size are exact in a float. The grid is about
    /// 4 mm: 10.001 becomes 10.
    /// </summary>
    private const float SnapsPerMetre = 256;

    private PlanArea(IEnumerable<Polygon> outlines) => Outlines = [.. outlines];

    public IReadOnlyList<Polygon> Outlines { get; }

    /// <summary>
    /// Shapes join one at a time, because overlapping outlines put into one even-odd path would
    /// cancel out and leave a hole.
    /// </summary>
    public static PlanArea Union(IEnumerable<Polygon> shapes) =>
        shapes.Aggregate(new PlanArea([]), (sum, shape) => Combine(sum.Outlines, [shape], SKPathOp.Union));

    /// <summary>
    /// A point in a hole lies within two outlines, an even number, and so counts as outside.
    /// </summary>
    public bool Contains(Vector2 point) => Outlines.Count(outline => outline.Contains(point)) % 2 == 1;

    /// <summary>How far a point lies outside; 0 within.</summary>
    public float DistanceTo(Vector2 point) =>
        Contains(point) ? 0 : Outlines.Min(outline => outline.Edges.Min(edge => edge.DistanceTo(point)));

    public PlanArea Within(Polygon window) => Combine(Outlines, [window], SKPathOp.Intersect);

    /// <summary>
    /// The operands trade places, so Within and MissingFrom divide one window between them.
    /// </summary>
    public PlanArea MissingFrom(Polygon window) => Combine([window], Outlines, SKPathOp.Difference);

    /// <summary>Sweeps the kerb round every corner. The outlines then run with the area on their left.</summary>
    public PlanArea WithRoundedCorners() => new(Outlines.Select(Straightened).Select(WithAreaOnLeft)
        .Select(outline => new Polygon([.. Enumerable.Range(0, outline.Corners.Count).SelectMany(i => Rounded(outline, i))])));

    internal static SKPath ToPath(IEnumerable<Polygon> outlines)
    {
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var outline in outlines)
            builder.AddPoly([.. outline.Corners.Select(corner => new SKPoint(Snap(corner.X), Snap(corner.Y)))], true);
        return builder.Detach();
    }

    // Edges that should coincide must do so exactly, or slivers are left between them.
    private static float Snap(float metres) => MathF.Round(metres * SnapsPerMetre) / SnapsPerMetre;

    private static PlanArea Combine(IEnumerable<Polygon> first, IEnumerable<Polygon> second, SKPathOp operation)
    {
        using SKPath left = ToPath(first), right = ToPath(second);
        using var result = left.Op(right, operation) ?? throw new InvalidOperationException("The outlines cannot be combined.");
        using var verbs = result.CreateRawIterator();
        var outlines = new List<List<Vector2>>();
        var points = new SKPoint[4];
        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            // The inputs are polygons, so moves and lines are the verbs that matter. A line back
            // to the first corner is skipped, since a Polygon closes itself.
            if (verb == SKPathVerb.Move)
                outlines.Add([new(points[0].X, points[0].Y)]);
            else if (verb == SKPathVerb.Line && new Vector2(points[1].X, points[1].Y) is var next && next != outlines[^1][0])
                outlines[^1].Add(next);
        }
        // Fewer than three corners enclose nothing.
        return new(outlines.Where(corners => corners.Count >= 3).Select(corners => new Polygon(corners)));
    }

    /// <summary>Drops the corners that joining left in the middle of straight edges.</summary>
    private static Polygon Straightened(Polygon outline)
    {
        var corners = outline.Corners.ToList();
        // Runs backwards so that a removal does not shift the corners still to be checked. Each is
        // judged against the neighbours that remain.
        for (var i = corners.Count - 1; i >= 0; i--)
        {
            var shortcut = new Segment(corners[(i + corners.Count - 1) % corners.Count], corners[(i + 1) % corners.Count]);
            if (shortcut.DistanceTo(corners[i]) < SamePoint)
                corners.RemoveAt(i);
        }
        return new(corners);
    }

    /// <summary>
    /// Probes just left of the longest edge. Rounded needs this direction, as it tells inner
    /// corners from outer ones by the sign of the turn.
    /// </summary>
    private Polygon WithAreaOnLeft(Polygon outline) =>
        Contains(outline.Edges.MaxBy(edge => edge.Length).Middle.At(-SamePoint, 0)) ? outline : outline.Reversed();

    private static IEnumerable<Vector2> Rounded(Polygon outline, int index)
    {
        var corner = outline.Corner(index);
        Segment before = new(outline.Corner(index - 1), corner), after = new(corner, outline.Corner(index + 1));
        var turn = before.Middle.TurnTo(after.Middle);
        if (MathF.Abs(turn) < SharpDegrees)
            return [corner];
        // The tangent of half the turn, as the angle is in degrees: 1 for a right angle.
        var slope = float.TanPi(MathF.Abs(turn) / 360);
        // The arc starts this far before the corner. The cap of 0.48 keeps the arcs at both ends
        // of an edge from meeting: a right angle with a 6 m edge gets 2.88 m instead of 5 m, and
        // the radius below shrinks to match.
        var setBack = Math.Min((turn > 0 ? KerbRadius : NookRadius) * slope, 0.48f * Math.Min(before.Length, after.Length));
        var arc = new PlanPath(new PlanPose(corner, before.Middle.Yaw).Moved(0, -setBack)).Turn(turn, setBack / slope).Legs[0];
        var chords = setBack > 2 ? 6 : 3;
        return Enumerable.Range(0, chords + 1).Select(chord => arc.At((float)chord / chords).Position);
    }
}
