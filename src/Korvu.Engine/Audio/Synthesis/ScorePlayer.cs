using Korvu.Engine.Audio.Synthesis.Scores;

namespace Korvu.Engine.Audio.Synthesis;

/// <summary>
/// Plays a score, making the sound only as it is asked for. A loop has no seam, because the first notes simply start
/// again while the last ones and the hall are still ringing.
/// </summary>
public sealed class ScorePlayer(Score score, bool loop)
{
    private const float FullReverb = 0.16f;

    private readonly Performer[] performers = [.. score.Voices.Select(voice => new Performer(voice))];
    private readonly int blocks = Math.Max(1, Signal.Blocks(score.Seconds));
    private readonly Reverb hall = new();
    private int block;
    private int quietBlocks;

    /// <summary>Whether the last note and its echo have died away, which a loop's never do.</summary>
    public bool Finished => block >= blocks && quietBlocks >= Signal.Blocks(Reverb.Decay);

    /// <summary>Fills a whole number of stereo blocks with what comes next.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        for (var start = 0; start < stereo.Length; start += Signal.BlockSamples)
        {
            RenderBlock(stereo.Slice(start, Signal.BlockSamples));
        }
    }

    private void RenderBlock(Span<float> stereo)
    {
        quietBlocks++;
        foreach (var performer in performers)
        {
            performer.StartNotesDue(block);
            if (performer.Add(stereo, score.Gain))
            {
                quietBlocks = 0;
            }
        }

        Span<float> send = stackalloc float[Signal.BlockFrames];
        for (var frame = 0; frame < send.Length; frame++)
        {
            send[frame] = (stereo[2 * frame] + stereo[2 * frame + 1]) * score.Reverb * FullReverb;
        }

        hall.Add(send, stereo);
        if (++block == blocks && loop)
        {
            block = 0;
        }
    }
}
