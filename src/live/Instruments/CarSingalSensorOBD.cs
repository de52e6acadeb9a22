namespace Chenglan.Live;

/// <summary>Keeps its toggle in step with a signal of the watched car, from whichever source supplies it.</summary>
public sealed class CarSingalSensorOBD(CarSignal carSignal, CarSignalOBD carSignalOBD) : Component
{
    private readonly SignalReader reader = new(carSignal, carSignalOBD);

    private static ISignalSource? Car => Scene.Find<ReceiveCarData>()?.carsData;

    protected override void OnFrame() => ((Toggle)Node).IsOn = reader.Read(Car, Clock.Delta);
}
