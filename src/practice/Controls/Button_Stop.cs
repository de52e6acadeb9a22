namespace Chenglan.Practice;

/// <summary>Makes a pedal the foot brake.</summary>
public sealed class Button_Stop(Pedal pedal) : DrivingControl
{
    protected override void OnCreate() => pedal.Changed += isDown => drivingKernel.MobileTerminal_BrakePedal(isDown);
}
