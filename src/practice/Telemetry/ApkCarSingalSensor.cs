/*
 * Supplies SignalSwitch with what is particular to the sensor board: the bit, which is the enum's
 * numeric value, the write to singalController, and the lamp that goes with the signal.
 */
namespace Chenglan.Practice;

/// <summary>A switch that stands for one signal of a car's sensor board. The seat belt starts fastened.</summary>
public sealed class ApkCarSingalSensor(Toggle toggle, CarSignal carSignal)
    : SignalSwitch(toggle, (int)carSignal, startsOn: carSignal == CarSignal.safetyBelt)
{
    protected override void Write(bool isOn, int bit) => singalController.GetCarSingalInfo(isOn, bit);

    /// <summary>
    /// Null for signals without a lamp, such as the seat belt. The turn signals make no sound here,
    /// as the diagnostic port's switch on the same toggle plays it.
    /// </summary>
    protected override Action<bool>? LampOperation(AllLight turnLight) => carSignal switch
    {
        CarSignal.footBrake => turnLight.SetStop,
        CarSignal.widthLamp => turnLight.OpenWidth,
        CarSignal.fogLamp => turnLight.OpenFog,
        CarSignal.highBeam => turnLight.OpenHigh,
        CarSignal.lowerBeam => turnLight.OpenLower,
        CarSignal.leftLamp => turnLight.SetLeft,
        CarSignal.rightLamp => turnLight.SetRight,
        CarSignal.warningLights => turnLight.SetExigency,
        _ => null,
    };
}
