using Korvu.Engine.Audio.Synthesis;

namespace Korvu.Desktop.Sound;

/// <summary>
/// The system's sound device, playing a ring of short buffers. MonoGame's own streaming sound is not used, because it
/// takes played buffers back only between frames: a slow frame would leave a hole in the music.
/// </summary>
internal sealed class SoundDevice : IDisposable
{
    /// <summary>Samples in a buffer, about 12 ms.</summary>
    public const int BufferSamples = 8 * Signal.BlockSamples;

    // More buffers ride out a busier machine, but a click is heard later; so the ring grows only when it has run dry.
    private const int FirstBuffers = 7;
    private const int MoreBuffers = 3;
    private const int MostBuffers = 16;

    private readonly List<uint> buffers = [];
    private readonly nint device;
    private readonly nint context;
    private readonly uint source;

    private SoundDevice(nint device, nint context)
    {
        this.device = device;
        this.context = context;
        OpenAl.MakeContextCurrent(context);
        OpenAl.GenerateSources(1, out source);

        // The mix goes to the speakers as it is, and not through a simulated room on headphones.
        OpenAl.SetSource(source, OpenAl.DirectChannels, 1);
        AddBuffers(FirstBuffers, () => new short[BufferSamples]);
        OpenAl.Play(source);
    }

    /// <summary>Opens the default device; null when there is none.</summary>
    public static SoundDevice? Open()
    {
        Alsa.Hush();
        var device = OpenAl.OpenDevice(name: 0);
        if (device == 0)
        {
            return null;
        }

        var context = OpenAl.CreateContext(device, attributes: 0);
        if (context == 0)
        {
            OpenAl.CloseDevice(device);
            return null;
        }

        return new SoundDevice(device, context);
    }

    /// <summary>Refills the buffers that have been played, and starts the device again if it ran dry.</summary>
    public void Refill(Func<short[]> nextBuffer)
    {
        // Read first: starting a source that ran dry after the count was taken would repeat what it had just played.
        OpenAl.GetSource(source, OpenAl.SourceState, out var state);
        OpenAl.GetSource(source, OpenAl.BuffersProcessed, out var played);
        for (var i = 0; i < played; i++)
        {
            OpenAl.UnqueueBuffers(source, 1, out var buffer);
            Queue(buffer, nextBuffer());
        }

        if (state != OpenAl.Playing)
        {
            AddBuffers(Math.Min(MoreBuffers, MostBuffers - buffers.Count), nextBuffer);
            OpenAl.Play(source);
        }
    }

    public void Dispose()
    {
        OpenAl.DeleteSources(1, source);
        OpenAl.DeleteBuffers(buffers.Count, [.. buffers]);
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
    }

    private void AddBuffers(int count, Func<short[]> nextBuffer)
    {
        for (var i = 0; i < count; i++)
        {
            OpenAl.GenerateBuffers(1, out var buffer);
            buffers.Add(buffer);
            Queue(buffer, nextBuffer());
        }
    }

    private void Queue(uint buffer, short[] samples)
    {
        OpenAl.FillBuffer(buffer, OpenAl.Stereo16, samples, samples.Length * sizeof(short), Signal.SampleRate);
        OpenAl.QueueBuffers(source, 1, buffer);
    }
}
