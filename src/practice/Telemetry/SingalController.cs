namespace Chenglan.Practice;

/// <summary>The signal controller: it keeps the sample that the controls write, and hides those of the other gearbox.</summary>
public sealed class SingalController(Socket.CarGearType gearType, Node automaticObj, Node manualObj, Node clutch) : SampleKeeper
{
    public Socket.CarGearType GearType => gearType;

    protected override void OnCreate()
    {
        var isAutomatic = gearType == Socket.CarGearType.Automatic;
        automaticObj.Active = isAutomatic;
        manualObj.Active = !isAutomatic;

        // The guide shows every pedal, so the clutch stays for a user who has yet to see it.
        if (isAutomatic && Guide.IsCompleted)
            clutch.Active = false;
    }
}
