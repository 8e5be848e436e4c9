namespace Korvu.Engine.Audio.Synthesis.Scores;

/// <summary>Turns sections, one after another, into the notes of their voices.</summary>
internal sealed class Arranger(IReadOnlyDictionary<string, Voice> voices, double secondsPerEighth)
{
    /// <summary>The name of the phrase that holds a section's harmony.</summary>
    public const string Chords = "chords";

    private const float Accented = 1.35f;
    private const float Soft = 0.55f;

    private int eighths;

    /// <summary>The length of all that has been arranged.</summary>
    public double Seconds => eighths * secondsPerEighth;

    /// <summary>The line of the file being worked on, for pointing at a mistake.</summary>
    public int Line { get; private set; }

    public void Add(Section section)
    {
        Line = section.Line;
        var length = section.Length;
        if (section.Phrases.FirstOrDefault(entry => length % entry.Value.Length != 0).Key is { } misfit)
        {
            throw new FormatException($"the bars of '{misfit}' do not go evenly into section {section.Name}");
        }

        var harmony = new List<(double Start, Chord Chord)>();
        foreach (var mark in section.Phrases.GetValueOrDefault(Chords)?.Fill(length) ?? [])
        {
            Line = mark.Line;
            harmony.Add((mark.Start, Chord.Parse(mark.Word)));
        }

        foreach (var (name, phrase) in section.Phrases.Where(entry => entry.Key != Chords))
        {
            foreach (var mark in phrase.Fill(length).SelectMany(written => FollowChanges(written, harmony)))
            {
                var current = harmony.FindLastIndex(change => change.Start <= mark.Start + Mark.Tolerance);
                AddNotes(voices[name], mark, phrase.Transposition, current < 0 ? null : harmony[current].Chord);
            }
        }

        eighths += length;
    }

    // A note taken from the chord would clash with the next chord if it were held on, so it is played anew there.
    private static IEnumerable<Mark> FollowChanges(Mark mark, List<(double Start, Chord Chord)> harmony)
    {
        var end = mark.Start + mark.Length;
        foreach (var (change, _) in mark.Word is ['*' or (>= '1' and <= '9'), ..] ? harmony : [])
        {
            if (change > mark.Start + Mark.Tolerance && change < end - Mark.Tolerance)
            {
                yield return mark with { Length = change - mark.Start };
                mark = mark with { Start = change, Length = end - change };
            }
        }

        yield return mark;
    }

    private static int[] Pitches(string word, int home, Chord? chord) => word switch
    {
        "." => [],
        "x" => [home],
        "*" => Require(chord).Close(home),
        _ when int.TryParse(word, out var degree) => [Require(chord).Degree(degree, home)],
        _ => [Pitch.Parse(word)],
    };

    private static Chord Require(Chord? chord) => chord ?? throw new FormatException("the section has no chords");

    private void AddNotes(Voice voice, Mark mark, int transposition, Chord? chord)
    {
        Line = mark.Line;
        var (words, force) = mark.Word switch
        {
            [.. var accented, '!'] => (accented, Accented),
            [.. var soft, '?'] => (soft, Soft),
            var plain => (plain, 1),
        };
        var start = (eighths + mark.Start) * secondsPerEighth;
        foreach (var pitch in words.Split('+').SelectMany(word => Pitches(word, voice.Home, chord)))
        {
            voice.Notes.Add(new Note(start, mark.Length * secondsPerEighth, pitch + transposition, force));
        }
    }
}
