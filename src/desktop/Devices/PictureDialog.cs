using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Chenglan.Desktop;

/// <summary>The system's open-file dialog, for several pictures.</summary>
internal static unsafe class PictureDialog
{
    // SDL reads the filter for as long as a dialog is open, so it is made once and never freed.
    private static readonly SDL_DialogFileFilter* Filter = CreateFilter("图片", "png;jpg;jpeg;webp;bmp;gif");

    /// <summary>Returns at once; <paramref name="closed"/> is called on any thread, with no paths if none was chosen.</summary>
    public static void Show(string title, Action<string[]> closed)
    {
        var options = SDL_CreateProperties();
        SDL_SetStringProperty(options, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        SDL_SetBooleanProperty(options, SDL_PROP_FILE_DIALOG_MANY_BOOLEAN, true);
        SDL_SetPointerProperty(options, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)SDL_GetKeyboardFocus());
        SDL_SetPointerProperty(options, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)Filter);
        SDL_SetNumberProperty(options, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        var handle = GCHandle<Action<string[]>>.ToIntPtr(new(closed));
        SDL_ShowFileDialogWithProperties(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &OnClosed, handle, options);
        SDL_DestroyProperties(options);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint handle, byte** files, int filter)
    {
        // The user would otherwise click and see nothing happen.
        if (files is null)
            Console.Error.WriteLine($"No file dialog opened (on Linux, install xdg-desktop-portal or zenity): {SDL_GetError()}");

        List<string> paths = [];
        for (; files is not null && Marshal.PtrToStringUTF8((nint)(*files)) is { } path; files++)
            paths.Add(path);
        using var closed = GCHandle<Action<string[]>>.FromIntPtr(handle);
        closed.Target([.. paths.Where(path => path.Length > 0)]);
    }

    private static SDL_DialogFileFilter* CreateFilter(string name, string extensions)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        return filter;
    }
}
