namespace Chenglan.Content;

/// <summary>The small nodes that grounds are put together from.</summary>
internal static class Nodes
{
    public static Vector3 Raised(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public static Template At(string name, PlanPose pose, float height = 0) =>
        new(name) { Position = pose.Position.Raised(height), Rotation = Rotations.FromYaw(pose.Yaw) };

    /// <summary>An invisible solid box.</summary>
    public static Template Box(string name, Vector3 middle, Vector3 size, Layers? layer = null) =>
        new(name) { Position = middle, Extras = new() { Layer = layer, Collider = new(size.X, size.Y, size.Z) } };

    /// <summary>A trigger volume that reaches as far below the ground as above it.</summary>
    public static Template Trigger(string name, PlanPose pose, Vector3 size) =>
        At(name, pose).With(new() { Collider = new(size.X, size.Y, size.Z, Trigger: true) });

    /// <summary>Something that lies on the ground, and so casts no shadow.</summary>
    public static Template Flat(string name, MeshBuilder mesh, Material material) =>
        new(name) { Extras = new() { NoShadow = true }, Surfaces = { (mesh.Build(), material) } };

    public static Template Tagged(this Template node, string? tag) => node.With(node.Extras with { Tag = tag });

    public static Template Hidden(this Template node) => node.With(node.Extras with { Hidden = true });

    public static Template With(this Template node, NodeExtras extras)
    {
        node.Extras = extras;
        return node;
    }

    /// <summary>Lays an outline on the ground, at the height that each of its corners has there.</summary>
    public static void Lay(this MeshBuilder mesh, SKColor color, Polygon shape, Func<Vector2, float>? height = null)
    {
        Vector3 Place(Vector2 point) => point.Raised(height?.Invoke(point) ?? 0);
        foreach (var (a, b, c) in shape.Triangles())
            mesh.Polygon(color, Place(a), Place(c), Place(b));
    }
}
