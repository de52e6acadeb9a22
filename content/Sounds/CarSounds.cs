/*
 * Builds its sounds as functions of time in seconds, which Wave samples and Publish hands to the
 * output under Sounds. Ring, a decaying sine, is the unit that Click and Knock add up, and Ratchet
 * and Crash build on these. Wave scales the result to the given peak, so the weights inside a
 * signal set only the balance between its parts.
 */
namespace Chenglan.Content;

/// <summary>The synthesised sounds of a car.</summary>
internal static class CarSounds
{
    private const double BlinkPeriod = 0.9;

    public static void Publish(Output output)
    {
        void Add(string name, byte[] wav) => output.BuiltIn($"Sounds/{name}.wav", wav);

        Add("EngineStart", EngineSounds.Start());
        Add("EngineLoop", EngineSounds.Loop());
        Add("EngineStop", EngineSounds.Stop());
        // Both notes make whole turns in 0.5 seconds, 420 × 0.5 = 210 and 504 × 0.5 = 252, so the
        // loop joins without a jump.
        Add("Horn", Wave.Loop(0.5, 0.4, t => Reed(420 * t) + Reed(504 * t)));
        // The clicks lie 0.45 seconds apart, half of BlinkPeriod, so they stay even across the
        // loop's seam.
        Add("Indicator", Wave.Loop(BlinkPeriod, 0.4, t => Click(t - 0.3, 1900) + 0.8 * Click(t - 0.75, 1350)));
        Add("HandbrakeOn", Wave.OneShot(0.5, 0.5, Ratchet));
        Add("HandbrakeOff", Wave.OneShot(0.4, 0.5, t => 0.6 * Click(t - 0.02, 1500) + Ring(t - 0.16, 130, 28)));
        for (var i = 0; i < 4; i++)
            Add($"Collision{i}", Crash(seed: i, pitch: 62 + 13 * i));
        Add("Collision4", Wave.OneShot(0.45, 0.6, t => Knock(t) + 0.5 * Knock(t - 0.15) + 0.2 * Knock(t - 0.26)));
    }

    private static double Reed(double turns) =>
        Math.Tanh(2.5 * (Math.Sin(Math.Tau * turns) + 0.5 * Math.Sin(2 * Math.Tau * turns)));

    /// <summary>Something struck at time 0, ringing at a pitch in hertz and dying away at a rate per second.</summary>
    private static double Ring(double t, double pitch, double decay) =>
        t < 0 ? 0 : Math.Sin(Math.Tau * pitch * t) * Math.Exp(-decay * t);

    private static double Click(double t, double pitch) =>
        Ring(t, pitch, 260) + 0.5 * Ring(t, 2.3 * pitch, 420) + 0.4 * Ring(t, 0.3 * pitch, 150);

    private static double Ratchet(double t) =>
        Enumerable.Range(0, 7).Sum(tooth => Click(t - 0.02 - 0.052 * tooth, 1500 + 70 * tooth));

    /// <summary>A hollow plastic cone.</summary>
    private static double Knock(double t) => Ring(t, 240, 38) + 0.6 * Ring(t, 570, 55) + 0.3 * Ring(t, 1130, 90);

    /// <summary>A thud, ringing panels and a burst of dull noise.</summary>
    private static byte[] Crash(int seed, double pitch)
    {
        var random = new Random(seed);
        var panels = Enumerable.Range(0, 9)
            .Select(_ => (At: 0.08 * random.NextDouble(), Pitch: random.Next(220, 1900)))
            .ToArray();
        var noise = 0.0;
        return Wave.OneShot(0.7, 0.7, t =>
        {
            // Moves 0.3 of the way to a new random level between -1 and 1, which dulls the noise.
            // The value carries over, so this relies on Wave calling once per sample in time
            // order.
            noise += 0.3 * (2 * random.NextDouble() - 1 - noise);
            return Ring(t, pitch, 11) + 1.6 * noise * Math.Exp(-13 * t) + 0.13 * panels.Sum(p => Ring(t - p.At, p.Pitch, 17));
        });
    }
}
