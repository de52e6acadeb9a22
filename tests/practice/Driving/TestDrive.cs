/*
 * Sets up a proving ground with one vehicle and offers the key presses and readings that the
 * handling tests share. The constructor fixes the frame length, adds the controls, lets a kernel
 * take over the new vehicle and then runs three seconds, so a caller starts from a settled car.
 * Time passes only in calls that run the ground or have the user tap; Press and Release just send
 * the event.
 */
using Chenglan.Content;

namespace Chenglan.Practice.Tests;

/// <summary>A real model with the simulator's controls on the proving ground, driven by keys.</summary>
internal sealed class TestDrive : IDisposable
{
    public static readonly Vector3 OnTheHill = new(0, 1, ProvingGround.HillFoot + 10);

    /// <summary>It stands on its handbrake, warmed up.</summary>
    public TestDrive(
        int frameRate = 60, bool isManual = false, bool isMotorcycle = false, Vector3 position = default, float yaw = 0)
    {
        Ground.FrameLength = 1.0 / frameRate;
        Controls = Ground.Scene.Add(new DrivingControls(isManual ? Socket.CarGearType.Manual : Socket.CarGearType.Automatic));
        var model = isMotorcycle ? Served(Vehicles.Motorcycle) : VehicleModels.Default;
        Kernel = DrivingKernel.TakeOver(Vehicle.Create(model, "Car", position, yaw));
        Ground.Run(3);
    }

    public ProvingGround Ground { get; } = new();

    public DrivingControls Controls { get; }

    public DrivingKernel Kernel { get; }

    public Driver User => Ground.User;

    public Transform Car => Kernel.Transform;

    public IReadOnlyList<Wheel> Wheels => Kernel.Vehicle.Wheels.Colliders;

    public MoveUpload Sample => Ground.Scene.Require<SingalController>().dataProto.MoveUpload;

    /// <summary>
    /// Wheels 2 and 3 are the rear pair, so their midpoint is the axle's centre.
    /// </summary>
    public Vector3 RearAxle => (Wheels[2].Transform.Position + Wheels[3].Transform.Position) / 2;

    /// <summary>In metres a second, negative backwards.</summary>
    public float Speed => Vector3.Dot(Kernel.Vehicle.Body.Velocity, Car.Forward);

    public void Dispose() => Ground.Dispose();

    public void Shift(Key gear)
    {
        User.Tap(gear);
        // Waits a tenth of a second beyond the gearbox's own delay, so that what follows does not
        // fall inside it.
        Ground.Run(AutomaticGears.Sleep + 0.1);
    }

    /// <summary>Takes a gear and lets the handbrake off.</summary>
    public void SetOff(Key gear)
    {
        // The handbrake holds throughout the shift and goes off last.
        Shift(gear);
        User.Tap(Key.Space);
    }

    public void Press(Key key) => User.Send(new KeyPressed(key));

    public void Release(Key key) => User.Send(new KeyReleased(key));

    /// <summary>
    /// Returns the displacement as a vector, so callers can read its sign along an axis; it is not
    /// the length of the path.
    /// </summary>
    public Vector3 Travel(double seconds)
    {
        var start = Car.Position;
        Ground.Run(seconds);
        return Car.Position - start;
    }

    private static Template Served(string model) =>
        Package.Load(Path.Combine(AppContext.BaseDirectory, "school", "car_model", "PC", model)).Find(model)!;
}
