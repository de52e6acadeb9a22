namespace Chenglan.Live;

/// <summary>Mirrors one signal of a car on that car's own lamps, doors or horn.</summary>
public sealed class LightControl(Vehicle vehicle, ISignalSource car, CarSignal carSignal, CarSignalOBD carSignalOBD) : Component
{
    private readonly SignalReader reader = new(carSignal, carSignalOBD);
    private Action<Vehicle, bool>? action;
    private bool isBound;

    public bool IsOn { get; private set; }

    internal static void AttachAll(Vehicle vehicle, ISignalSource car)
    {
        var controls = vehicle.Node.Add(new Node());
        foreach (var (sensor, obd) in SignalActions.Pairs)
            controls.Add(new LightControl(vehicle, car, sensor, obd));
    }

    protected override void OnFrame()
    {
        var on = reader.Read(car, Clock.Delta);
        if (!isBound)
            FindLight();
        if (on == IsOn)
            return;
        IsOn = on;
        action?.Invoke(vehicle, on);
    }

    // The first source decides the action for good. The sensor board's fog signal lights nothing.
    private void FindLight()
    {
        isBound = true;
        if (reader.OBD)
            action = SignalActions.For(carSignalOBD);
        else if (carSignal != CarSignal.fogLamp)
            action = SignalActions.For(carSignal);
    }
}
