namespace Korvu.Engine.Audio.Synthesis.Scores;

/// <summary>A piece of music or a sound effect, worked out to single notes. See docs/scores.md.</summary>
public sealed record Score
{
    /// <summary>The written length, without the ring of the last notes.</summary>
    public double Seconds { get; internal init; }

    internal float Gain { get; init; }

    internal float Reverb { get; init; }

    internal IReadOnlyList<Voice> Voices { get; init; } = [];

    /// <summary>Reads the text of a score file.</summary>
    /// <exception cref="FormatException">The text is not a score; the message says where and why.</exception>
    public static Score Parse(string text) => new ScoreParser().Parse(text);
}
