namespace Chenglan.Engine;

/// <summary>Plays a clip, in real time whatever the time scale. It falls silent when disabled, hidden or destroyed.</summary>
public sealed class SoundSource : Component
{
    private const float LowestPitch = 0.05f;
    private const float HighestPitch = 4;

    private Voice? voice;
    private long startFrame;
    private float playedSeconds;

    /// <summary>What <see cref="Play()"/> plays. Changing it stops the clip before.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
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
    public bool IsPlaying => voice is not null;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        // Not IsRunning: a component that is created before this one may already want to play.
        if (Clip is null || !Enabled || IsDestroyed || !Node.ActiveInScene)
            return;

        voice = new Voice(Clip);
        startFrame = Clock.FrameCount;
        playedSeconds = 0;
        Tune(voice);
        Platform.Speaker.Play(voice);
    }

    public void Play(SoundClip clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnLateFrame()
    {
        if (voice is null)
            return;

        Tune(voice);
        if (Clock.FrameCount == startFrame)
            return;

        playedSeconds += Clock.RealDelta * Pitch;
        if (Loop)
            playedSeconds %= voice.Clip.Length;
        // The device runs a little behind the clock, so the voice is left to reach its own end.
        if (playedSeconds >= voice.Clip.Length)
            voice = null;
    }

    protected override void OnDisable() => Stop();

    private void Tune(Voice playing)
    {
        playing.Volume = Mute ? 0 : Volume * DistanceGain();
        playing.Pitch = Pitch;
        playing.Loop = Loop;
    }

    private float DistanceGain() => Falloff is { } falloff && SoundListener.Current is { } listener
        ? falloff.GainAt(Vector3.Distance(Transform.Position, listener.Transform.Position))
        : 1;
}
