namespace Chenglan.Desktop;

/// <summary>The default sound device, opened for the first sound. Without one, sounds are dropped.</summary>
internal sealed class DesktopSpeaker : ISpeaker, IDisposable
{
    private readonly Mixer mixer = new();
    private readonly Lazy<AudioLine?> line;

    public DesktopSpeaker(SdlSubsystem audio) =>
        line = new(() => audio.TryStart() ? AudioLine.OpenPlayback(Mixer.Channels, Mixer.SampleRate, mixer.Mix) : null);

    public void Play(Voice voice)
    {
        if (line.Value is not null)
            mixer.Play(voice);
    }

    public void Dispose()
    {
        if (line.IsValueCreated)
            line.Value?.Dispose();
    }
}
