namespace Chenglan.Engine;

/// <summary>Plays clips, in real time whatever the time scale. It falls silent when disabled, hidden or destroyed.</summary>
public sealed class SoundSource : Component
{
    private const float LowestPitch = 0.05f;
    private const float HighestPitch = 4;

    private readonly List<Playing> playing = [];
    private Voice? clipVoice;

    /// <summary>What <see cref="Play()"/> plays. Changing it stops the clip before.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, LowestPitch, HighestPitch); } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>With none, the source is as loud everywhere.</summary>
    public Falloff? Falloff { get; set; }

    /// <summary>Follows the engine's clock, not the device, and holds at least through the frame after a start.</summary>
    public bool IsPlaying => playing.Count > 0;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        StopClip();
        if (Clip is not null)
            Sound(clipVoice = new Voice(Clip));
    }

    public void Play(SoundClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip once, over whatever is playing already.</summary>
    public void PlayOneShot(SoundClip clip) => Sound(new Voice(clip));

    /// <summary>Stops the clip and all one-shots.</summary>
    public void Stop()
    {
        StopClip();
        foreach (var sound in playing)
            sound.Voice.Stop();
        playing.Clear();
    }

    protected override void OnLateFrame()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            Tune(playing[i].Voice);
            if (!playing[i].Advance(Clock))
                playing.RemoveAt(i);
        }
    }

    protected override void OnDisable() => Stop();

    private void Sound(Voice voice)
    {
        // Not IsRunning: a component that is created before this one may already want to play.
        if (!Enabled || IsDestroyed || !Node.ActiveInScene)
            return;
        Tune(voice);
        playing.Add(new Playing(voice, Clock.FrameCount));
        Platform.Speaker.Play(voice);
    }

    private void StopClip()
    {
        clipVoice?.Stop();
        playing.RemoveAll(static sound => sound.Voice.IsStopped);
    }

    private void Tune(Voice voice)
    {
        voice.Volume = Mute ? 0 : Volume * DistanceGain();
        voice.Pitch = Pitch;
        voice.Loop = Loop && voice == clipVoice;
    }

    private float DistanceGain() => Falloff is { } falloff && SoundListener.Current is { } listener
        ? falloff.GainAt(Vector3.Distance(Transform.Position, listener.Transform.Position))
        : 1;

    /// <summary>How far a voice has come by the engine's clock.</summary>
    private sealed class Playing(Voice voice, long startFrame)
    {
        private float seconds;

        public Voice Voice => voice;

        /// <summary>False once the clip is over.</summary>
        public bool Advance(Clock clock)
        {
            if (clock.FrameCount == startFrame)
                return true;
            seconds += clock.RealDelta * voice.Pitch;
            if (voice.Loop)
                seconds %= voice.Clip.Length;
            return seconds < voice.Clip.Length;
        }
    }
}
