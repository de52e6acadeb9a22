/*
 * Carries points between a node's space and the world by rotation and position alone, so scale
 * plays no part.
 */
namespace Chenglan.Engine;

/// <summary>A place and a rotation in the world.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public Vector3 ToWorld(Vector3 point) => Position + Turn(point);

    /// <summary>
    /// Undoes ToWorld in reverse order; the conjugate is the inverse only of a unit quaternion.
    /// </summary>
    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    public Vector3 Turn(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public void ApplyTo(Transform transform)
    {
        transform.Position = Position;
        transform.Rotation = Rotation;
    }
}
