using Jitter2.Collision;

namespace Chenglan.Engine;

/// <summary>A box anywhere in the world, about the position of its pose.</summary>
internal readonly struct OrientedBox(Pose pose, Vector3 size)
{
    /// <summary>A flat box is given this thickness, in metres.</summary>
    public const float Thinnest = 0.001f;

    public Pose Pose => pose;

    public Vector3 Size { get; } = Vector3.Max(Vector3.Abs(size), new(Thinnest));

    public bool Overlaps(OrientedBox other) =>
        Vector3.Distance(Pose.Position, other.Pose.Position) <= (Size.Length() + other.Size.Length()) / 2
        && NarrowPhase.Overlap(
            SupportPrimitives.CreateBox(Size / 2), SupportPrimitives.CreateBox(other.Size / 2),
            Pose.Rotation, other.Pose.Rotation, Pose.Position, other.Pose.Position);
}
