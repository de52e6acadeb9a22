namespace Chenglan.Practice;

/// <summary>Makes a pedal the accelerator.</summary>
public sealed class Button_Go(Pedal pedal) : DrivingControl
{
    protected override void OnCreate() => pedal.Changed += Press;

    private void Press(bool isDown)
    {
        if (drivingKernel.auto)
            drivingKernel.Automatic_AcceleratorPedal(isDown);
        else
            drivingKernel.Manual_AcceleratorPedal(isDown);
    }
}
