namespace Chenglan.Content;

/// <summary>A corner of a face.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal);

/// <summary>A convex polygon of one colour, its corners clockwise as seen from the front.</summary>
public sealed record Face(SKColor Color, Corner[] Corners)
{
    public static Face Flat(SKColor color, params Vector3[] points)
    {
        var normal = Unit(AreaOf(points));
        return new(color, Array.ConvertAll(points, point => new Corner(point, normal)));
    }

    /// <summary>A polygon's normal, twice as long as the polygon's area.</summary>
    public static Vector3 AreaOf(Vector3[] points)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < points.Length; i++)
            area += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        return area;
    }

    /// <summary>A direction of length 1; up where there is none.</summary>
    public static Vector3 Unit(Vector3 direction) => direction == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(direction);

    public IEnumerable<(Corner From, Corner To)> Edges => Corners.Select((from, i) => (from, Corners[(i + 1) % Corners.Length]));

    /// <summary>The same face seen from behind.</summary>
    public Face Flipped() =>
        new(Color, [.. Enumerable.Reverse(Corners).Select(corner => corner with { Normal = -corner.Normal })]);

    public Face Raised(float height) =>
        new(Color, Array.ConvertAll(Corners, corner => corner with { Position = corner.Position + height * corner.Normal }));
}
