/*
 * Checks how long a clip plays, what stops it and how loud it is, without a sound device. The
 * constructor puts one source on a node of a headless game, and each test starts clips on it and
 * moves time on with host.Run. Results are read from the source or from the voices that the fake
 * speaker has noted, in the order they were played.
 */
namespace Chenglan.Engine.Tests;

/// <summary>Sound sources in a scene, with no device.</summary>
public sealed class SoundSourceTests : IDisposable
{
    /// <summary>
    /// 8000 samples on one channel at 8000 a second last exactly one second.
    /// </summary>
    private static readonly SoundClip OneSecond = new(new float[8000], 1, 8000);

    private readonly HeadlessGame host = new();
    private readonly SoundSource source = new();

    public SoundSourceTests() => host.Scene.Add(new Node { source });

    private List<Voice> Played => host.Fake.Speaker.Played;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(0.5f, 1, 2)]
    [InlineData(1, 0, 1)]
    public void A_clip_lasts_as_long_as_its_pitch_says_whatever_the_time_scale(float pitch, float timeScale, double seconds)
    {
        source.Pitch = pitch;
        host.Game.Clock.Scale = timeScale;
        source.Play(OneSecond);

        // Looks 0.1 s before and 0.1 s after the expected end: at pitch 0.5 that is 1.9 s and 2.1
        // s.
        host.Run(seconds - 0.1);
        Assert.True(source.IsPlaying);
        host.Run(0.2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_task_that_waits_for_the_shortest_clip_to_start_goes_on()
    {
        Routine? task = null;
        host.Game.Post(() => task = source.Run(PlayAndWait()));

        host.Run(0.1);

        Assert.True(task?.IsDone);

        IEnumerable<Wait> PlayAndWait()
        {
            // One sample lasts 1/8000 s. The source must still be seen playing once, or the
            // routine would wait for ever.
            source.Play(new SoundClip([0], 1, 8000));
            yield return Wait.Until(() => source.IsPlaying);
        }
    }

    [Fact]
    public void A_new_clip_cuts_the_one_before_and_a_loop_ends_with_the_node()
    {
        source.Loop = true;
        source.Play(OneSecond);
        source.Play(OneSecond);
        Assert.Equal([(true, true), (true, false)], Played.Select(voice => (voice.Loop, voice.IsStopped)));

        host.Run(3);
        Assert.True(source.IsPlaying);
        source.Node.Destroy();

        Assert.True(Played[^1].IsStopped);
    }

    [Fact]
    public void A_source_fades_with_its_distance_from_the_listener_that_is_switched_on()
    {
        host.Scene.Add(new Node { new SoundListener { Enabled = false } });
        var ears = host.Scene.Add(new Node { new SoundListener() });
        source.Falloff = new Falloff(5, 50);
        source.Volume = 0.8f;
        source.Play(OneSecond);

        // 4 lies within the near distance of 5, so the full 0.8 is heard, and 60 lies beyond 50.
        // The disabled listener never moves, so hearing through it would give one volume at all
        // three distances.
        Assert.Equal(0.8f, VolumeAt(4));
        Assert.InRange(VolumeAt(10), 0.2f, 0.5f);
        Assert.Equal(0, VolumeAt(60));

        float VolumeAt(float metres)
        {
            ears.Transform.Position = new Vector3(metres, 0, 0);
            host.Run(0.05);
            return Played[0].Volume;
        }
    }
}
