/*
 * Checks the decoder and the WAV writer of SoundClip on two shared sounds, an MP3 from the test
 * program's folder and a tiny stereo clip made by ToWav. Sound files must give back their format
 * and samples. Broken ones must be refused, or at least give samples within range, without an
 * exception.
 */
namespace Chenglan.Engine.Tests;

/// <summary>Reading and writing sound files.</summary>
public sealed class SoundClipTests
{
    private static readonly byte[] Tone = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Sound/tone-440Hz.mp3"));
    private static readonly byte[] Stereo = new SoundClip([1, -1, 0.5f, 7], channels: 2, sampleRate: 8000).ToWav();

    [Fact]
    public void A_clip_is_written_as_plain_16_bit_wav_with_loud_samples_clamped()
    {
        const string header =
            "52494646 2C000000 57415645 666D7420 10000000 0100 0200 401F0000 007D0000 0400 1000 64617461 08000000";
        const string samples = "FF7F 0180 FF3F FF7F";

        Assert.Equal((header + samples).Replace(" ", ""), Convert.ToHexString(Stereo));
    }

    [Fact]
    public void A_wav_is_read_past_chunks_of_other_kinds()
    {
        // Puts a chunk of another kind ahead of the samples. Its 3 bytes are followed by a 0,
        // since chunks are padded to an even length, and a reader that forgets this loses its
        // place.
        byte[] annotated = [.. Stereo[..36], .. "LIST"u8, 3, 0, 0, 0, .. "odd"u8, 0, .. Stereo[36..]];

        Assert.True(SoundClip.TryDecode(annotated, out var clip));

        Assert.Equal((2, 8000, 2), (clip.Channels, clip.SampleRate, clip.Frames));
        Assert.Equal([1, -1, 0.5f, 1], clip.Samples.ToArray().Select(sample => MathF.Round(sample, 3)));
    }

    [Fact]
    public void An_mp3_keeps_its_length_pitch_and_level()
    {
        Assert.True(SoundClip.TryDecode(Tone, out var clip));

        Assert.Equal((1, 22050), (clip.Channels, clip.SampleRate));
        Assert.InRange(clip.Length, 0.49f, 0.6f);
        var middle = clip.Samples.Slice(clip.SampleRate / 5, clip.SampleRate / 10).ToArray();
        // A tenth of a second at 440 waves a second has 44 rises, give or take one at the edges.
        Assert.InRange(middle.Zip(middle[1..]).Count(pair => pair is { First: < 0, Second: >= 0 }), 43, 45);
        Assert.InRange(middle.Max(), 0.45f, 0.55f);
    }

    [Fact]
    public void What_holds_no_whole_sound_is_refused()
    {
        // Stereo[..44] is a whole header with no samples after it, and Stereo[..^1] lacks just the
        // last byte.
        byte[][] damaged = [[], [.. "<html>Not found</html>"u8], Stereo[..20], Stereo[..44], Stereo[..^1], Tone[..30]];

        Assert.All(damaged, file => Assert.False(SoundClip.TryDecode(file, out _)));
    }

    [Fact]
    public void Random_damage_never_throws_or_gives_samples_out_of_range()
    {
        var random = new Random(1);
        for (var round = 0; round < 200; round++)
        {
            // A fresh copy, so the shared arrays stay whole.
            byte[] file = [.. round % 2 == 0 ? Stereo : Tone];
            for (var hit = 0; hit <= file.Length / 50; hit++)
                file[random.Next(file.Length)] = (byte)random.Next(256);

            // A refusal is fine too. The negated pattern also catches NaN, which fails both
            // comparisons.
            if (SoundClip.TryDecode(file, out var clip))
                Assert.DoesNotContain(clip.Samples.ToArray(), sample => sample is not (>= -1 and <= 1));
        }
    }
}
