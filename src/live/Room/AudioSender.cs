using Google.Protobuf;

namespace Chenglan.Live;

/// <summary>Push-to-talk: while the button is held, what the microphone hears goes to the live room piece by piece.</summary>
internal sealed class AudioSender(Button button, TalkingPanel countDwonObj) : Component
{
    private const double Interval = 0.3; // seconds before talking begins, and between pieces
    private const int BufferSeconds = 300;
    private const int FirstSample = 1601; // skips the sound of the press itself
    private const int PieceSamples = 3900;
    private const double NoticeSeconds = 2.5;

    private readonly float[] samples = new float[PieceSamples];
    private Routine? talk, notice;

    /// <summary>Sends what has been recorded since the last piece, silence and all; when nothing has, one zero sample.</summary>
    private static void SendAudioData(ReadOnlySpan<float> samples) =>
        SendGetRealRecord(samples.IsEmpty ? new byte[Pcm16.SampleBytes] : Pcm16.Encode(samples));

    private static void SendGetRealRecord(ReadOnlySpan<byte> sound)
    {
        if (ChosenCar.StoredDeviceId is { } deviceId)
            Socket.Send(Routes.Voice, new AudioByte { DeviceId = deviceId, AudioByte_ = ByteString.CopyFrom(sound) });
    }

    protected override void OnCreate()
    {
        button.Pointer.Down += _ => Press();
        button.Pointer.Up += _ => StopRecording();
    }

    // The right to talk can end in mid-sentence, and the microphone must not stay open then.
    protected override void OnDisable()
    {
        StopRecording();
        notice?.Stop();
        countDwonObj.Active = false;
    }

    private void Press()
    {
        if (!button.Interactable || talk is not null)
            return;
        PermissionNeed.Microphone.Ask();
        notice?.Stop();
        if (!Platform.Microphone.IsAvailable || !StartRecording())
            notice = Run(SayNoMicrophone()); // the next press looks for one again
    }

    private IEnumerable<Wait> SayNoMicrophone()
    {
        // The explanation of the permission, which the same press may have opened, is read first.
        var explanation = Socket.instance.permissionPromptObj;
        if (explanation.Active)
            yield return Wait.Until(() => !explanation.Active);
        countDwonObj.ShowNoMicrophone();
        yield return Wait.Seconds(NoticeSeconds);
        countDwonObj.Active = false;
    }

    private bool StartRecording()
    {
        if (Platform.Microphone.Start(BufferSeconds) is not { } recording)
            return false;
        button.Background = Theme.Accent;
        countDwonObj.Open();
        long position = FirstSample;
        talk = Repeat(2 * Interval, Interval, () =>
        {
            var recorded = recording.Read(position, samples);
            SendAudioData(samples.AsSpan(0, recorded));
            position += recorded;
            countDwonObj.ToggleImageVisibility();
        });
        return true;
    }

    private void StopRecording()
    {
        if (talk is null)
            return;
        talk.Stop();
        talk = null;
        Platform.Microphone.Stop();
        button.Background = Theme.Hud;
        countDwonObj.Active = false;
    }
}
