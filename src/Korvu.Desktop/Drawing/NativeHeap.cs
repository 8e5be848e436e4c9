using System.Runtime.InteropServices;

namespace Korvu.Desktop.Drawing;

/// <summary>The C library's heap, where a software renderer keeps its textures.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// Has freed textures go back to the system. Left to itself, the GNU C library takes ever larger blocks from a
    /// heap that it cannot shrink, and the process grows with every change of scene.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
        {
            SetOption(MapThreshold, 512 << 10);

            // The renderer's scratch memory is freed after every frame; that much is worth keeping.
            SetOption(TrimThreshold, 8 << 20);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);
}
