namespace Chenglan.Practice;

/// <summary>Keeps the car's speed on a label.</summary>
public sealed class UI_CarSpeed(Label text) : DrivingControl
{
    /// <summary>The simulator's own way of writing the unit; other screens write km/h.</summary>
    public const string Unit = " KM/H";

    protected override void OnStep() => text.Show($"{drivingKernel.speed:0}{Unit}");
}
