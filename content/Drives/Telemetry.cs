/*
 * Turns positions and a car's controls into the fields of an upload message. Locate creates the
 * message with place, heading and speed, which is enough for a drone; for a car, AddControls then
 * fills in the same object. Signals, the table behind the switch words, pairs each switch's bit
 * number in the sensor word with the one in the diagnostic word.
 */
namespace Chenglan.Content;

/// <summary>Writes samples as an on-board device does.</summary>
internal static class Telemetry
{
    private const int Linked = 1;
    private const int FixedPosition = 4;

    private static readonly (CarSignal Sensor, CarSignalOBD Obd, Func<Controls, bool> IsOn)[] Signals =
    [
        (CarSignal.clutch, CarSignalOBD.clutch, controls => controls.Clutch),
        (CarSignal.footBrake, CarSignalOBD.footBrake, controls => controls.FootBrake),
        (CarSignal.handBrake, CarSignalOBD.handBrake, controls => controls.HandBrake),
        (CarSignal.hornhorn, CarSignalOBD.hornhorn, controls => controls.Horn),
        (CarSignal.carDoor, CarSignalOBD.mainDriverDoor, controls => controls.Door),
        (CarSignal.safetyBelt, CarSignalOBD.mainDriverSafetyBelt, controls => controls.Belt),
        (CarSignal.widthLamp, CarSignalOBD.widthLamp, controls => controls.DippedLamps),
        (CarSignal.lowerBeam, CarSignalOBD.lowerBeam, controls => controls.DippedLamps),
        (CarSignal.leftLamp, CarSignalOBD.leftLamp, controls => controls.LeftLamp),
        (CarSignal.rightLamp, CarSignalOBD.rightLamp, controls => controls.RightLamp),
    ];

    public static MoveUpload Locate(Vector3 position, float yaw, float metresPerSecond, long counter) => new()
    {
        ConnStatus = Linked,
        BLocStatus = FixedPosition,
        FLocStatus = FixedPosition,
        X = MathF.Round(position.X, 3),
        Y = MathF.Round(position.Y, 3),
        Z = MathF.Round(position.Z, 3),
        Angle = MathF.Round(Heading.FromYaw(yaw), 2),
        CarSpeed = MathF.Round(metresPerSecond * 3.6f, 1),
        FStar = counter,
    };

    public static void AddControls(MoveUpload sample, Controls controls, bool hasObd)
    {
        sample.Gear = controls.Gear;
        sample.Rpm = controls.Rpm;
        sample.Throttle = controls.Throttle;
        var switchedOn = Signals.Where(signal => signal.IsOn(controls)).ToList();
        // Adding the shifted bits equals or-ing them only while no two signals share a number. The
        // 1L keeps the shift 64 bits wide, so that numbers above 31 do not wrap round.
        sample.Sensor = switchedOn.Sum(signal => 1L << (int)signal.Sensor);
        if (!hasObd)
            return;
        sample.SensorOBD = switchedOn.Sum(signal => 1L << (int)signal.Obd);
        // The status word carries the bits of all the signals in the table, on or off, while
        // SensorOBD has just those switched on.
        sample.SensorOBDStatus = Signals.Sum(signal => 1L << (int)signal.Obd) | SteeringWord.ValidFlag;
        sample.SteeringWheelAngle = SteeringWord.Encode(controls.SteeringWheel);
    }
}
