namespace Chenglan.Live;

/// <summary>Plays what others say in the live room. Pieces that arrive in one frame become one clip.</summary>
internal sealed class AudioReceiver : Component
{
    private readonly SoundSource audioSource = new();
    private readonly List<byte> buffDataList = [];

    protected override void OnCreate()
    {
        Node.Add(audioSource);
        this.Handle(Routes.Voice, GetResDeviceList);
    }

    protected override void OnFrame()
    {
        if (buffDataList.Count < Pcm16.SampleBytes)
            return;
        audioSource.Play(ConvertByteArrayToAudioClip([.. buffDataList]));
        buffDataList.Clear();
    }

    private static SoundClip ConvertByteArrayToAudioClip(byte[] bytes) =>
        new(Pcm16.Decode(bytes), channels: 1, Recording.SampleRate) { Name = "MyAudioClip" };

    private void GetResDeviceList(AudioByte piece) => buffDataList.AddRange(piece.AudioByte_.Span);
}
