/*
 * Turns a pair of plan points into lengths, poses, strips and distances. Chain links successive
 * points without closing the loop. Crosses applies Separates both ways, since two stretches meet
 * only if each one's line parts the other's ends.
 */
namespace Chenglan.Content;

/// <summary>A straight stretch between two points of a plan.</summary>
public readonly record struct Segment(Vector2 From, Vector2 To)
{
    public Segment(float fromX, float fromZ, float toX, float toZ) : this(new(fromX, fromZ), new(toX, toZ))
    {
    }

    public float Length => Vector2.Distance(From, To);

    /// <summary>The midpoint, facing along the segment.</summary>
    public PlanPose Middle => PlanPose.Facing((From + To) / 2, To);

    public static IEnumerable<Segment> Chain(IReadOnlyList<Vector2> points) =>
        points.Zip(points.Skip(1), (from, to) => new Segment(from, to));

    public Polygon Strip(float width) => Middle.Rectangle(-width / 2, -Length / 2, width / 2, Length / 2);

    public bool Crosses(Segment other) => Separates(other) && other.Separates(this);

    public float DistanceTo(Vector2 point)
    {
        // How far along the point projects, as a fraction: from (0,0) to (10,0), the point (13,4)
        // gives 1.3, is clamped to the far end and lies 5 away.
        var along = Vector2.Dot(point - From, To - From) / Vector2.DistanceSquared(From, To);
        return Vector2.Distance(point, Vector2.Lerp(From, To, Math.Clamp(along, 0, 1)));
    }

    /// <summary>Evenly spread poses from one end to the other, about this far apart.</summary>
    public IEnumerable<PlanPose> Every(float spacing)
    {
        var start = PlanPose.Facing(From, To);
        var length = Length;
        // One gap at least, so both ends are returned. Ten metres at spacing 3 make 3 gaps.
        var gaps = Math.Max(1, (int)MathF.Round(length / spacing));
        return Enumerable.Range(0, gaps + 1).Select(i => start.Moved(0, length * i / gaps));
    }

    private bool Separates(Segment other) =>
        Vector2.Cross(To - From, other.From - From) > 0 != Vector2.Cross(To - From, other.To - From) > 0;
}
