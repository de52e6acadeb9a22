using System.Diagnostics.CodeAnalysis;

namespace Chenglan.Engine;

/// <summary>A sound in memory: samples from -1 to 1, interleaved by channel.</summary>
public sealed class SoundClip
{
    private readonly float[] samples;

    /// <summary>Copies the samples, clamping those out of range and dropping an incomplete last frame.</summary>
    public SoundClip(ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Channels = channels;
        SampleRate = sampleRate;
        Frames = samples.Length / channels;
        this.samples = new float[Frames * channels];
        for (var i = 0; i < this.samples.Length; i++)
            this.samples[i] = float.IsNaN(samples[i]) ? 0 : Math.Clamp(samples[i], -1, 1);
    }

    public string Name { get; set; } = "";

    public ReadOnlySpan<float> Samples => samples;

    public int Channels { get; }

    public int SampleRate { get; }

    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Decodes WAV or MP3, told apart by content; false when the data holds no playable sound.</summary>
    public static bool TryDecode(byte[] data, [NotNullWhen(true)] out SoundClip? clip)
    {
        clip = (Wav.Matches(data) ? Wav.Decode(data) : Mp3.Decode(data)) is { Frames: > 0 } decoded ? decoded : null;
        return clip is not null;
    }

    /// <summary>Reads and decodes a file, naming the clip after it; false when it is missing, unreadable or damaged.</summary>
    public static bool TryLoad(string path, [NotNullWhen(true)] out SoundClip? clip)
    {
        if (!TryDecode(DataFile.TryRead(path) ?? [], out clip))
            return false;
        clip.Name = Path.GetFileNameWithoutExtension(path);
        return true;
    }

    /// <summary>The clip as a 16-bit PCM WAV file with a 44-byte header.</summary>
    public byte[] ToWav() => Wav.Encode(this);
}
