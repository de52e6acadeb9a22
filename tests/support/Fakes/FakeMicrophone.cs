namespace Chenglan.TestSupport;

/// <summary>A microphone that hears what a test feeds it.</summary>
public sealed class FakeMicrophone : IMicrophone
{
    private Recording? recording;

    public bool IsAvailable { get; set; } = true;

    public bool IsRecording => recording is not null;

    /// <summary>Samples fed while nothing is recording are lost.</summary>
    public void Feed(ReadOnlySpan<float> samples) => recording?.Append(samples);

    public Recording? Start(int seconds) => recording = IsAvailable ? new Recording(seconds) : null;

    public void Stop() => recording = null;
}
