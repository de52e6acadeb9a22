using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Chenglan.Engine;

/// <summary>
/// A shape that bodies run into. At or below a <see cref="Engine.Body"/> it is part of that body; elsewhere it is scenery that
/// follows its node. Both sides of a meeting raise its events, and a body's part is reported as the body's node.
/// </summary>
public abstract class Collider : Component
{
    private RigidBody? scenery;
    private Vector3 builtScale;
    private int? placedVersion;

    public event Action<Contact>? ContactBegan;

    public event Action<Node>? ContactEnded;

    public event Action<Node>? TriggerEntered;

    public event Action<Node>? TriggerExited;

    /// <summary>A trigger stops nothing, and only notices the bodies that are in it.</summary>
    public bool IsTrigger { get; init; }

    public Body? Body { get; private set; }

    internal Vector3 Velocity => Body?.Velocity ?? default;

    internal Node Owner => Body?.Node ?? Node;

    /// <summary>The box around the shape, which stands in for it in a trigger and in a body.</summary>
    internal OrientedBox WorldBox =>
        new(new(Transform.ToWorld(LocalBounds.Center), Transform.Rotation), LocalBounds.Size * WorldScale);

    private protected abstract Bounds LocalBounds { get; }

    private Vector3 WorldScale
    {
        get
        {
            var unturned = Transform.World * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
            return new(unturned.M11, unturned.M22, unturned.M33);
        }
    }

    /// <summary>Leaves the world, and finds out anew which body it belongs to.</summary>
    internal void Rebind()
    {
        RemoveScenery();
        Body?.Reshape();
        Body = Node.GetInParents<Body>() is { IsDestroyed: false } body ? body : null;
        Body?.Reshape();
        Game.Physics.Sort(this);
    }

    internal void FollowNode()
    {
        if (!IsRunning || IsTrigger || Body is not null || placedVersion == Transform.Version)
            return;
        if (Vector3.Distance(WorldScale, builtScale) > OrientedBox.Thinnest)
            RemoveScenery();
        placedVersion = Transform.Version;
        var isNew = scenery is null;
        scenery ??= Game.Physics.World.CreateRigidBody();
        scenery.Tag = this;
        scenery.MotionType = MotionType.Static;
        scenery.Position = WorldBox.Pose.Position;
        scenery.Orientation = WorldBox.Pose.Rotation;
        if (isNew)
            scenery.AddShapes(CreateShapes(builtScale = WorldScale), MassInertiaUpdateMode.Preserve);
    }

    internal void RaiseContact(Contact contact) => Guard.Raise(IsRunning ? ContactBegan : null, contact);

    internal void RaiseEntry(Node other) => Raise(TriggerEntered, other);

    internal void RaiseParting(Node other, bool fromTrigger) => Raise(fromTrigger ? TriggerExited : ContactEnded, other);

    /// <summary>The shapes of scenery, about the centre of <see cref="LocalBounds"/>.</summary>
    private protected abstract IEnumerable<RigidBodyShape> CreateShapes(Vector3 scale);

    protected override void OnEnable() => Rebind();

    protected override void OnDisable() => Rebind();

    private void Raise(Action<Node>? listeners, Node other) => Guard.Raise(IsRunning ? listeners : null, other);

    private void RemoveScenery()
    {
        scenery?.World.Remove(scenery);
        scenery = null;
        placedVersion = null;
    }
}
