namespace Korvu.Engine.Audio.Synthesis.Scores;

/// <summary>A triad: its root in semitones above C, and its third in semitones above the root.</summary>
internal readonly record struct Chord(int Root, int Third)
{
    private const int Fifth = 7;

    public static Chord Parse(string name)
    {
        var (root, third) = name switch
        {
            [.. var letter, 's', 'u', 's'] => (letter, 5),
            [.. var letter, 'm'] => (letter, 3),
            _ => (name, 4),
        };
        return Pitch.Class(root.ToLowerInvariant()) is { } semitone
            ? new Chord(semitone, third)
            : throw new FormatException($"'{name}' is not a chord");
    }

    /// <summary>All three notes within the octave above a floor, so that chords move smoothly.</summary>
    public int[] Close(int floor) =>
        [Pitch.Above(Root, floor), Pitch.Above(Root + Third, floor), Pitch.Above(Root + Fifth, floor)];

    /// <summary>The note on a step of the chord (1, 3, 5, 8, 10, ...), its root not below a floor.</summary>
    public int Degree(int degree, int floor)
    {
        var (octaves, step) = Math.DivRem(degree - 1, 7);
        return Pitch.Above(Root, floor) + octaves * Pitch.Octave + step switch
        {
            0 => 0,
            2 => Third,
            4 => Fifth,
            _ => throw new FormatException($"a chord has no degree {degree}"),
        };
    }
}
