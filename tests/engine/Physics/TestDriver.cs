/*
 * Passes the controls that a test sets as properties on to the wheels, frame by frame. OnCreate
 * collects the wheels once, and the rest relies on their order: the first two drive and steer, the
 * third and fourth make the rear axle. Velocity is shaped last and just on the ground, so a
 * falling vehicle keeps its own.
 */
namespace Chenglan.Engine.Tests;

/// <summary>Works a vehicle as the simulator does: front-wheel torque, four brakes, and a velocity set each frame.</summary>
internal sealed class TestDriver : Component
{
    public const float FullLock = 38;

    private Wheel[] wheels = [];

    public float Torque { get; set; }

    public float Brake { get; set; }

    public float Steer { get; set; }

    public bool Accelerating { get; set; }

    public Body Body => Node.Get<Body>()!;

    public float Speed => Vector3.Dot(Body.Velocity, Transform.Forward);

    public Vector3 RearAxle => (wheels[2].Transform.Position + wheels[3].Transform.Position) / 2;

    protected override void OnCreate()
    {
        wheels = [.. Node.AllInTree<Wheel>()];
        Body.CenterOfMass = Vector3.UnitY * wheels[0].Radius;
    }

    protected override void OnFrame()
    {
        foreach (var wheel in wheels)
            wheel.BrakeTorque = Brake;
        foreach (var wheel in wheels[..2])
            (wheel.MotorTorque, wheel.SteerAngle) = (Torque, Steer);
        if (Body.IsGrounded)
            Body.Velocity = Shaped(Body.Velocity);
    }

    private Vector3 Shaped(Vector3 velocity)
    {
        var speed = velocity.Length();
        if (Accelerating)
            return speed > 20 ? velocity * (20 / speed) : velocity;
        // Slows by 2 a second above 0.5; below that by 1 without torque, and not at all with
        // torque, which leaves a creep.
        var slowing = speed > 0.5f ? 2 : Torque == 0 && speed > 0 ? 1 : 0;
        // Reversing means moving within 45 degrees of straight back, as cos 45 = 0.707.
        var way = Speed < -0.707f * speed ? -Transform.Forward : Transform.Forward;
        return slowing == 0 ? velocity : way * (speed - slowing * Clock.Delta);
    }
}
