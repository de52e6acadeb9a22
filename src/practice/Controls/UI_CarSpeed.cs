namespace Chenglan.Practice;

/// <summary>Keeps the car's speed on a label.</summary>
public sealed class UI_CarSpeed(Label text) : DrivingControl
{
    protected override void OnStep() => text.Show($"{drivingKernel.speed:0} km/h");
}
