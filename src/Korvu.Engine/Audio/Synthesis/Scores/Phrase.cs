using System.Collections.Immutable;

namespace Korvu.Engine.Audio.Synthesis.Scores;

/// <summary>The bars that one voice, or the chord line, has in a section.</summary>
/// <param name="Marks">What the bars hold, in order.</param>
/// <param name="Length">Eighths in all the bars together.</param>
/// <param name="Transposition">Semitones by which it is played higher than written.</param>
internal sealed record Phrase(ImmutableList<Mark> Marks, int Length, int Transposition = 0)
{
    public static readonly Phrase Empty = new([], 0);

    /// <summary>This phrase followed by more bars, written as "| a4:2 b4 c5 | d5 |".</summary>
    public Phrase Append(string bars, int barLength, int line)
    {
        var marks = Marks.ToBuilder();
        var length = Length;
        foreach (var bar in bars.Trim().Trim('|').Split('|'))
        {
            var written = ReadBar(Words.Split(bar), barLength, length, line, marks);
            if (Math.Abs(written - barLength) > Mark.Tolerance)
            {
                throw new FormatException($"the bar '{bar.Trim()}' has {written} eighths, not {barLength}");
            }

            length += barLength;
        }

        return this with { Marks = marks.ToImmutable(), Length = length };
    }

    /// <summary>The marks, gone through as often as it takes to fill a section.</summary>
    public IEnumerable<Mark> Fill(int sectionLength) =>
        Enumerable.Range(0, sectionLength / Length)
            .SelectMany(pass => Marks.Select(mark => mark with { Start = mark.Start + pass * Length }));

    private static double ReadBar(string[] words, int barLength, int barStart, int line, IList<Mark> marks)
    {
        var time = 0.0;
        foreach (var word in words)
        {
            var (group, length) = word.Split(':') switch
            {
                [var alone] => (alone, words.Length == 1 ? barLength : 1),
                [var notes, var eighths] => (notes, Words.Positive(eighths)),
                _ => throw new FormatException($"'{word}' has two lengths"),
            };
            var shares = group.Split(',');
            foreach (var share in shares)
            {
                Add(marks, new Mark(share, barStart + time, length / shares.Length, line));
                time += length / shares.Length;
            }
        }

        return time;
    }

    private static void Add(IList<Mark> marks, Mark mark)
    {
        if (mark.Word != "-")
        {
            marks.Add(mark);
        }
        else if (marks is [.., var held])
        {
            marks[^1] = held with { Length = held.Length + mark.Length };
        }
        else
        {
            throw new FormatException("a tie has no note before it");
        }
    }
}
