namespace Chenglan.Content;

/// <summary>A four-cylinder engine starting, running and stopping.</summary>
public static class EngineSounds
{
    /// <summary>Turns of the camshaft each second in the loop, which idles when played at 0.4 of its pitch.</summary>
    private const double LoopRate = 25;
    private const double IdleRate = 0.4 * LoopRate;
    private const double StartSeconds = 2.65, CatchTime = 0.8, StopSeconds = 1.1;
    private const int Cylinders = 4, Harmonics = 72;

    public static byte[] Start()
    {
        var engine = Running(t =>
            t < CatchTime ? 2.4 : IdleRate + 16 * Flare(t - CatchTime) - 7.6 * Math.Exp(20 * (CatchTime - t)));
        return Wave.OneShot(StartSeconds, 0.95, t =>
        {
            var starter = Math.Sin(Math.Tau * 420 * t + 9 * Math.Sin(Math.Tau * 9.6 * t))
                * Math.Clamp((CatchTime - t) * 10, 0, 1);
            return engine(t) * Math.Clamp(0.5 + (t - CatchTime) * 4, 0.5, 1) + 0.3 * starter;
        });
    }

    public static byte[] Loop() => Wave.Loop(2, 0.3, t => Exhaust(LoopRate * t) * (1 + 0.06 * Math.Sin(Math.Tau * 3.5 * t)));

    public static byte[] Stop()
    {
        var engine = Running(t => IdleRate * (1 - 0.85 * t / StopSeconds));
        return Wave.OneShot(StopSeconds, 0.3, t => engine(t) * Math.Pow(1 - t / StopSeconds, 1.5));
    }

    /// <summary>Rises to 1 a quarter of a second after the engine catches, then dies away.</summary>
    private static double Flare(double t) => 4 * t * Math.Exp(1 - 4 * t);

    private static Func<double, double> Running(Func<double, double> rate)
    {
        var turns = 0.0;
        return t => Exhaust(turns += rate(t) / Wave.Rate);
    }

    /// <summary>Firing harmonics carry the note; the weaker ones between them are the cylinders' unevenness.</summary>
    private static double Exhaust(double turns)
    {
        var sum = 0.0;
        for (var n = 2; n <= Harmonics; n++)
            sum += (n % Cylinders == 0 ? 1 : 0.22) * Math.Sin(Math.Tau * n * turns + n * n) / (1 + n / 7.0);
        return sum;
    }
}
