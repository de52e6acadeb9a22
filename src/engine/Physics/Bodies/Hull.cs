using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Chenglan.Engine;

/// <summary>A body as the solver knows it: a box for each of its colliders, about its centre of mass.</summary>
internal sealed class Hull
{
    // Slower than this, in metres a second, a body cannot pass through anything within a step.
    private const float SweptSpeed = 2;

    private readonly Vector3 centerOfMass;

    public Hull(World world, Body body, Collider[] parts)
    {
        Parts = parts;
        centerOfMass = body.CenterOfMass;
        Rigid = world.CreateRigidBody();
        Rigid.Tag = this;
        Rigid.AffectedByGravity = false;
        Rigid.Damping = (0, 0);
        Rigid.MotionType = body.Kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        var pose = Pose.Of(body.Transform);
        Rigid.AddShapes([.. parts.Select(part => ShapeOf(part.WorldBox, pose))]);
        Rigid.SetMassInertia(body.Mass);
        Pose = pose;
    }

    public RigidBody Rigid { get; }

    public Collider[] Parts { get; }

    /// <summary>The pose of the body's node.</summary>
    public Pose Pose
    {
        get => PoseAt(Rigid.Orientation);
        set => (Rigid.Position, Rigid.Orientation) = (value.ToWorld(centerOfMass), value.Rotation);
    }

    /// <summary>The pose as it would be with this step's turn already made.</summary>
    public Pose TurnedPose => PoseAt(Rigid.PredictOrientation(Clock.Step));

    public Vector3 Spin => Rigid.AngularVelocity;

    public Vector3 VelocityAt(Vector3 point) => (Vector3)Rigid.Velocity + Vector3.Cross(Spin, LeverTo(point));

    public void SetMotion(Vector3 point, Vector3 velocity, Vector3 spin)
    {
        Rigid.Velocity = velocity - Vector3.Cross(spin, LeverTo(point));
        Rigid.AngularVelocity = spin;
        Rigid.EnableCcd = velocity.Length() > SweptSpeed;
        Rigid.SetActivationState(true);
    }

    public void Push(Vector3 point, Vector3 impulse) => Rigid.ApplyImpulse(impulse, point);

    /// <summary>The impulse along a direction that changes the speed of a point by one metre a second.</summary>
    public float MassAt(Vector3 point, Vector3 direction)
    {
        var arm = Vector3.Cross(LeverTo(point), direction);
        return 1 / (1 / Rigid.Mass + Vector3.Dot(arm, JVector.Transform(arm, Rigid.Data.InverseInertiaWorld)));
    }

    public Collider? PartIn(ArbiterKey shapes)
    {
        for (var i = 0; i < Parts.Length; i++)
        {
            if (Rigid.Shapes[i].ShapeId == shapes.Key1 || Rigid.Shapes[i].ShapeId == shapes.Key2)
                return Parts[i];
        }
        return null;
    }

    public void Remove() => Rigid.World.Remove(Rigid);

    private Pose PoseAt(Quaternion rotation) =>
        new((Vector3)Rigid.Position - Vector3.Transform(centerOfMass, rotation), rotation);

    private Vector3 LeverTo(Vector3 point) => point - (Vector3)Rigid.Position;

    private TransformedShape ShapeOf(OrientedBox box, Pose body) => new(
        new BoxShape(box.Size),
        body.ToLocal(box.Pose.Position) - centerOfMass,
        JMatrix.CreateFromQuaternion(Quaternion.Conjugate(body.Rotation) * box.Pose.Rotation));
}
