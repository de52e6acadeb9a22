namespace Chenglan.Engine;

/// <summary>A looping buffer of mono samples that one thread fills while another reads it at any position.</summary>
public sealed class Recording(int seconds)
{
    public const int SampleRate = 8000;

    private readonly float[] ring = new float[seconds * SampleRate];
    private readonly Lock gate = new();
    private long recorded;

    public void Append(ReadOnlySpan<float> samples)
    {
        lock (gate)
        {
            foreach (var sample in samples)
                ring[recorded++ % ring.Length] = sample;
        }
    }

    /// <summary>
    /// Copies the samples from a position on; those not yet recorded, or already overwritten, read as 0. Returns how many of
    /// them, from the first, have been recorded by now.
    /// </summary>
    public int Read(long position, Span<float> samples)
    {
        lock (gate)
        {
            var (oldest, start) = (Math.Max(0, recorded - ring.Length), position);
            for (var i = 0; i < samples.Length; i++, position++)
                samples[i] = position >= oldest && position < recorded ? ring[position % ring.Length] : 0;
            return (int)Math.Clamp(recorded - start, 0, samples.Length);
        }
    }
}
