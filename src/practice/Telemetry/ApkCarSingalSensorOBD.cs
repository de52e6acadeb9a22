/*
 * Supplies SignalSwitch with the diagnostic port's bit, write and lamp for one signal. It differs
 * from the sensor board's switch in that turn signals and hazard lights also tick.
 */
namespace Chenglan.Practice;

/// <summary>A switch that stands for one signal of a car's diagnostic port. The seat belt starts fastened.</summary>
public sealed class ApkCarSingalSensorOBD(Toggle toggle, CarSignalOBD carSignalOBD)
    : SignalSwitch(toggle, (int)carSignalOBD, startsOn: carSignalOBD == CarSignalOBD.mainDriverSafetyBelt)
{
    protected override void Write(bool isOn, int bit) => singalController.GetCarOBDSingalInfo(isOn, bit);

    /// <summary>
    /// Front and back fog lamps share one lamp operation. Signals without a lamp give null.
    /// </summary>
    protected override Action<bool>? LampOperation(AllLight turnLight) => carSignalOBD switch
    {
        CarSignalOBD.footBrake => turnLight.SetStop,
        CarSignalOBD.widthLamp => turnLight.OpenWidth,
        CarSignalOBD.lowerBeam => turnLight.OpenLower,
        CarSignalOBD.highBeam => turnLight.OpenHigh,
        CarSignalOBD.FrontfogLamp or CarSignalOBD.BackfogLamp => turnLight.OpenFog,
        CarSignalOBD.leftLamp => Ticking(turnLight, turnLight.SetLeft),
        CarSignalOBD.rightLamp => Ticking(turnLight, turnLight.SetRight),
        CarSignalOBD.WaringLmap => Ticking(turnLight, turnLight.SetExigency),
        _ => null,
    };

    /// <summary>
    /// Wraps a lamp operation so that the sound follows the same state: with the left signal, on
    /// calls SetLeft(true) and then PlayAudio, off calls SetLeft(false) and then StopAudio.
    /// </summary>
    private static Action<bool> Ticking(AllLight turnLight, Action<bool> blink) => isOn =>
    {
        blink(isOn);
        if (isOn)
            turnLight.PlayAudio();
        else
            turnLight.StopAudio();
    };
}
