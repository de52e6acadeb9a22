namespace Chenglan.Content;

/// <summary>A closed outline on a plan that does not cross itself.</summary>
public sealed class Polygon(IReadOnlyList<Vector2> corners)
{
    public IReadOnlyList<Vector2> Corners => corners;

    public Vector2 Centre => corners.Aggregate(Vector2.Add) / corners.Count;

    public IEnumerable<Segment> Edges => corners.Select((corner, i) => new Segment(corner, Corner(i + 1)));

    /// <summary>Positive when the corners run anticlockwise, seen from above.</summary>
    public float SignedArea => Edges.Sum(edge => Vector2.Cross(edge.From - corners[0], edge.To - corners[0])) / 2;

    /// <summary>A rectangle square to the axes.</summary>
    public static Polygon Box(float west, float south, float east, float north) =>
        default(PlanPose).Rectangle(west, south, east, north);

    /// <summary>The corner at an index that may have gone round either end.</summary>
    public Vector2 Corner(int index) => corners[(index + corners.Count) % corners.Count];

    public Polygon Reversed() => new([.. corners.Reverse()]);

    public bool Contains(Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < corners.Count; i++)
        {
            var (from, to) = (corners[i], Corner(i + 1));
            if (from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                inside = !inside;
        }
        return inside;
    }

    public bool Touches(Segment segment) => Contains(segment.From) || Edges.Any(segment.Crosses);

    public bool Overlaps(Polygon other) => other.Edges.Any(Touches) || other.Contains(corners[0]);

    /// <summary>Cuts the outline into anticlockwise triangles, one ear at a time.</summary>
    public IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles()
    {
        var rest = (SignedArea < 0 ? corners.Reverse() : corners).ToList();
        while (rest.Count >= 3)
        {
            var ear = Enumerable.Range(0, rest.Count).Where(i => IsEar(rest, i)).DefaultIfEmpty(-1).MinBy(i => Span(rest, i));
            if (ear < 0)
                yield break; // what remains has no area
            yield return Around(rest, ear);
            rest.RemoveAt(ear);
        }
    }

    private static (Vector2 A, Vector2 B, Vector2 C) Around(List<Vector2> ring, int i) =>
        (ring[(i + ring.Count - 1) % ring.Count], ring[(i + ring.Count) % ring.Count], ring[(i + 1) % ring.Count]);

    private static float Span(List<Vector2> ring, int i) => Vector2.Distance(Around(ring, i).A, Around(ring, i).C);

    private static bool IsEar(List<Vector2> ring, int i)
    {
        var (a, b, c) = Around(ring, i);
        return Vector2.Cross(b - a, c - b) > 0 && !ring.Any(p => p != a && p != b && p != c
            && Vector2.Cross(b - a, p - a) >= 0 && Vector2.Cross(c - b, p - b) >= 0 && Vector2.Cross(a - c, p - c) >= 0);
    }
}
