using System.IO.Enumeration;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Korvu.Desktop.Tests;

/// <summary>
/// Holds the libraries and fonts that the game ships against NOTICE.txt, whose lines that start with a licence text
/// go on with the names of the files it covers. scripts/publish reads it the same way to check a finished build.
/// </summary>
public sealed partial class LicenceTests
{
    private static readonly string Build = AppContext.BaseDirectory;

    [Fact]
    public void EveryLibraryAndFontThatShipsIsCoveredByALicenceText()
    {
        var shipped = Shipped().ToArray();
        var covered = NoticeLines()
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(words => words.Length > 0 && words[0].StartsWith("licenses/") && File.Exists(SourceOf(words[0])))
            .SelectMany(words => words[1..])
            .ToArray();

        Assert.Contains(Path.Join("runtimes", "linux-x64", "native", "libopenal.so"), shipped);
        Assert.All(shipped, file => Assert.True(File.Exists(Path.Join(Build, file)), $"{file} is not in the build"));
        var uncovered = shipped.Where(file => !covered.Any(pattern =>
            FileSystemName.MatchesSimpleExpression(pattern, Path.GetFileName(file), ignoreCase: false))).ToArray();
        Assert.True(uncovered.Length == 0, $"No licence text covers {string.Join(", ", uncovered)}");
    }

    [Fact]
    public void EveryLicenceTextIsNamedInTheNoticeAndComesWithTheBuild()
    {
        var named = NoticeLines().SelectMany(line => TextName().Matches(line)).Select(match => match.Value).ToHashSet();
        var kept = Directory.EnumerateFiles(SourceOf("licenses")).Select(file => $"licenses/{Path.GetFileName(file)}");

        var missing = named.Except(kept).Select(text => $"{text} is missing");
        var unnamed = kept.Except(named).Select(text => $"{text} is not in NOTICE.txt");
        Assert.Equal("", string.Join(", ", missing.Concat(unnamed)));
        Assert.All(named, text => Assert.True(File.Exists(Path.Join(Build, text)), $"{text} is not in the build"));
    }

    /// <summary>
    /// What the game's own build carries: the files of the packages it depends on, for every system, and the fonts.
    /// The tests' own libraries lie in the same folder, so they are told apart by the game's list of dependencies.
    /// </summary>
    private static IEnumerable<string> Shipped()
    {
        using var dependencies = JsonDocument.Parse(File.ReadAllText(Path.Join(Build, "Korvu.Desktop.deps.json")));
        var libraries = dependencies.RootElement.GetProperty("targets").EnumerateObject().Single().Value;
        var files = new List<string>();
        foreach (var library in libraries.EnumerateObject())
        {
            foreach (var kind in new[] { "runtime", "native", "runtimeTargets" })
            {
                if (library.Value.TryGetProperty(kind, out var assets))
                {
                    // Files for one system keep their runtimes folder; the others go beside the game.
                    files.AddRange(assets.EnumerateObject()
                        .Select(asset => kind == "runtimeTargets" ? asset.Name : Path.GetFileName(asset.Name)));
                }
            }
        }

        var fonts = Directory.EnumerateFiles(Path.Join(Build, "assets"), "*.ttf", SearchOption.AllDirectories);
        return files.Where(file => Library().IsMatch(file) && !Path.GetFileName(file).StartsWith("Korvu."))
            .Select(file => file.Replace('/', Path.DirectorySeparatorChar))
            .Concat(fonts.Select(font => Path.GetRelativePath(Build, font)));
    }

    private static IEnumerable<string> NoticeLines() => File.ReadLines(SourceOf("src/Korvu.Desktop/NOTICE.txt"));

    // The build's copies stay behind when a text is deleted, so the texts are read where they are kept.
    private static string SourceOf(string path, [CallerFilePath] string here = "") =>
        Path.Join(Path.GetDirectoryName(here), "../..", path);

    [GeneratedRegex(@"\.(dll|dylib|so(\.[0-9]+)*)$")]
    private static partial Regex Library();

    [GeneratedRegex("licenses/[A-Za-z0-9._-]*[A-Za-z0-9]")]
    private static partial Regex TextName();
}
