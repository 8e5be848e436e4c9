namespace Korvu.Engine.Audio.Synthesis.Scores;

/// <summary>Phrases that sound together. It is as long as the longest, and the shorter ones repeat.</summary>
internal sealed class Section(string name, int line, Section? model)
{
    private readonly Dictionary<string, Phrase> phrases = model is null ? [] : new(model.phrases);
    private readonly HashSet<string> written = [];

    public string Name => name;

    /// <summary>The line of the file on which it begins.</summary>
    public int Line => line;

    public IReadOnlyDictionary<string, Phrase> Phrases => phrases;

    /// <summary>In eighths.</summary>
    public int Length => phrases.Values.Select(phrase => phrase.Length).DefaultIfEmpty().Max();

    /// <summary>A voice's first line replaces what the model section gave it; further lines carry on.</summary>
    public void Write(string voice, string bars, int barLength, int barsLine) =>
        phrases[voice] = (written.Add(voice) ? Phrase.Empty : Find(voice)).Append(bars, barLength, barsLine);

    public void Double(string voice, string leader, int semitones)
    {
        var phrase = Find(leader);
        phrases[voice] = phrase with { Transposition = phrase.Transposition + semitones };
    }

    public void Silence(string voice)
    {
        if (!phrases.Remove(voice))
        {
            throw NotPlaying(voice);
        }
    }

    private Phrase Find(string voice) => phrases.GetValueOrDefault(voice) ?? throw NotPlaying(voice);

    private FormatException NotPlaying(string voice) => new($"'{voice}' plays nothing in section {name}");
}
