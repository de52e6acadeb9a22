namespace Chenglan.TestSupport;

/// <summary>Notes every sound that was started.</summary>
public sealed class FakeSpeaker : ISpeaker
{
    public List<Voice> Played { get; } = [];

    public void Play(Voice voice) => Played.Add(voice);
}
