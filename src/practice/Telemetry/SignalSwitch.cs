namespace Chenglan.Practice;

/// <summary>Ties a toggle to one signal of the outgoing sample, and to the lamps of the user's car that show it.</summary>
public abstract class SignalSwitch(Toggle toggle, int bit, bool startsOn) : Component
{
    private const int Hazard = (int)CarSignalOBD.WaringLmap;

    protected SingalController singalController => field ??= Scene.Require<SingalController>();

    protected abstract void Write(bool isOn, int bit);

    protected abstract Action<bool>? LampOperation(AllLight turnLight);

    protected override void OnCreate() => toggle.Changed += Switch;

    // By now every switch of the toggle is listening.
    protected override void OnStart()
    {
        if (startsOn)
            toggle.IsOn = true;
    }

    private void Switch(bool isOn)
    {
        // Lamps first: the hazard lights switch the indicators off, which would clear a bit that they have just set.
        if (Scene.Find<DrivingKernel>()?.Vehicle.allLight is { } turnLight)
            LampOperation(turnLight)?.Invoke(isOn);
        if (bit == Hazard)
        {
            Write(isOn, (int)CarSignalOBD.leftLamp);
            Write(isOn, (int)CarSignalOBD.rightLamp);
        }
        else
        {
            Write(isOn, bit);
        }
    }
}
