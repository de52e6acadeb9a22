namespace Chenglan.Practice;

/// <summary>Makes a pedal the accelerator.</summary>
public sealed class Button_Go(Pedal pedal) : DrivingControl
{
    protected override void OnCreate() => pedal.Changed += isDown => drivingKernel.AcceleratorPedal(isDown);
}
