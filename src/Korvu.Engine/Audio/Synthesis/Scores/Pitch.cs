namespace Korvu.Engine.Audio.Synthesis.Scores;

/// <summary>Note names as semitones, with middle C ("c4") at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "c d ef g a b";

    public static int Parse(string name) =>
        name is [.. var letter, >= '1' and <= '7'] && Class(letter) is { } semitone
            ? semitone + Octave * (name[^1] - '0' + 1)
            : throw new FormatException($"'{name}' is not a note");

    /// <summary>Semitones above C of a name without an octave, such as "f#" or "bb"; null for anything else.</summary>
    public static int? Class(string name) => name switch
    {
        [>= 'a' and <= 'g'] => Letters.IndexOf(name[0]),
        [var letter, '#'] => Class(letter.ToString()) + 1,
        [var letter, 'b'] => Class(letter.ToString()) - 1,
        _ => null,
    };

    /// <summary>The lowest octave of a pitch that is not below <paramref name="floor"/>.</summary>
    public static int Above(int pitch, int floor) => floor + ((pitch - floor) % Octave + Octave) % Octave;
}
