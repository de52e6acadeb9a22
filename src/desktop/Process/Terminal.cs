using System.Runtime.InteropServices;

namespace Chenglan.Desktop;

/// <summary>Where the program's few lines go. On Windows it has no console of its own.</summary>
internal static partial class Terminal
{
    private const int ParentProcess = -1;

    private static bool isMissing;

    /// <summary>On Windows, borrows the console that the program was started from, if there is one.</summary>
    public static void Attach() => isMissing = OperatingSystem.IsWindows() && !AttachConsole(ParentProcess);

    /// <summary>Says why the program cannot start: in a message box, if a line would go unseen.</summary>
    public static unsafe void Complain(string line)
    {
        Console.Error.WriteLine(line);
        if (isMissing)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GlWindow.Title, line, null);
    }

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int process);
}
