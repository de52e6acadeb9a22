namespace Chenglan.Live;

/// <summary>Speaks stored voice prompts one after another, each to its end, in the order in which they were queued.</summary>
public sealed class VoicePlayer : Component
{
    private const double IdleSeconds = 1;

    public readonly SoundSource audioSource = new();

    private readonly Queue<Prompt> audioFiles = new();
    private Routine? player;

    public void Enqueue(string path) => audioFiles.Enqueue(new Prompt { Path = path, HasCome = true });

    /// <summary>Keeps the turn of a prompt that is still on its way: those queued after it wait for it.</summary>
    /// <returns>Takes the prompt's file once it is there, or null if it cannot come, which gives its turn to the next.</returns>
    public Action<string?> KeepTurn()
    {
        var prompt = new Prompt();
        audioFiles.Enqueue(prompt);
        return path => (prompt.Path, prompt.HasCome) = (path, true);
    }

    /// <summary>Drops what is being said and all that waits, also what is still on its way.</summary>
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
            if (!audioFiles.TryPeek(out var prompt))
            {
                yield return Wait.Seconds(IdleSeconds);
            }
            else if (!prompt.HasCome)
            {
                yield return Wait.Until(() => prompt.HasCome);
            }
            else if (audioFiles.Dequeue().Path is { } path && SoundClip.TryLoad(path, out var clip))
            {
                audioSource.Play(clip);
                yield return Wait.Seconds(clip.Length);
            }
        }
    }

    private sealed class Prompt
    {
        public string? Path { get; set; }

        public bool HasCome { get; set; }
    }
}
