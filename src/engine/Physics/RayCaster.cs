/*
 * Searches the solver's tree for the nearest shape that passes a layer filter, and reports the
 * node of its collider.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Chenglan.Engine;

/// <summary>Casts rays against the scenery of some layers, without allocating.</summary>
internal sealed class RayCaster
{
    private readonly DynamicTree.RayCastFilterPre isWanted;
    /// <summary>
    /// The filter is built once and reads this field, so Cast sets it before each search and casts
    /// must not overlap in time.
    /// </summary>
    private Layers wanted;

    public RayCaster() => isWanted = shape => NodeOf(shape) is { } node && (node.Layer & wanted) != 0;

    public RayHit? Cast(DynamicTree tree, Vector3 origin, Vector3 direction, float reach, Layers layers)
    {
        wanted = layers;
        return tree.RayCast(origin, direction, reach, isWanted, StartsOutside, out var shape, out var normal, out var distance)
            && NodeOf(shape) is { } node
                ? new(node, origin + direction * distance, normal, distance)
                : null;
    }

    private static bool StartsOutside(DynamicTree.RayCastResult hit) => hit.Normal.LengthSquared() > 0;

    /// <summary>
    /// A body's tag is a Hull and not a Collider, so this gives null and rays pass through bodies.
    /// </summary>
    private static Node? NodeOf(IDynamicTreeProxy? shape) => ((shape as RigidBodyShape)?.RigidBody.Tag as Collider)?.Node;
}
