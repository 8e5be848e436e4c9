using System.Runtime.InteropServices;

namespace Korvu.Desktop.Sound;

/// <summary>Linux's sound library, which fills the terminal with errors when it finds no sound card.</summary>
internal static unsafe class Alsa
{
    /// <summary>Keeps it from printing; does nothing on a system without it.</summary>
    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
