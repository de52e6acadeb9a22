namespace Chenglan.Live;

/// <summary>The older mirror: it follows the watched car's sensor board alone, and works that signal on the car too.</summary>
internal sealed class CarSingalSensor(CarSignal carSignal) : Component
{
    private readonly Action<Vehicle, bool>? action = SignalActions.For(carSignal);
    private bool wasOn;

    protected override void OnFrame()
    {
        var car = Scene.Find<ReceiveCarData>()?.carsData;
        var isOn = car is { instantiate: true } && Signals.Has(car.singalInfo, carSignal);
        if (isOn == wasOn)
            return;
        wasOn = isOn;
        ((Toggle)Node).IsOn = isOn;
        if (car?.Vehicle is { } vehicle)
            action?.Invoke(vehicle, isOn);
    }
}
