using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Chenglan.Desktop;

/// <summary>Linux's sound library, which prints several lines to the terminal whenever it finds no sound card.</summary>
internal static unsafe class Alsa
{
    /// <summary>Stops that. SDL still reports the failure, and the log notes it.</summary>
    public static void Silence()
    {
        // The library is never freed: loaded anew, it would have forgotten the handler.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export))
        {
            var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)export;
            setHandler(&IgnoreError);
        }
    }

    // A C caller clears up its own arguments, so none need be declared.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreError()
    {
    }
}
