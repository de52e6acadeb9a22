using System.Buffers;
using NLayer;

namespace Chenglan.Engine;

/// <summary>Decodes MPEG audio.</summary>
internal static class Mp3
{
    private const int BlockSamples = 8192;

    /// <summary>Some twelve minutes of stereo: far beyond any prompt, and a bound on what a small file can unfold to.</summary>
    private const int MaxSamples = 64 << 20;

    public static SoundClip? Decode(byte[] file)
    {
        try
        {
            using var decoder = new MpegFile(new MemoryStream(file));
            var samples = new ArrayBufferWriter<float>();
            while (decoder.ReadSamples(samples.GetSpan(BlockSamples)[..BlockSamples]) is > 0 and var count)
            {
                samples.Advance(count);
                if (samples.WrittenCount > MaxSamples)
                    return null;
            }
            return new SoundClip(samples.WrittenSpan, decoder.Channels, decoder.SampleRate);
        }
        catch (Exception)
        {
            // The decoder has no exception of its own for damage: it throws whatever the bad data leads to.
            return null;
        }
    }
}
