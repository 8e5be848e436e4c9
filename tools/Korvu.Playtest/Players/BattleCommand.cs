/*
 * Checks the options, starts a game on a throwaway or given data folder, and hands one battle to a
 * Commander, whose outcome it prints. The level and the names are checked before the game starts,
 * so a usage error in them leaves no temporary folder behind.
 */
using Korvu.Game.Core.Economy;
using Korvu.Game.Frame;
using Korvu.Game.Units;
using Korvu.Game.Upgrades;
using Korvu.Harness;

namespace Korvu.Playtest.Players;

/// <summary>Fights one level and prints how it went.</summary>
internal static class BattleCommand
{
    public static bool Run(Options options)
    {
        var level = options.Number("level", 1);
        if (level is < 1 or > Session.LastLevel)
        {
            throw new UsageException($"--level runs from 1 to {Session.LastLevel}.");
        }

        // Empty entries and "none" are dropped, so "knight,,archer" gives two types, and "none" or
        // no option at all gives an empty list, with which the commander only looks on.
        var names = options.Text("recruit")?.Split(',').Where(name => name is not ("" or "none")) ?? [];
        UnitType[] types = [.. names.Select(TypeNamed)];
        using var game = ScratchGame.Start(options.Number("seed", 1), options.Text("data"));
        var units = new UnitsOpening(game.Saves);
        foreach (var locked in types.Where(type => !units.IsOpen(type)))
        {
            // A throwaway folder may be set up as we like; somebody's saves may not.
            if (options.Text("data") is null)
            {
                units.Open(locked);
            }
            else
            {
                Console.Error.WriteLine($"The {locked} is locked in these saves and will not be recruited.");
            }
        }

        game.StartBattle(level);
        var outcome = new Commander(game, types).Fight(options.Number("seconds", 900));

        Report.Line("result", outcome.Won switch { true => "won", false => "lost", null => "undecided" });
        Report.Line("seconds", $"{outcome.Seconds:0}");
        Report.Line("gold", outcome.Gold);
        Report.Line("reward", outcome.Reward);
        // A lost or undecided battle also returns true, which Program turns into exit code 0.
        return true;
    }

    private static UnitType TypeNamed(string name) =>
        Recruit.All.FirstOrDefault(terms => name.Equals($"{terms.Type}", StringComparison.OrdinalIgnoreCase))?.Type
        ?? throw new UsageException($"There is no recruit '{name}'.");
}
