using Jitter2.Collision.Shapes;

namespace Chenglan.Engine;

/// <summary>A solid box, measured in its node's space.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default) : Collider
{
    private protected override Bounds LocalBounds => new(center - size / 2, center + size / 2);

    private protected override IEnumerable<RigidBodyShape> CreateShapes(Vector3 scale) => [new BoxShape(WorldBox.Size)];
}
