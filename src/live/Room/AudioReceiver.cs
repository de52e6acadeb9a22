namespace Chenglan.Live;

/// <summary>
/// Plays what others say in the live room, each piece after the one before. Pieces that arrive while one plays are joined
/// into the next clip.
/// </summary>
internal sealed class AudioReceiver : Component
{
    // Beyond this, speech waits longer than a conversation can bear, and the oldest of it is dropped.
    private const int LongestWaitSeconds = 5;
    private const int MostWaitingBytes = LongestWaitSeconds * Recording.SampleRate * Pcm16.SampleBytes;

    private readonly SoundSource audioSource = new();
    private readonly List<byte> buffDataList = [];

    protected override void OnCreate()
    {
        Node.Add(audioSource);
        this.Handle(Routes.Voice, GetResDeviceList);
    }

    protected override void OnFrame()
    {
        if (audioSource.IsPlaying || buffDataList.Count < Pcm16.SampleBytes)
            return;
        audioSource.Play(ConvertByteArrayToAudioClip([.. buffDataList]));
        buffDataList.Clear();
    }

    private static SoundClip ConvertByteArrayToAudioClip(byte[] bytes) =>
        new(Pcm16.Decode(bytes), channels: 1, Recording.SampleRate) { Name = "MyAudioClip" };

    private void GetResDeviceList(AudioByte piece)
    {
        buffDataList.AddRange(piece.AudioByte_.Span);
        var excess = buffDataList.Count - MostWaitingBytes;
        if (excess > 0)
            buffDataList.RemoveRange(0, excess + excess % Pcm16.SampleBytes);
    }
}
