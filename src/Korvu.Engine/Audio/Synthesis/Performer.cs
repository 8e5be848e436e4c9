using Korvu.Engine.Audio.Synthesis.Instruments;
using Korvu.Engine.Audio.Synthesis.Scores;

namespace Korvu.Engine.Audio.Synthesis;

/// <summary>Plays the notes of one voice and places them between the speakers.</summary>
internal sealed class Performer(Voice voice)
{
    private readonly float left = voice.Gain * MathF.Cos((voice.Pan + 1) * MathF.PI / 4);
    private readonly float right = voice.Gain * MathF.Sin((voice.Pan + 1) * MathF.PI / 4);
    private readonly List<Tone> sounding = [];

    // Tones that have ended are kept for the next note of their pitch, so a track soon stops allocating.
    private readonly List<Tone> idle = [];
    private int nextNote;

    /// <summary>Starts the notes that fall on a block, counted from the top of the score.</summary>
    public void StartNotesDue(int block)
    {
        if (block == 0)
        {
            nextNote = 0;
        }

        while (nextNote < voice.Notes.Count && Signal.Blocks(voice.Notes[nextNote].Start) <= block)
        {
            var note = voice.Notes[nextNote++];
            var tone = TakeTone(note.Pitch);
            tone.Start((float)note.Seconds, note.Force);
            sounding.Add(tone);
        }
    }

    /// <summary>Adds the next block into <paramref name="stereo"/>; false when nothing is sounding.</summary>
    public bool Add(Span<float> stereo, float gain)
    {
        if (sounding.Count == 0)
        {
            return false;
        }

        Span<float> mono = stackalloc float[Signal.BlockFrames];
        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            if (!sounding[i].Add(mono))
            {
                idle.Add(sounding[i]);
                sounding.RemoveAt(i);
            }
        }

        for (var frame = 0; frame < mono.Length; frame++)
        {
            stereo[2 * frame] += mono[frame] * left * gain;
            stereo[2 * frame + 1] += mono[frame] * right * gain;
        }

        return true;
    }

    private Tone TakeTone(int pitch)
    {
        for (var i = 0; i < idle.Count; i++)
        {
            var tone = idle[i];
            if (tone.Pitch == pitch)
            {
                idle.RemoveAt(i);
                return tone;
            }
        }

        return voice.Instrument.CreateTone(pitch);
    }
}
