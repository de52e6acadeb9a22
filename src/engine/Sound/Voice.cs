namespace Chenglan.Engine;

/// <summary>One playing of a clip. The main thread turns its knobs; the speaker's thread reads them.</summary>
public sealed class Voice(SoundClip clip)
{
    public SoundClip Clip => clip;

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;
}
