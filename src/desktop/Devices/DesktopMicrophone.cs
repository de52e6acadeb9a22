/*
 * Each recording gets its own audio line, whose callback appends samples to it until the line is
 * disposed of.
 */
namespace Chenglan.Desktop;

/// <summary>The default microphone, open only while it records.</summary>
internal sealed class DesktopMicrophone(SdlSubsystem audio) : IMicrophone
{
    private AudioLine? line;

    public bool IsAvailable
    {
        get
        {
            using var devices = audio.TryStart() ? SDL_GetAudioRecordingDevices() : null;
            return devices is { Count: > 0 };
        }
    }

    public Recording? Start(int seconds)
    {
        Stop();
        var recording = new Recording(seconds);
        // IsAvailable also starts SDL's audio, which must happen before a line can open. If either
        // fails, the caller gets null.
        line = IsAvailable ? AudioLine.OpenRecording(Recording.SampleRate, samples => recording.Append(samples)) : null;
        return line is null ? null : recording;
    }

    public void Stop()
    {
        line?.Dispose();
        line = null;
    }
}
