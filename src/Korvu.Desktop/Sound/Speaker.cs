using Korvu.Engine.Audio;

namespace Korvu.Desktop.Sound;

/// <summary>
/// Feeds the mix to the sound device from a thread of its own, so that nothing the game does can interrupt it.
/// Without a device the game is simply silent.
/// </summary>
internal sealed class Speaker : IAudioOutput, IDisposable
{
    private static readonly TimeSpan RefillPeriod = TimeSpan.FromMilliseconds(5);

    private readonly float[] mix = new float[SoundDevice.BufferSamples];
    private readonly short[] samples = new short[SoundDevice.BufferSamples];
    private readonly IAudioOutput output = new SilentOutput();
    private readonly Mixer mixer;
    private readonly Thread? feeder;
    private volatile bool paused;
    private volatile bool closing;
    private float gain = 1;

    public Speaker(ScoreLibrary library, TextWriter log)
    {
        mixer = new Mixer(library);
        if (SoundDevice.Open() is { } device)
        {
            output = mixer;
            feeder = new Thread(() => Feed(device)) { IsBackground = true, Priority = ThreadPriority.AboveNormal };
            feeder.Start();
        }
        else
        {
            log.WriteLine("No sound device: playing without sound.");
        }
    }

    /// <summary>While paused there is silence, and every clip waits where it is.</summary>
    public bool Paused
    {
        get => paused;
        set => paused = value;
    }

    public IVoice Play(string clip, bool loops, bool muted) => output.Play(clip, loops, muted);

    public void Dispose()
    {
        closing = true;
        feeder?.Join();
    }

    private void Feed(SoundDevice device)
    {
        var nextBuffer = NextBuffer;
        while (!closing)
        {
            device.Refill(nextBuffer);
            Thread.Sleep(RefillPeriod);
        }

        device.Dispose();
    }

    private short[] NextBuffer()
    {
        var from = gain;
        gain = paused ? 0 : 1;
        if (from > 0 || gain > 0)
        {
            mixer.Render(mix);
        }

        // Pausing and resuming fade over one buffer, so that they do not click.
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)(mix[i] * float.Lerp(from, gain, (float)i / samples.Length) * short.MaxValue);
        }

        return samples;
    }
}
