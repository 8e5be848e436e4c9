namespace Korvu.Engine.Audio.Synthesis.Scores;

/// <summary>One written note, rest or chord name, timed in eighths from the start of its phrase.</summary>
/// <param name="Word">What is written, without its length.</param>
/// <param name="Start">When it begins.</param>
/// <param name="Length">How long it lasts, ties included.</param>
/// <param name="Line">The line of the file it stands on.</param>
internal readonly record struct Mark(string Word, double Start, double Length, int Line)
{
    /// <summary>Times closer than this are the same; thirds of an eighth do not add up exactly.</summary>
    public const double Tolerance = 1e-6;
}
