using Korvu.Engine.Audio.Synthesis.Instruments;

namespace Korvu.Engine.Audio.Synthesis.Scores;

/// <summary>An instrument's seat in a score, and all that it plays.</summary>
internal sealed record Voice(Instrument Instrument)
{
    public float Gain { get; init; } = 1;

    /// <summary>From -1 on the left to 1 on the right.</summary>
    public float Pan { get; init; }

    /// <summary>The pitch of a drum's stroke, and the lowest on which an accompaniment builds its chords.</summary>
    public int Home { get; init; } = Pitch.Parse("c3");

    /// <summary>In order of their start.</summary>
    public List<Note> Notes { get; } = [];
}
