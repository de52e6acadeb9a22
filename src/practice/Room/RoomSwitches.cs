namespace Chenglan.Practice;

/// <summary>The switches of a room's car. Each reports its signal as sensor board and diagnostic port would.</summary>
internal sealed class RoomSwitches
{
    public readonly LightToggle left = new(Icon.TurnLeft, "左转", Key.Q) { Name = ScreenParts.LeftTurn };

    private readonly LightToggle right = new(Icon.TurnRight, "右转", Key.E) { Name = ScreenParts.RightTurn };
    private readonly LightToggle hazard = new(Icon.Hazard, "警示") { Name = ScreenParts.Hazard, LitColor = Theme.Fault };
    private readonly LightToggle width = new(Icon.WidthLamp, "示宽") { Name = ScreenParts.WidthLamps };
    private readonly LightToggle horn = new(Icon.Horn, "喇叭") { IsMomentary = true };

    public RoomSwitches()
    {
        left.Group = right.Group = new ToggleGroup { AllowsNone = true };
        hazard.Add(new ApkCarSingalSensorOBD(hazard, CarSignalOBD.WaringLmap));
        horn.Changed += isOn => Game.Current.Scene.Find<MainCar>()?.Vehicle.SoundHorn(isOn);
        All =
        [
            Wire(left, CarSignal.leftLamp, CarSignalOBD.leftLamp),
            Wire(right, CarSignal.rightLamp, CarSignalOBD.rightLamp),
            hazard,
            Wire(width, CarSignal.widthLamp, CarSignalOBD.widthLamp),
            Wire(new LightToggle(Icon.LowBeam, "近光"), CarSignal.lowerBeam, CarSignalOBD.lowerBeam),
            Wire(new LightToggle(Icon.HighBeam, "远光"), CarSignal.highBeam, CarSignalOBD.highBeam),
            Wire(new LightToggle(Icon.FogLamp, "雾灯"), CarSignal.fogLamp, CarSignalOBD.FrontfogLamp),
            Wire(new LightToggle(Icon.SeatBelt, "安全带"), CarSignal.safetyBelt, CarSignalOBD.mainDriverSafetyBelt),
            Wire(horn, CarSignal.hornhorn, CarSignalOBD.hornhorn),
        ];
    }

    public Element[] All { get; }

    /// <summary>
    /// Has the clutch and the handbrake report themselves too. The foot brake is the car's to report, since P applies it as
    /// well as the pedal.
    /// </summary>
    public static void Wire(DrivingControls controls)
    {
        Wire(controls.clutch, CarSignal.clutch, CarSignalOBD.clutch);
        Wire(controls.handbrake, CarSignal.handBrake, CarSignalOBD.handBrake);
    }

    private static Toggle Wire(Toggle toggle, CarSignal carSignal, CarSignalOBD carSignalOBD)
    {
        toggle.Add(new ApkCarSingalSensor(toggle, carSignal));
        toggle.Add(new ApkCarSingalSensorOBD(toggle, carSignalOBD));
        return toggle;
    }
}
