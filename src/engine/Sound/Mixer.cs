using System.Collections.Concurrent;

namespace Chenglan.Engine;

/// <summary>Adds up the playing voices into the stereo samples that a sound device asks for on its own thread.</summary>
public sealed class Mixer : ISpeaker
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    /// <summary>The level above which the sum is bent towards full scale instead of being cut off there.</summary>
    private const float Knee = 0.8f;

    private readonly ConcurrentQueue<Voice> started = new();
    private readonly List<MixerTrack> tracks = [];

    public void Play(Voice voice) => started.Enqueue(voice);

    /// <summary>Fills the buffer with the next frames, left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        while (started.TryDequeue(out var voice))
            tracks.Add(new MixerTrack(voice));

        output.Clear();
        for (var i = tracks.Count - 1; i >= 0; i--)
        {
            if (!tracks[i].AddTo(output))
                tracks.RemoveAt(i);
        }
        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
