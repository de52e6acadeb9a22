namespace Chenglan.Desktop;

/// <summary>A part of SDL that starts on first use, so that the window never waits for a device nobody has asked for.</summary>
internal sealed class SdlSubsystem(SDL_InitFlags flags) : IDisposable
{
    private bool? started;

    public bool TryStart() => started ??= SDL_InitSubSystem(flags);

    public void Dispose()
    {
        if (started == true)
            SDL_QuitSubSystem(flags);
        started = false;
    }
}
