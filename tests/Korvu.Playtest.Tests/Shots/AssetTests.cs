/*
 * Compares asset files with the names the game uses, in both directions, so that a missing file
 * and an unused one both fail. Picture names come from playing every shoot and from string
 * literals in the game's source; score names come from the track list and the same literals.
 * FilesIn brings files to the form used in code, a relative path with forward slashes and no
 * extension.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Korvu.Desktop;
using Korvu.Game.Frame.Music;
using Korvu.Harness;
using Korvu.Playtest.Shots;

namespace Korvu.Playtest.Tests.Shots;

/// <summary>
/// Holds the asset folder against what the game names, on a tour through every screen that the shoots show.
/// </summary>
public sealed partial class AssetTests
{
    [Fact]
    public void EveryPictureThatIsNamedExistsEveryOneThatExistsIsNamedAndEveryClipFindsItsBones()
    {
        var files = FilesIn("art", ".svg");
        // A quoted path counts as a picture only if its folder holds one, which keeps out other
        // literals such as sound names.
        var folders = files.Select(Path.GetDirectoryName).ToHashSet();

        // Some pictures are only swapped in for a moment, so names written out in the code count as well.
        var named = QuotedInCode().Where(text => folders.Contains(Path.GetDirectoryName(text)) && text.Contains('/'))
            .Concat(["app-icon"])
            .ToHashSet();
        foreach (var shoot in ShotsCommand.Shoots)
        {
            using var game = ScratchGame.Start();
            shoot.Play(game, _ => named.UnionWith(PicturesOf(game.Stage)));

            // Starting a clip looks up all that it moves.
            foreach (var player in game.Scene.All<ClipPlayer>())
            {
                Assert.All(player.Clips, clip => player.Restart(clip.Name));
            }
        }

        // Sprites can carry this name without a file behind it, so it would otherwise be reported
        // as missing.
        named.Remove(Sprite.Solid);
        Assert.Equal("", string.Join(", ", named.Except(files).Select(name => $"{name} is missing")));
        Assert.Equal("", string.Join(", ", files.Except(named).Select(name => $"{name} is unused")));
    }

    [Fact]
    public void TheScoresAreExactlyTheTracksAndSoundsThatTheGameNames()
    {
        var named = Tracks.All.Concat(QuotedInCode().Where(text => text.StartsWith("Sounds/")));

        // Only the names are lowered, so a score file with a capital in its path fails. FilesIn
        // gets an empty folder here and so keeps the "sounds/" part.
        Assert.Equal(
            named.Select(clip => clip.ToLowerInvariant()).Distinct().Order(),
            FilesIn("", ".score").Order());
    }

    private static IEnumerable<string> PicturesOf(Stage stage)
    {
        // Items with a style are left out, as their content is not taken for a picture name.
        // Sprites under Front are asked directly as well; duplicates vanish in the caller's set.
        var list = new DrawList();
        stage.Draw(list);
        var drawn = list.Items.ToArray().Where(item => item.Style is null).Select(item => item.Content);
        return drawn.Concat(stage.Front.All<Sprite>().Select(sprite => sprite.Art));
    }

    private static string[] FilesIn(string folder, string extension)
    {
        var root = Path.Join(Assets.Folder, folder);
        return [.. Directory.EnumerateFiles(root, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/'))];
    }

    /// <summary>
    /// The compiler fills in this source file's path, and three steps up from its folder lead to
    /// the root. The sources must still be there when the test runs, and moving this file to
    /// another depth breaks the path.
    /// </summary>
    private static IEnumerable<string> QuotedInCode([CallerFilePath] string here = "")
    {
        var sources = Path.Join(Path.GetDirectoryName(here), "../../../src/Korvu.Game");
        return Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => QuotedPath().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value);
    }

    /// <summary>
    /// Capitals are allowed only before the first slash. Interpolated names do not match, because
    /// braces are outside the set.
    /// </summary>
    [GeneratedRegex("\"([A-Za-z]+/[a-z0-9/-]*[a-z0-9])\"")]
    private static partial Regex QuotedPath();
}
