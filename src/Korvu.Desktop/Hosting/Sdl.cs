/*
 * Binds native SDL2 functions for the window, the pointer and error boxes. The static constructor
 * runs before the first use of a member and installs the resolver that maps the library name to
 * each system's file, so callers need no set-up call. PointerFeed registers an EventWatch and
 * reads mouse events through the Event struct, whose layout must match SDL's own. The remaining
 * members wrap raw handles, flags and pixel pointers so that callers need not deal with them.
 */
using System.Runtime.InteropServices;

namespace Korvu.Desktop.Hosting;

/// <summary>The few calls into MonoGame's own copy of SDL that MonoGame does not pass on.</summary>
internal static partial class Sdl
{
    private const string Library = "SDL2";
    private const uint MinimisedFlag = 0x40;
    private const uint ErrorBox = 0x10;
    private const uint RgbaBytes = 0x16762004;

    /// <summary>
    /// The runtime accepts one resolver per assembly and throws on a second, so any further library
    /// has to be handled here. Returning 0 for other names, such as "openal", leaves them to the
    /// default search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly,
        (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    /// <summary>
    /// Native code holds only a function pointer, so the caller must keep the delegate referenced
    /// until it is removed, as PointerFeed does with its field.
    /// </summary>
    public delegate int EventWatch(nint context, in Event happening);

    public enum EventType : uint
    {
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
    }

    /// <summary>Whether windows are seen. With no display SDL quietly takes a driver that shows nothing.</summary>
    public static bool HasDisplay =>
        Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy");

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>
    /// Tests one bit, as several flags can be set at once: 0x44 &amp; 0x40 is 0x40, so minimised.
    /// </summary>
    public static bool IsMinimised(nint window) => (SDL_GetWindowFlags(window) & MinimisedFlag) != 0;

    /// <summary>
    /// The last argument, 0, means no parent window, so this works even when none could be opened.
    /// </summary>
    public static void ShowError(string title, string message) => SDL_ShowSimpleMessageBox(ErrorBox, title, message, 0);

    /// <summary>
    /// Needs 4 * side * side bytes; a side of 32 gives rows of 128 bytes and 4096 in all.
    /// </summary>
    public static unsafe void SetIcon(nint window, ReadOnlySpan<byte> rgba, int side)
    {
        fixed (byte* pixels = rgba)
        {
            // The surface borrows the pixels rather than copying them, so it must be freed before
            // the pin ends.
            var surface = SDL_CreateRGBSurfaceWithFormatFrom((nint)pixels, side, side, 32, side * 4, RgbaBytes);
            SDL_SetWindowIcon(window, surface);
            SDL_FreeSurface(surface);
        }
    }

    /// <summary>Has OpenGL start on what it was given so far, without waiting for it to finish.</summary>
    public static unsafe void FlushGl() => ((delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush"))();

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint context);

    /// <summary>
    /// SDL finds the watch by callback and context together, so both must equal those given to
    /// AddEventWatch.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint context);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SDL_GL_GetProcAddress(string name);

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library)]
    private static partial uint SDL_GetWindowFlags(nint window);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial void SDL_ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceWithFormatFrom(
        nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);

    /// <summary>An SDL_Event, seen as a mouse event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public readonly struct Event
    {
        [FieldOffset(0)]
        public readonly EventType Type;

        /// <summary>
        /// Holds a button only in press and release events; motion events keep other data at this
        /// offset.
        /// </summary>
        [FieldOffset(16)]
        public readonly byte Button;

        [FieldOffset(20)]
        public readonly int X;

        [FieldOffset(24)]
        public readonly int Y;
    }
}
