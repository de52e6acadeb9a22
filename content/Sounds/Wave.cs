namespace Chenglan.Content;

/// <summary>Samples a signal into a mono 16-bit WAV file, at a set peak level.</summary>
public static class Wave
{
    public const int Rate = 22050;
    private const double FadeIn = 0.002, FadeOut = 0.03;

    /// <summary>A sound that plays once; both ends are faded so that it cannot click.</summary>
    public static byte[] OneShot(double seconds, double peak, Func<double, double> signal) =>
        Loop(seconds, peak, t => signal(t) * Math.Min(1, Math.Min(t / FadeIn, (seconds - t) / FadeOut)));

    /// <summary>A sound that repeats; the signal must have a period that divides <paramref name="seconds"/>.</summary>
    public static byte[] Loop(double seconds, double peak, Func<double, double> signal)
    {
        var samples = Enumerable.Range(0, (int)Math.Round(seconds * Rate)).Select(i => signal((double)i / Rate)).ToArray();
        var gain = peak / samples.Max(Math.Abs);
        return new SoundClip(Array.ConvertAll(samples, sample => (float)(sample * gain)), channels: 1, Rate).ToWav();
    }
}
