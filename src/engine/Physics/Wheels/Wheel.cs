namespace Chenglan.Engine;

/// <summary>
/// A sprung wheel of the body above it. Its node marks the wheel's centre at rest; how the node is turned does not matter.
/// The springs are tuned to the body's mass.
/// </summary>
public sealed class Wheel(float radius) : Component
{
    public float Radius => radius;

    /// <summary>In newton-metres; above 0 it drives forward.</summary>
    public float MotorTorque { get; set; }

    /// <summary>In newton-metres.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>In degrees, positive to the right. In a bend the inner wheel turns a little more, the outer less.</summary>
    public float SteerAngle { get; set; }

    protected override void OnEnable() => Node.GetInParents<Body>()?.Reshape();

    protected override void OnDisable() => Node.GetInParents<Body>()?.Reshape();
}
