using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using HandlerHandle = System.Runtime.InteropServices.GCHandle<System.Action<System.Span<float>>>;

namespace Chenglan.Desktop;

/// <summary>An open stream of float samples to the default speaker or from the default microphone.</summary>
internal sealed unsafe class AudioLine : IDisposable
{
    private const int BlockSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private HandlerHandle handler;

    private AudioLine(SDL_AudioStream* stream, HandlerHandle handler)
    {
        this.stream = stream;
        this.handler = handler;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary><paramref name="fill"/> is called on the device's thread; null when no device opens.</summary>
    public static AudioLine? OpenPlayback(int channels, int sampleRate, Action<Span<float>> fill) =>
        Open(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, channels, sampleRate, &Supply, fill);

    /// <summary><paramref name="take"/> is called on the device's thread; null when no device opens.</summary>
    public static AudioLine? OpenRecording(int sampleRate, Action<Span<float>> take) =>
        Open(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, channels: 1, sampleRate, &Drain, take);

    public void Dispose()
    {
        // This waits for a callback that is under way, so the handler is not in use afterwards.
        SDL_DestroyAudioStream(stream);
        handler.Dispose();
    }

    private static AudioLine? Open(
        SDL_AudioDeviceID device,
        int channels,
        int sampleRate,
        delegate* unmanaged[Cdecl]<nint, SDL_AudioStream*, int, int, void> callback,
        Action<Span<float>> handler)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = channels, freq = sampleRate };
        var handle = new HandlerHandle(handler);
        var stream = SDL_OpenAudioDeviceStream(device, &format, callback, HandlerHandle.ToIntPtr(handle));
        if (stream is not null)
            return new AudioLine(stream, handle);
        handle.Dispose();
        Log.Info($"No sound device: {SDL_GetError()}");
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint handler, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int blockBytes = BlockSamples * sizeof(float);
        var block = stackalloc float[BlockSamples];
        for (; wantedBytes > 0; wantedBytes -= blockBytes)
        {
            HandlerHandle.FromIntPtr(handler).Target(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drain(nint handler, SDL_AudioStream* stream, int newBytes, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        while (SDL_GetAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float)) is > 0 and var bytes)
            HandlerHandle.FromIntPtr(handler).Target(new Span<float>(block, bytes / sizeof(float)));
    }
}
