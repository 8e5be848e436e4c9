/*
 * Plays the scripts one after another, each in a fresh game, and saves the pictures they ask for.
 * A script only names its moments; the callback given to it here decides whether that picture is
 * written.
 */
using Korvu.Desktop;
using Korvu.Desktop.Drawing;
using Korvu.Desktop.Pictures;
using Korvu.Harness;

namespace Korvu.Playtest.Shots;

/// <summary>Writes a PNG of everything a player can see, through the game's own renderer.</summary>
internal static class ShotsCommand
{
    public static IEnumerable<Shoot> Shoots =>
    [
        .. SceneShoots.All,
        .. MenuShoots.All,
        .. ArmouryShoots.All,
        .. BattleWindowShoots.All,
        .. BattlefieldShoots.All,
        .. ContactSheets.All,
    ];

    public static bool Run(Options options)
    {
        var folder = options.Argument("DIR");
        var prefix = options.Text("only") ?? "";
        var (width, height) = options.Size("size");
        var faults = new StringWriter();
        using var photographer = new Photographer(new PictureLibrary(Assets.Folder, faults));

        var taken = 0;
        // Matches both ways, so "gate" picks the script gate-enemy, and so does the longer
        // "gate-enemy-2". The script still plays in full, but the second test then saves only
        // "gate-enemy-2-swing".
        foreach (var shoot in Shoots.Where(shoot => shoot.Name.StartsWith(prefix) || prefix.StartsWith(shoot.Name)))
        {
            using var game = ScratchGame.Start();
            shoot.Play(game, moment =>
            {
                var name = $"{shoot.Name}-{moment}";
                if (name.StartsWith(prefix))
                {
                    photographer.Save(game.Stage, Path.Join(folder, name + ".png"), width, height);
                    taken++;
                }
            });
        }

        Console.Error.Write(faults);
        Report.Line("shots", taken);
        // A prefix that matches no picture counts as failure, as does any fault noted by the
        // picture library.
        return taken > 0 && faults.ToString().Length == 0;
    }
}
