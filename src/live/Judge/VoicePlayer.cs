namespace Chenglan.Live;

/// <summary>Speaks stored voice prompts one after another, each to its end.</summary>
public sealed class VoicePlayer : Component
{
    private const double IdleSeconds = 1;

    public readonly SoundSource audioSource = new();

    private readonly Queue<string> audioFiles = new();
    private Routine? player;

    public void Enqueue(string path) => audioFiles.Enqueue(path);

    /// <summary>Drops what is being said and all that waits.</summary>
    public void Interrupt()
    {
        audioFiles.Clear();
        audioSource.Stop();
        player?.Stop();
        player = Run(Speak());
    }

    protected override void OnCreate()
    {
        Node.Add(audioSource);
        player = Run(Speak());
    }

    private IEnumerable<Wait> Speak()
    {
        // Lets the event that interrupted queue its own prompt first.
        yield return Wait.Frame;
        while (true)
        {
            if (!audioFiles.TryDequeue(out var path))
            {
                yield return Wait.Seconds(IdleSeconds);
            }
            else if (SoundClip.TryLoad(path, out var clip))
            {
                audioSource.Play(clip);
                yield return Wait.Seconds(clip.Length);
            }
        }
    }
}
