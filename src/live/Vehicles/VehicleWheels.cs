namespace Chenglan.Live;

/// <summary>
/// A model's wheels, handlebar and steering wheel. The wheels of every level of detail turn together, since the window and
/// the mirrors may each show another.
/// </summary>
public sealed class VehicleWheels
{
    private const int FrontWheelCount = 2;

    // Degrees a second, for a wheel that goes round once between two samples.
    private const float SpinPerTurn = 1500;

    private readonly Transform[] front, back;
    private readonly Transform? steeringWheel;
    private readonly Quaternion steeringColumn;
    private readonly float flWheelModelAngel;
    private float spin;

    internal VehicleWheels(Node model)
    {
        front = Aligned(model, VehicleParts.Wheels.Take(FrontWheelCount));
        back = Aligned(model, VehicleParts.Wheels.Skip(FrontWheelCount));
        flWheelModelAngel = front.FirstOrDefault()?.LocalAngles.Z ?? 0;

        Colliders = [.. VehicleParts.WheelColliders.Select(name => model.Descendant(name)?.Get<Wheel>()).OfType<Wheel>()];
        wheelDis = Colliders is [var wheel, ..] ? MathF.Tau * wheel.Radius : float.PositiveInfinity;
        moTuoCheBa = model.Child(VehicleParts.Handlebar)?.Transform;
        steeringWheel = model.Child(VehicleParts.SteeringWheel)?.Transform;
        steeringColumn = steeringWheel?.LocalRotation ?? Quaternion.Identity;
    }

    /// <summary>Front left, front right, back left and back right; a drone has none.</summary>
    public IReadOnlyList<Wheel> Colliders { get; }

    /// <summary>A motorcycle's handlebar.</summary>
    public Transform? moTuoCheBa { get; }

    /// <summary>A wheel's circumference, in metres.</summary>
    public float wheelDis { get; }

    /// <summary>Degrees a second for a vehicle that covers a distance between two samples.</summary>
    public float SpinRate(float distance, bool backwards) => (backwards ? -distance : distance) / wheelDis * SpinPerTurn;

    /// <summary>Rolls the wheels on by so many degrees, and steers the front ones or the handlebar that carries them.</summary>
    public void Show(float roll, float steer)
    {
        spin = (spin + roll) % 360;
        if (moTuoCheBa is { } handlebar)
            handlebar.LocalAngles = handlebar.LocalAngles with { Y = steer };
        Turn(front, Rotations.FromAngles(spin, moTuoCheBa is null ? steer : 0, flWheelModelAngel));
        Turn(back, Rotations.FromAngles(spin, 0, 0));
    }

    /// <summary>Turns the wheel in the cabin; positive is clockwise for the driver.</summary>
    public void ShowSteeringWheel(float degrees) =>
        steeringWheel?.LocalRotation = steeringColumn * Rotations.FromAngles(0, 0, -degrees);

    private static Transform[] Aligned(Node model, IEnumerable<string> names)
    {
        var wheels = model.Tree().Where(node => names.Contains(node.Name)).ToList();
        wheels.ForEach(wheel => wheel.Add(new AlignWheelToParent()));
        return [.. wheels.Select(wheel => wheel.Transform)];
    }

    private static void Turn(Transform[] wheels, Quaternion rotation)
    {
        foreach (var wheel in wheels)
            wheel.LocalRotation = rotation;
    }
}
