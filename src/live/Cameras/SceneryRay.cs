namespace Chenglan.Live;

/// <summary>
/// How far a ray goes before the scenery stops it: the colliders of buildings, fences and the ground, and the meshes of the
/// greenery, which has no colliders. Vehicles, being bodies, let it through, and so does greenery that is switched off.
/// </summary>
internal static class SceneryRay
{
    /// <param name="direction">Of unit length.</param>
    public static float? Reach(Vector3 origin, Vector3 direction, float distance)
    {
        var game = Game.Current;
        var nearest = game.Physics.Raycast(origin, direction, distance)?.Distance ?? distance;
        var greenery = game.Scene.AllTagged(GroundParts.TreeTag);
        for (var i = 0; i < greenery.Count; i++)
        {
            if (greenery[i] is { IsDestroyed: false, ActiveInScene: true } shown)
                nearest = Nearest(shown, origin, direction, nearest);
        }
        return nearest < distance ? nearest : null;
    }

    // Depth first, without allocating, as it runs for each sight line of each frame.
    private static float Nearest(Node node, Vector3 origin, Vector3 direction, float nearest)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Visual visual && Crosses(visual.WorldBounds, origin, direction, nearest))
                nearest = Nearest(visual, origin, direction, nearest);
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveInScene)
                nearest = Nearest(children[i], origin, direction, nearest);
        }
        return nearest;
    }

    // The slab test: whether the ray enters the box before it has gone so far.
    private static bool Crosses(Bounds box, Vector3 origin, Vector3 direction, float distance)
    {
        var inverse = Vector3.One / direction;
        var (near, far) = ((box.Min - origin) * inverse, (box.Max - origin) * inverse);
        var (entry, exit) = (Vector3.Min(near, far), Vector3.Max(near, far));
        var enters = MathF.Max(MathF.Max(entry.X, entry.Y), MathF.Max(entry.Z, 0));
        var leaves = MathF.Min(MathF.Min(exit.X, exit.Y), MathF.Min(exit.Z, distance));
        return enters <= leaves;
    }

    // In the mesh's own frame, where a point at the same share of the ray lies as far along it as in the world.
    private static float Nearest(Visual visual, Vector3 origin, Vector3 direction, float nearest)
    {
        if (!Matrix4x4.Invert(visual.Transform.World, out var toLocal))
            return nearest;
        var from = Vector3.Transform(origin, toLocal);
        var along = Vector3.TransformNormal(direction, toLocal);
        var (vertices, indices) = (visual.Mesh.Vertices, visual.Mesh.Indices);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var (ab, ac) = (vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
            if (Hit(from, along, a, ab, ac) is { } t && t < nearest)
                nearest = t;
        }
        return nearest;
    }

    // Where the ray meets a triangle from either side, as a multiple of its direction.
    private static float? Hit(Vector3 from, Vector3 along, Vector3 a, Vector3 ab, Vector3 ac)
    {
        var p = Vector3.Cross(along, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f)
            return null;
        var toFrom = from - a;
        var u = Vector3.Dot(toFrom, p) / determinant;
        if (u is < 0 or > 1)
            return null;
        var q = Vector3.Cross(toFrom, ab);
        var v = Vector3.Dot(along, q) / determinant;
        if (v < 0 || u + v > 1)
            return null;
        var t = Vector3.Dot(ac, q) / determinant;
        return t >= 0 ? t : null;
    }
}
