/*
 * Turns the text of a score into a finished Score in two passes. The first reads line by line,
 * gathering voices, sections and settings in fields; bars and doublings go to the section begun
 * last, so voices and sections must be declared before lines that use them. The second runs an
 * Arranger over the sections in order, which fills the voices with timed notes. Mistakes in either
 * pass surface as a FormatException that names a line. State is not reset between calls, so each
 * parser reads one text.
 */
using Korvu.Engine.Audio.Synthesis.Instruments;

namespace Korvu.Engine.Audio.Synthesis.Scores;

/// <summary>Reads one score file, a statement a line.</summary>
internal sealed class ScoreParser
{
    private readonly Dictionary<string, Voice> voices = [];
    private readonly List<Section> sections = [];
    /// <summary>
    /// Gain starts at 1 because the player multiplies by it: the default of 0 would silence a score
    /// that has no level statement.
    /// </summary>
    private Score score = new() { Gain = 1 };
    private double tempo = 120;
    /// <summary>
    /// In eighths, so 8 is a bar of 4/4. A meter statement affects only the bars read after it.
    /// </summary>
    private int barLength = 8;
    private int lineNumber;

    private Section Current => sections.LastOrDefault() ?? throw new FormatException("no section has begun");

    public Score Parse(string text)
    {
        Arranger? arranger = null;
        try
        {
            foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries))
            {
                // Counted before blank lines and remarks are skipped, so that messages give the
                // line's true place in the text.
                lineNumber++;
                if (line is not ("" or ['#', ..]))
                {
                    Read(line);
                }
            }

            // The tempo counts quarters a minute, so an eighth lasts 60 / tempo / 2 seconds: 0.25
            // at 120. It is read only here, so the last tempo statement holds for the whole score.
            arranger = new Arranger(voices, secondsPerEighth: 30 / tempo);
            sections.ForEach(arranger.Add);
            return score with { Seconds = arranger.Seconds, Voices = [.. voices.Values] };
        }
        catch (FormatException mistake)
        {
            // While arranging, lineNumber already stands at the end of the text, so the arranger's
            // own line is used instead.
            throw new FormatException($"line {arranger?.Line ?? lineNumber}: {mistake.Message}", mistake);
        }
    }

    /// <summary>
    /// Takes one name and value off the front at a time; a repeated option overrides the earlier
    /// one, and a name left without a value is an error.
    /// </summary>
    private static Voice WithOptions(Voice voice, string[] options) => options switch
    {
        [] => voice,
        ["level", var level, .. var rest] => WithOptions(voice with { Gain = Gain(level) }, rest),
        ["pan", var pan, .. var rest] => WithOptions(voice with { Pan = (float)Words.Number(pan) }, rest),
        ["home", var home, .. var rest] => WithOptions(voice with { Home = Pitch.Parse(home) }, rest),
        _ => throw new FormatException($"'{options[0]}' is not a voice option with a value"),
    };

    private static float Gain(string decibels) => Signal.Gain((float)Words.Number(decibels));

    /// <summary>
    /// The length of a bar: "3/4" and "6/8" both give 6. A count of zero is refused, since phrase
    /// lengths are later used as divisors.
    /// </summary>
    private static int Eighths(string meter) => meter.Split('/') switch
    {
        [var beats, "4" or "8"] when int.TryParse(beats, out var count) && count > 0 =>
            meter[^1] == '4' ? 2 * count : count,
        _ => throw new FormatException($"'{meter}' is not a meter in quarters or eighths"),
    };

    private void Read(string line)
    {
        switch (Words.Split(line))
        {
            // Tested first, so a bar line as second word makes any line music, even one that
            // begins with a keyword.
            case [var voice, ['|', ..], ..]:
                var player = voice == Arranger.Chords ? voice : Declared(voice);
                Current.Write(player, line[voice.Length..], barLength, lineNumber);
                break;
            case [var voice, "=", var leader, .. { Length: <= 1 } shift]:
                Current.Double(Declared(voice), Declared(leader), shift is [var by] ? (int)Words.Number(by) : 0);
                break;
            case ["without", .. var silenced]:
                Array.ForEach(silenced, Current.Silence);
                break;
            case ["section", var name]:
                sections.Add(new Section(name, lineNumber, model: null));
                break;
            case ["section", var name, "like", var model]:
                // The model is looked up before the new section is added, so a section can only be
                // like an earlier one.
                sections.Add(new Section(name, lineNumber, FindSection(model)));
                break;
            case ["voice", var name, var instrument, .. var options]:
                Declare(name, instrument, options);
                break;
            case ["tempo", var quarters]:
                tempo = Words.Positive(quarters);
                break;
            case ["meter", var meter]:
                barLength = Eighths(meter);
                break;
            case ["level", var level]:
                score = score with { Gain = Gain(level) };
                break;
            case ["reverb", var reverb]:
                score = score with { Reverb = (float)Words.Number(reverb) };
                break;
            default:
                throw new FormatException($"'{line}' is not a statement");
        }
    }

    private void Declare(string name, string instrumentName, string[] options)
    {
        var instrument = Orchestra.Instruments.GetValueOrDefault(instrumentName)
            ?? throw new FormatException($"there is no instrument '{instrumentName}'");
        if (!voices.TryAdd(name, WithOptions(new Voice(instrument), options)))
        {
            throw new FormatException($"there is already a voice '{name}'");
        }
    }

    private string Declared(string voice) =>
        voices.ContainsKey(voice) ? voice : throw new FormatException($"there is no voice '{voice}'");

    private Section FindSection(string name) =>
        sections.Find(section => section.Name == name) ?? throw new FormatException($"there is no section '{name}'");
}
