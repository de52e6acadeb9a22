namespace Chenglan.Live;

/// <summary>
/// Reads one signal of a car: from its diagnostic port if that supplies it, or else from its sensor board. The source is
/// chosen at the first reading and again every few seconds.
/// </summary>
public sealed class SignalReader(CarSignal carSignal, CarSignalOBD carSignalOBD)
{
    private const float SecondsBetweenChoices = 3;

    private ISignalSource? chosenFor;
    private float time;

    /// <summary>Whether the diagnostic port is the source.</summary>
    public bool OBD { get; private set; } = true;

    /// <summary>The signal is off while there is no car that is set up.</summary>
    public bool Read(ISignalSource? car, float secondsPassed)
    {
        if (car is not { instantiate: true })
            return false;

        time += secondsPassed;
        if (car != chosenFor || time >= SecondsBetweenChoices)
            ChooseSource(car);
        return OBD ? Signals.Has(car.OBDSingalInfo, carSignalOBD) : Signals.Has(car.singalInfo, carSignal);
    }

    private void ChooseSource(ISignalSource car)
    {
        OBD = Signals.Has(car.moveUpload.SensorOBDStatus, carSignalOBD);
        chosenFor = car;
        time = 0;
    }
}
