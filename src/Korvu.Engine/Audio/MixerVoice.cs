using Korvu.Engine.Audio.Synthesis;

namespace Korvu.Engine.Audio;

/// <summary>A clip in the mix. Muting and stopping are short fades, since a wave cut off in mid-air clicks.</summary>
internal sealed class MixerVoice(ScorePlayer player, bool startsMuted) : IVoice
{
    private const float FadeSeconds = 0.04f;
    private const float FadePerSample = 1 / (FadeSeconds * Signal.SampleRate * Signal.Channels);

    private volatile bool muted = startsMuted;
    private volatile bool stopped;
    private float gain = startsMuted ? 0 : 1;

    public bool Muted
    {
        get => muted;
        set => muted = value;
    }

    public void Stop() => stopped = true;

    /// <summary>Adds what comes next into the mix; false once there is no more.</summary>
    public bool Add(Span<float> stereo)
    {
        var fade = muted || stopped ? -FadePerSample : FadePerSample;
        Span<float> block = stackalloc float[Signal.BlockSamples];
        for (var start = 0; start < stereo.Length; start += block.Length)
        {
            player.Render(block);
            for (var i = 0; i < block.Length; i++)
            {
                gain = Math.Clamp(gain + fade, 0, 1);
                stereo[start + i] += block[i] * gain;
            }
        }

        return !player.Finished && !(stopped && gain == 0);
    }
}
