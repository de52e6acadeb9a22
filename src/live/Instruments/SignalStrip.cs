/*
 * Builds the lamp row and, for each mirrored signal, asks the given delegate for a component that
 * then keeps that signal's lamp switched. The throttle and hazard lamps get no such component:
 * InstrumentBar.ShowFigures lights the one while the throttle is above 0, and AllLight the other.
 * The parts that InstrumentBar lights or hides later are kept in fields.
 */
using SkiaSharp;

namespace Chenglan.Live;

/// <summary>Makes the component that keeps a lamp in step with one of the car's signals.</summary>
public delegate Component SignalMirror(CarSignal signal, CarSignalOBD signalOBD);

/// <summary>The car's lamps, pedals and switches in a row. It only displays.</summary>
public sealed class SignalStrip : Row
{
    public readonly ClutchGauge clutch = new();
    public readonly SignalLamp throttle = Lamp(Icon.Throttle, "油门");
    public readonly SignalLamp seatBelt = Lamp(Icon.SeatBelt, "安全带"), door = Lamp(Icon.Door, "车门", Theme.Fault);

    public SignalStrip(SignalMirror mirror)
    {
        // The car's lamp controller lights this one, from both turn signals.
        var hazard = Lamp(Icon.Hazard, "警示", Theme.Caution);
        // AllLight.ShowOnScreen looks the toggle up by this name, so without it the lamp would
        // stay dark.
        hazard.Name = ScreenParts.Hazard;
        // The mirror sits on the lamp inside the gauge, because a mirror switches the toggle that
        // it is attached to. The gauge itself also sets this lamp, whenever its travel changes.
        clutch.Lamp.Add(mirror(CarSignal.clutch, CarSignalOBD.clutch));
        Content =
        [
            Mirroring(Lamp(Icon.TurnLeft, "左转"), CarSignal.leftLamp, CarSignalOBD.leftLamp),
            Mirroring(Lamp(Icon.TurnRight, "右转"), CarSignal.rightLamp, CarSignalOBD.rightLamp),
            hazard,
            Mirroring(Lamp(Icon.WidthLamp, "示宽"), CarSignal.widthLamp, CarSignalOBD.widthLamp),
            Mirroring(Lamp(Icon.LowBeam, "近光"), CarSignal.lowerBeam, CarSignalOBD.lowerBeam),
            Mirroring(Lamp(Icon.HighBeam, "远光", Theme.HighBeam), CarSignal.highBeam, CarSignalOBD.highBeam),
            Mirroring(Lamp(Icon.FogLamp, "雾灯", Theme.Caution), CarSignal.fogLamp, CarSignalOBD.FrontfogLamp),
            clutch,
            Mirroring(Lamp(Icon.FootBrake, "脚刹", Theme.Fault), CarSignal.footBrake, CarSignalOBD.footBrake),
            throttle,
            Mirroring(Lamp(Icon.HandBrake, "手刹", Theme.Fault), CarSignal.handBrake, CarSignalOBD.handBrake),
            Mirroring(seatBelt, CarSignal.safetyBelt, CarSignalOBD.mainDriverSafetyBelt),
            Mirroring(door, CarSignal.carDoor, CarSignalOBD.mainDriverDoor),
            Mirroring(Lamp(Icon.Horn, "喇叭"), CarSignal.hornhorn, CarSignalOBD.hornhorn),
        ];

        SignalLamp Mirroring(SignalLamp lamp, CarSignal signal, CarSignalOBD signalOBD)
        {
            lamp.Add(mirror(signal, signalOBD));
            return lamp;
        }
    }

    /// <summary>
    /// Static, since field initialisers here and ClutchGauge call it. Full disabled opacity keeps a
    /// lamp that can't be clicked from looking faded.
    /// </summary>
    internal static SignalLamp Lamp(Icon icon, string caption, SKColor? lit = null) =>
        new(icon, caption) { MinWidth = 48, LitColor = lit ?? Theme.Lit, Interactable = false, DisabledOpacity = 1 };
}
