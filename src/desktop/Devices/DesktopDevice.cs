using System.Runtime.InteropServices;

namespace Chenglan.Desktop;

/// <summary>The computer. No program hosts the app here, so there is no method to call by name.</summary>
internal sealed unsafe class DesktopDevice : IDevice
{
    public string Model => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    public DateTime Now => DateTime.Now;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void KeepAwake() => SDL_DisableScreenSaver();

    public void Quit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Call(string method, params string[] arguments) => throw new MissingMethodException("Desktop", method);
}
