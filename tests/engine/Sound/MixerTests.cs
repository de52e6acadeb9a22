/*
 * Mixes small synthetic clips and examines the samples that come out. Listen asks the mixer for
 * the next stretch of time and appends it to a shared list. A test can so check the level stage by
 * stage, and then use LargestStep to look for clicks over the whole, joins included.
 */
namespace Chenglan.Engine.Tests;

/// <summary>What reaches the sound device.</summary>
public sealed class MixerTests
{
    private const int Rate = 8000;

    private readonly Mixer mixer = new();
    private readonly List<float> heard = [];

    [Fact]
    public void Starting_turning_down_stopping_and_running_out_make_no_click()
    {
        var level = new SoundClip([.. Enumerable.Repeat(0.7f, Rate / 10)], 1, Rate);
        var voice = new Voice(level) { Loop = true };

        mixer.Play(voice);
        Assert.Equal(0.7f, Listen(0.25), 3);
        voice.Volume = 0.5f;
        Assert.Equal(0.35f, Listen(0.05), 3);
        voice.Stop();
        Assert.Equal(0, Listen(0.05));
        mixer.Play(new Voice(level));
        Assert.Equal(0.7f, Listen(0.05), 3);
        Assert.Equal(0, Listen(0.1));

        // Going from 0 to 0.7 in steps of 0.005 takes at least 140 samples, so each change of
        // level has to be a fade.
        Assert.InRange(LargestStep(), 0, 0.005f);
    }

    [Fact]
    public void A_loop_plays_at_its_pitch_with_no_seam()
    {
        var oneWave = new SoundClip([.. Enumerable.Range(0, 40).Select(i => MathF.Sin(MathF.Tau * i / 40) / 2)], 1, Rate);
        mixer.Play(new Voice(oneWave) { Loop = true, Pitch = 1.5f });

        Listen(1);

        // 40 samples at 8000 a second make 200 waves a second, and a pitch of 1.5 makes that 300;
        // one rise may be lost at the edge.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), 299, 300);
        Assert.InRange(LargestStep(), 0, 0.021f);
    }

    [Fact]
    public void Many_loud_voices_stay_within_full_scale_on_their_own_side()
    {
        // Five voices at full level on the left add up to 5, which must be held within 1.
        for (var i = 0; i < 5; i++)
            mixer.Play(new Voice(new SoundClip([1, 0], 2, Rate)) { Loop = true });
        var output = new float[1000];

        mixer.Mix(output);

        Assert.InRange(output[^2], 0.95f, 1);
        Assert.Equal(0, output[^1]);
    }

    /// <summary>Adds the left channel of the next so many seconds to what was heard, and returns its last sample.</summary>
    private float Listen(double seconds)
    {
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(output);
        heard.AddRange(output.Where((_, i) => i % Mixer.Channels == 0));
        return heard[^1];
    }

    /// <summary>
    /// The 0 in front pairs the first sample with silence, so a click at the very start counts too.
    /// </summary>
    private float LargestStep() => heard.Prepend(0).Zip(heard, (before, after) => MathF.Abs(after - before)).Max();
}
