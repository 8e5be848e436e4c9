using System.Collections.Concurrent;
using Korvu.Engine.Audio.Synthesis;

namespace Korvu.Engine.Audio;

/// <summary>
/// Sums all that is playing into one stream that never clips. The game plays clips on its own thread while the sound
/// device's thread calls <see cref="Render"/>; neither waits for the other.
/// </summary>
public sealed class Mixer(ScoreLibrary library) : IAudioOutput
{
    private const float Ceiling = 0.95f;

    // After a peak has turned the mix down, it comes back up by this much a frame: a fifth in a tenth of a second.
    private const float Recovery = 2f / Signal.SampleRate;

    private readonly ConcurrentQueue<MixerVoice> starting = new();
    private readonly List<MixerVoice> playing = [];
    private float gain = 1;

    public IVoice Play(string clip, bool loops, bool muted)
    {
        var voice = new MixerVoice(new ScorePlayer(library.Load(clip), loops), muted);
        starting.Enqueue(voice);
        return voice;
    }

    /// <summary>Fills a whole number of stereo blocks with what comes next.</summary>
    public void Render(Span<float> stereo)
    {
        while (starting.TryDequeue(out var voice))
        {
            playing.Add(voice);
        }

        stereo.Clear();
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (!playing[i].Add(stereo))
            {
                playing.RemoveAt(i);
            }
        }

        Limit(stereo);
    }

    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += Signal.Channels)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            gain = Math.Min(gain + Recovery, Ceiling / Math.Max(peak, Ceiling));
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
