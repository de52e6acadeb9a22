namespace Chenglan.Content;

/// <summary>A convex part of space to cut from a <see cref="Sheet"/>: what lies behind all of its planes.</summary>
public sealed record Cutter(IReadOnlyList<Plane> Planes)
{
    public static readonly Cutter All = new([]);

    /// <summary>A convex outline as seen from the side, pushed right through along x.</summary>
    public static Cutter Side(params (float Z, float Y)[] outline) =>
        Prism(Vector3.UnitX, Array.ConvertAll(outline, at => new Vector3(0, at.Y, at.Z)));

    /// <summary>A convex outline as seen from the front or the back, pushed right through along z.</summary>
    public static Cutter End(params (float X, float Y)[] outline) =>
        Prism(Vector3.UnitZ, Array.ConvertAll(outline, at => new Vector3(at.X, at.Y, 0)));

    /// <summary>A convex outline as seen from above, pushed right through along y.</summary>
    public static Cutter Plan(params (float X, float Z)[] outline) =>
        Prism(Vector3.UnitY, Array.ConvertAll(outline, at => new Vector3(at.X, 0, at.Z)));

    public Cutter Ahead(float z) => With(new(-Vector3.UnitZ, z));

    public Cutter Behind(float z) => With(new(Vector3.UnitZ, -z));

    public Cutter Above(float y) => With(new(-Vector3.UnitY, y));

    public Cutter Below(float y) => With(new(Vector3.UnitY, -y));

    public Cutter RightOf(float x) => With(new(-Vector3.UnitX, x));

    public Cutter LeftOf(float x) => With(new(Vector3.UnitX, -x));

    public Cutter Shrunk(float margin) => new([.. Planes.Select(plane => new Plane(plane.Normal, plane.D + margin))]);

    private Cutter With(Plane plane) => new([.. Planes, plane]);

    private static Cutter Prism(Vector3 axis, Vector3[] outline)
    {
        var centre = outline.Aggregate(Vector3.Add) / outline.Length;
        return new([.. outline.Select((from, i) =>
        {
            var normal = Vector3.Normalize(Vector3.Cross(axis, outline[(i + 1) % outline.Length] - from));
            var outward = Vector3.Dot(normal, from - centre) > 0 ? normal : -normal;
            return new Plane(outward, -Vector3.Dot(outward, from));
        })]);
    }
}
