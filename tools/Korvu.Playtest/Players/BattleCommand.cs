using Korvu.Game.Core.Economy;
using Korvu.Game.Frame;
using Korvu.Game.Units.Common;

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

        var types = options.Text("recruit")?.Split(',').Where(name => name is not ("" or "none")).Select(TypeNamed);
        using var game = ScratchGame.Start(options.Number("seed", 1), options.Text("data"));
        game.StartBattle(level);
        var outcome = new Commander(game, [.. types ?? []]).Fight(options.Number("seconds", 900));

        Report.Line("result", outcome.Won switch { true => "won", false => "lost", null => "undecided" });
        Report.Line("seconds", $"{outcome.Seconds:0}");
        Report.Line("gold", outcome.Gold);
        Report.Line("reward", outcome.Reward);
        return true;
    }

    private static UnitType TypeNamed(string name) =>
        Recruit.All.FirstOrDefault(terms => name.Equals($"{terms.Type}", StringComparison.OrdinalIgnoreCase))?.Type
        ?? throw new UsageException($"There is no recruit '{name}'.");
}
