using Korvu.Engine.Audio.Synthesis.Scores;

namespace Korvu.Engine.Audio;

/// <summary>The scores in the assets folder, by clip name. Each is read when it is first asked for.</summary>
public sealed class ScoreLibrary(string assetsFolder)
{
    private readonly Dictionary<string, Score> scores = [];

    /// <summary>The file that holds a clip: "Sounds/click" is "sounds/click.score".</summary>
    public string PathOf(string clip) => Path.Combine(assetsFolder, clip.ToLowerInvariant() + ".score");

    public Score Load(string clip)
    {
        if (!scores.TryGetValue(clip, out var score))
        {
            scores[clip] = score = Read(PathOf(clip));
        }

        return score;
    }

    private static Score Read(string path)
    {
        try
        {
            return Score.Parse(File.ReadAllText(path));
        }
        catch (FormatException mistake)
        {
            throw new FormatException($"{path}, {mistake.Message}", mistake);
        }
    }
}
