namespace Chenglan.Content;

/// <summary>The solids that a <see cref="MeshBuilder"/> can be given.</summary>
public static class Shapes
{
    public static void Box(this MeshBuilder mesh, SKColor color, Vector3 centre, Vector3 size)
    {
        var (x, y, z) = (size.X / 2, size.Y / 2, size.Z / 2);
        using (mesh.At(centre))
            mesh.Solid(color, [Skin.Rectangle(x, -y, z), Skin.Rectangle(x, y, z)], smooth: false);
    }

    /// <summary>A box whose edges are bevelled and shaded round.</summary>
    public static void RoundedBox(this MeshBuilder mesh, SKColor color, Vector3 centre, Vector3 size, float bevel)
    {
        var inner = size / 2 - new Vector3(bevel);
        Vector3[] around = [Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ];

        // Each corner of the inner box is pushed out along the three faces that meet there.
        Vector3[] Ring(float up, bool lid) =>
        [
            .. Enumerable.Range(0, 8).Select(i =>
                inner * (around[i / 2] + around[(i / 2 + 1) % 4] + up * Vector3.UnitY)
                + bevel * (lid ? up * Vector3.UnitY : around[(i + 1) / 2 % 4])),
        ];
        Corner Round(Corner corner) =>
            corner with { Normal = Face.Unit(corner.Position - Vector3.Clamp(corner.Position, -inner, inner)) };

        Vector3[][] rings = [Ring(-1, true), Ring(-1, false), Ring(1, false), Ring(1, true)];
        var faces = Skin.Over(color, rings, closed: true, smooth: false).Concat(Lids(color, rings));
        using (mesh.At(centre))
            mesh.Add(faces.Select(face => face with { Corners = Array.ConvertAll(face.Corners, Round) }));
    }

    public static void Cylinder(this MeshBuilder mesh, SKColor color, Vector3 from, Vector3 to, float radius, int sides = 8) =>
        mesh.Cone(color, from, to, radius, radius, sides);

    /// <summary>A cone between two points, cut off where <paramref name="toRadius"/> is not 0.</summary>
    public static void Cone(
        this MeshBuilder mesh, SKColor color, Vector3 from, Vector3 to, float fromRadius, float toRadius = 0, int sides = 8,
        bool smooth = true)
    {
        var axis = to - from;
        var yaw = float.RadiansToDegrees(MathF.Atan2(axis.X, axis.Z));
        var pitch = float.RadiansToDegrees(MathF.Atan2(float.Hypot(axis.X, axis.Z), axis.Y));
        using (mesh.At(from, yaw, pitch))
            mesh.Solid(color, [Skin.Circle(fromRadius, 0, sides), Skin.Circle(toRadius, axis.Length(), sides)], smooth);
    }

    /// <summary>An open pipe through a row of points; no stretch of it may be upright.</summary>
    public static void Tube(this MeshBuilder mesh, SKColor color, (Vector3 Centre, float Radius)[] path, int sides = 6)
    {
        Vector3[] Ring(int i)
        {
            var along = Face.Unit(path[Math.Min(i + 1, path.Length - 1)].Centre - path[Math.Max(i - 1, 0)].Centre);
            var aside = Face.Unit(Vector3.Cross(along, Vector3.UnitY));
            var across = Vector3.Cross(aside, along);
            return Array.ConvertAll(Skin.Circle(path[i].Radius, 0, sides), at => path[i].Centre + at.X * aside + at.Z * across);
        }

        mesh.Loft(color, [.. Enumerable.Range(0, path.Length).Select(Ring)]);
    }

    public static void Sphere(
        this MeshBuilder mesh, SKColor color, Vector3 centre, Vector3 radii, int sides = 8, bool smooth = true)
    {
        var bands = Math.Max(2, sides / 2);
        var profile = Enumerable.Range(0, bands + 1)
            .Select(i => float.SinCosPi((float)i / bands))
            .Select(at => (at.SinPi, -at.CosPi));
        using (mesh.Under(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre)))
            mesh.Lathe(color, [.. profile], sides, smooth);
    }

    /// <summary>An upright hoop round the z axis; <paramref name="thickness"/> is the radius of its cross-section.</summary>
    public static void Torus(this MeshBuilder mesh, SKColor color, float radius, float thickness, int sides)
    {
        const int Facets = 6;
        var profile = Enumerable.Range(0, Facets + 1)
            .Select(i => float.SinCosPi(2f * (i % Facets) / Facets))
            .Select(at => (radius + thickness * at.CosPi, thickness * at.SinPi));
        using (mesh.At(Vector3.Zero, pitch: 90))
            mesh.Lathe(color, [.. profile], sides);
    }

    /// <summary>Spins a profile round the y axis; the surface faces outward where the profile climbs.</summary>
    public static void Lathe(
        this MeshBuilder mesh, SKColor color, (float Radius, float Height)[] profile, int sides, bool smooth = true) =>
        mesh.Loft(color, Array.ConvertAll(profile, at => Skin.Circle(at.Radius, at.Height, sides)), closed: true, smooth);

    /// <summary>A surface over cross-sections that run anticlockwise as seen from beyond the last.</summary>
    public static void Loft(
        this MeshBuilder mesh, SKColor color, IReadOnlyList<Vector3[]> rings, bool closed = true, bool smooth = true) =>
        mesh.Add(Skin.Over(color, rings, closed, smooth));

    /// <summary>A loft with both ends shut; the end rings must be convex.</summary>
    public static void Solid(this MeshBuilder mesh, SKColor color, IReadOnlyList<Vector3[]> rings, bool smooth = true)
    {
        mesh.Loft(color, rings, closed: true, smooth);
        mesh.Add(Lids(color, rings));
    }

    private static Face[] Lids(SKColor color, IReadOnlyList<Vector3[]> rings) =>
        [Face.Flat(color, rings[0]), Face.Flat(color, rings[^1]).Flipped()];
}
