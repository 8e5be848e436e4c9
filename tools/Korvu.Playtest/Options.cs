namespace Korvu.Playtest;

/// <summary>What follows a command's name: plain arguments, and options written "--name value".</summary>
internal sealed class Options
{
    private readonly List<string> arguments = [];
    private readonly Dictionary<string, string> values = [];

    /// <param name="usage">The command's usage line, which names every option it knows.</param>
    public Options(string[] words, string usage)
    {
        for (var i = 0; i < words.Length; i++)
        {
            var word = words[i];
            if (!word.StartsWith("--", StringComparison.Ordinal))
            {
                arguments.Add(word);
            }
            else if (!usage.Contains(word + " ", StringComparison.Ordinal))
            {
                throw new UsageException($"There is no option {word}.");
            }
            else
            {
                values[word[2..]] = ++i < words.Length ? words[i] : throw new UsageException($"{word} needs a value.");
            }
        }
    }

    /// <summary>The command's one plain argument.</summary>
    public string Argument(string name) =>
        arguments is [var only] ? only : throw new UsageException($"Give one {name}.");

    public string? Text(string name) => values.GetValueOrDefault(name);

    public int Number(string name, int otherwise) => Text(name) switch
    {
        null => otherwise,
        var text when int.TryParse(text, out var number) => number,
        var text => throw new UsageException($"--{name} needs a whole number, not '{text}'."),
    };

    /// <summary>A size in pixels written "1920x1080"; the canvas's own if the option is left out.</summary>
    public (int Width, int Height) Size(string name) => Text(name)?.Split('x') switch
    {
        null => ((int)Canvas.Width, (int)Canvas.Height),
        [var w, var h] when int.TryParse(w, out var width) && int.TryParse(h, out var height)
            && width > 0 && height > 0 => (width, height),
        _ => throw new UsageException($"--{name} needs a size such as 1920x1080."),
    };
}
