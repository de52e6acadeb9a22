namespace Chenglan.Engine;

/// <summary>A node's pose. Space is left-handed: x right, y up, z forward; a yaw of 90 degrees faces +x.</summary>
public sealed class Transform
{
    private readonly Node node;
    private Matrix4x4 world;
    private Quaternion worldRotation;
    private int version;
    private bool stale = true;

    // Whether a child has worked out its world matrix since the last walk below this node. Until one has, every node below
    // is stale already, and a change here need not go down.
    private bool hasFreshChildren;

    internal Transform(Node node) => this.node = node;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Quaternion.Conjugate(Parent?.Rotation ?? Quaternion.Identity) * value);
    }

    /// <summary>Pitch, yaw and roll in degrees, each read back from 0 to 360.</summary>
    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(LocalRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From the node's space to the world's.</summary>
    public ref readonly Matrix4x4 World => ref Refreshed().world;

    /// <summary>Differs from its last reading whenever the node or an ancestor has moved since.</summary>
    public int Version => Refreshed().version;

    private Transform? Parent => node.Parent?.Transform;

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, World);

    public Vector3 ToLocal(Vector3 point) =>
        World.IsIdentity ? point : Matrix4x4.Invert(World, out var inverse) ? Vector3.Transform(point, inverse) : default;

    /// <summary>Turns the node about its own axes, by degrees of pitch, yaw and roll.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromAngles(angles));

    public void RotateAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
        Position = pivot + Vector3.Transform(Position - pivot, turn);
        Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    /// <summary>Returns whether the children must be marked too: false if they are all stale already.</summary>
    internal bool MarkStale()
    {
        var childrenToMark = !stale && hasFreshChildren;
        stale = true;
        hasFreshChildren = false;
        return childrenToMark;
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        // Once stale, the node and all below it stay so until it is read again.
        if (!stale)
            node.InvalidatePose();
    }

    private Transform Refreshed()
    {
        if (!stale)
            return this;
        world = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        world.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is { } parent)
        {
            world *= parent.World;
            worldRotation = parent.worldRotation * LocalRotation;
            parent.hasFreshChildren = true;
        }
        stale = false;
        version++;
        return this;
    }
}
