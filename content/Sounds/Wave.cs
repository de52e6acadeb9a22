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
        var gain = peak * short.MaxValue / samples.Max(Math.Abs);

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        WriteHeader(writer, samples.Length * sizeof(short));
        foreach (var sample in samples)
            writer.Write((short)(sample * gain));
        return file.ToArray();
    }

    private static void WriteHeader(BinaryWriter writer, int dataLength)
    {
        const int HeaderRest = 36, FormatLength = 16;
        const short Pcm = 1, Channels = 1, BytesPerSample = 2, BitsPerSample = 16;
        writer.Write("RIFF"u8);
        writer.Write(HeaderRest + dataLength);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatLength);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Rate);
        writer.Write(Rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataLength);
    }
}
