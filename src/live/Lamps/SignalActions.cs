namespace Chenglan.Live;

/// <summary>What a vehicle does when one of its signals goes on or off. Signals that it cannot show have no action.</summary>
public static class SignalActions
{
    public static Action<Vehicle, bool>? For(CarSignalOBD signal) => signal switch
    {
        >= CarSignalOBD.mainDriverDoor and <= CarSignalOBD.rightBackDoor =>
            Door(VehicleParts.Doors[signal - CarSignalOBD.mainDriverDoor]),
        CarSignalOBD.clutch => (car, on) => car.ShowClutch(on),
        CarSignalOBD.hornhorn => (car, on) => car.SoundHorn(on),
        CarSignalOBD.footBrake => (car, on) => car.allLight.OpenStopBeam(on),
        CarSignalOBD.leftLamp => (car, on) => car.allLight.SetLeftBeam(on),
        CarSignalOBD.rightLamp => (car, on) => car.allLight.SetRightBeam(on),
        CarSignalOBD.widthLamp => (car, on) => car.allLight.OpenWidthBeam(on),
        CarSignalOBD.lowerBeam => (car, on) => car.allLight.OpenLowerBeam(on),
        CarSignalOBD.highBeam => (car, on) => car.allLight.OpenHighBeam(on),
        CarSignalOBD.FrontfogLamp or CarSignalOBD.BackfogLamp => (car, on) => car.allLight.OpenFogBeam(on),
        _ => null,
    };

    /// <summary>A signal of the sensor board does what its twin on the diagnostic port does.</summary>
    public static Action<Vehicle, bool>? For(CarSignal signal) =>
        Pairs.Where(pair => pair.Sensor == signal && signal != CarSignal.none).Select(pair => For(pair.OBD)).FirstOrDefault();

    /// <summary>The signals that a vehicle can show, under their numbers in both words.</summary>
    internal static IReadOnlyList<(CarSignal Sensor, CarSignalOBD OBD)> Pairs { get; } =
    [
        (CarSignal.carDoor, CarSignalOBD.mainDriverDoor),
        (CarSignal.none, CarSignalOBD.copilotDoor),
        (CarSignal.none, CarSignalOBD.leftBackDoor),
        (CarSignal.none, CarSignalOBD.rightBackDoor),
        (CarSignal.clutch, CarSignalOBD.clutch),
        (CarSignal.hornhorn, CarSignalOBD.hornhorn),
        (CarSignal.footBrake, CarSignalOBD.footBrake),
        (CarSignal.leftLamp, CarSignalOBD.leftLamp),
        (CarSignal.rightLamp, CarSignalOBD.rightLamp),
        (CarSignal.widthLamp, CarSignalOBD.widthLamp),
        (CarSignal.lowerBeam, CarSignalOBD.lowerBeam),
        (CarSignal.highBeam, CarSignalOBD.highBeam),
        (CarSignal.fogLamp, CarSignalOBD.FrontfogLamp),
        (CarSignal.none, CarSignalOBD.BackfogLamp),
    ];

    private static Action<Vehicle, bool> Door(string door) =>
        (car, on) => car.carDoorAnimator.SetTrigger(DoorAnimator.Trigger(door, on));
}
