namespace Chenglan.Records;

/// <summary>Mirrors one signal of the replayed car on its lamps, doors or horn, and on its toggle if it sits on one.</summary>
public sealed class CarSingalSensorOBDPlayBack(CarSignal carSignal, CarSignalOBD carSignalOBD) : Component
{
    private readonly SignalReader reader = new(carSignal, carSignalOBD);
    private Action<Vehicle, bool>? action;
    private bool isBound, isOn;

    private ReceiveCarDataPlayBack receiveCarData => field ??= Scene.Require<ReceiveCarDataPlayBack>();

    protected override void OnFrame()
    {
        if (receiveCarData.Vehicle is not { } vehicle)
            return;
        var signal = reader.Read(receiveCarData, Clock.Delta);

        // The first source decides the action for good.
        if (!isBound)
            action = reader.OBD ? SignalActions.For(carSignalOBD) : SignalActions.For(carSignal);
        isBound = true;
        if (signal == isOn)
            return;
        isOn = signal;
        (Node as Toggle)?.IsOn = signal;
        action?.Invoke(vehicle, signal);
    }
}
