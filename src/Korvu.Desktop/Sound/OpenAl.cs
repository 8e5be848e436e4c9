/*
 * Declares the OpenAL functions and constants with which SoundDevice streams sound. A device is
 * opened first, then a context is created on it and made current; the source and buffer calls act
 * on that current context. Filled buffers are queued on a source, and once played they are
 * unqueued, refilled and queued again. Teardown goes the other way: source, buffers, context,
 * device.
 */
using System.Runtime.InteropServices;

namespace Korvu.Desktop.Sound;

/// <summary>The few calls needed of the OpenAL library that comes with MonoGame.</summary>
internal static partial class OpenAl
{
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    /// <summary>
    /// Counts queued buffers that have been played to the end, which are the only ones that can be
    /// unqueued.
    /// </summary>
    public const int BuffersProcessed = 0x1016;
    public const int DirectChannels = 0x1033;
    public const int Stereo16 = 0x1103;

    private const string Library = "openal";

    [LibraryImport(Library, EntryPoint = "alcOpenDevice")]
    public static partial nint OpenDevice(nint name);

    [LibraryImport(Library, EntryPoint = "alcCloseDevice")]
    public static partial void CloseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcCreateContext")]
    public static partial nint CreateContext(nint device, nint attributes);

    [LibraryImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static partial void MakeContextCurrent(nint context);

    [LibraryImport(Library, EntryPoint = "alcDestroyContext")]
    public static partial void DestroyContext(nint context);

    /// <summary>
    /// The out parameter has room for one name, so count must be 1; the same holds for the other
    /// calls that take a single source or buffer.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alGenSources")]
    public static partial void GenerateSources(int count, out uint source);

    [LibraryImport(Library, EntryPoint = "alDeleteSources")]
    public static partial void DeleteSources(int count, in uint source);

    [LibraryImport(Library, EntryPoint = "alSourcei")]
    public static partial void SetSource(uint source, int property, int value);

    [LibraryImport(Library, EntryPoint = "alGetSourcei")]
    public static partial void GetSource(uint source, int property, out int value);

    /// <summary>
    /// Starting a stopped source plays its queue from the first buffer, including any already
    /// played.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void Play(uint source);

    [LibraryImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static partial void QueueBuffers(uint source, int count, in uint buffer);

    [LibraryImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static partial void UnqueueBuffers(uint source, int count, out uint buffer);

    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    public static partial void GenerateBuffers(int count, out uint buffer);

    [LibraryImport(Library, EntryPoint = "alDeleteBuffers")]
    public static partial void DeleteBuffers(int count, ReadOnlySpan<uint> buffers);

    /// <summary>
    /// The size is in bytes, not samples: 1024 shorts are 2048 bytes, or 512 stereo frames. OpenAL
    /// copies the data, so the array can be reused afterwards.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alBufferData")]
    public static partial void FillBuffer(uint buffer, int format, ReadOnlySpan<short> samples, int bytes, int rate);
}
