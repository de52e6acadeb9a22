namespace Chenglan.Content;

/// <summary>Stretches faces over a stack of cross-sections.</summary>
public static class Skin
{
    /// <summary>
    /// Joins each ring to the next. The rings have equally many points, and run anticlockwise as seen from beyond the last.
    /// </summary>
    public static List<Face> Over(SKColor color, IReadOnlyList<Vector3[]> rings, bool closed, bool smooth)
    {
        var count = rings[0].Length;
        var quads = new List<Vector3[]>();
        for (var i = 1; i < rings.Count; i++)
        {
            for (var j = 0; j < (closed ? count : count - 1); j++)
                quads.Add([rings[i - 1][j], rings[i][j], rings[i][(j + 1) % count], rings[i - 1][(j + 1) % count]]);
        }

        return smooth ? Smooth(color, quads) : quads.ConvertAll(quad => Face.Flat(color, quad));
    }

    /// <summary>A level ring round the y axis.</summary>
    public static Vector3[] Circle(float radius, float height, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => float.SinCosPi((2f * i + 1) / sides))
            .Select(at => new Vector3(radius * at.CosPi, height, radius * at.SinPi)),
    ];

    /// <summary>A level rectangle round the y axis, given one of its corners.</summary>
    public static Vector3[] Rectangle(float x, float y, float z) => [new(x, y, -z), new(x, y, z), new(-x, y, z), new(-x, y, -z)];

    /// <summary>An upright ring round the z axis, between an ellipse and a rectangle.</summary>
    public static Vector3[] Oval(Vector3 centre, float halfWidth, float halfHeight, int sides)
    {
        const float Fullness = 0.6f;
        static float Full(float share) => MathF.CopySign(MathF.Pow(MathF.Abs(share), Fullness), share);
        return Array.ConvertAll(
            Circle(1, 0, sides), at => centre + new Vector3(halfWidth * Full(at.X), -halfHeight * Full(at.Z), 0));
    }

    private static List<Face> Smooth(SKColor color, List<Vector3[]> quads)
    {
        var normals = new Dictionary<Vector3, Vector3>();
        foreach (var quad in quads)
        {
            var area = Face.AreaOf(quad);
            var normal = area == Vector3.Zero ? area : Vector3.Normalize(area);
            foreach (var point in quad.Distinct())
                normals[point] = normals.GetValueOrDefault(point) + normal;
        }

        return quads.ConvertAll(quad => new Face(color, Array.ConvertAll(quad, at => new Corner(at, Face.Unit(normals[at])))));
    }
}
