/*
 * Plays the levels in order, with replays in between, until the last one is won or the battles run
 * out, and then tries the online modes. Progress lives in one data folder: each restart is a new
 * ScratchGame on the folder of the first. Only the first game deletes that folder, so it has to
 * outlive the others.
 */
using Korvu.Game.Frame;
using Korvu.Harness;

namespace Korvu.Playtest.Players;

/// <summary>
/// Plays the whole campaign, restarting the game now and then, and then one battle in each online mode.
/// </summary>
internal static class CampaignCommand
{
    private const int MostBattles = 150;
    private const int BattlesPerRun = 4;

    private static readonly int[] LastBeforeAJump = [4, 14, 24];
    private static readonly string[] OnlineButtons = ["Online", "OnlineVip"];

    public static bool Run(Options options)
    {
        var seeds = new RandomSource(options.Number("seed", 1));
        using var first = ScratchGame.Start(seeds.Next(0, int.MaxValue), options.Text("data"));
        List<ScratchGame> runs = [first];
        var player = new Campaigner(first);
        var battles = 0;

        // Counts the battle before it is fought, so battles 4, 8, 12 and so on each open a new
        // run. Replays and online battles count too.
        Campaigner ForNextBattle()
        {
            if (++battles % BattlesPerRun == 0)
            {
                runs.Add(first.Restart(seeds.Next(0, int.MaxValue)));
                player = new Campaigner(runs[^1]);
            }

            return player;
        }

        // The highest open level is taken as not yet won, so given saves are continued from there.
        var levelsWon = player.HighestLevel - 1;
        while (levelsWon < Session.LastLevel && battles < MostBattles)
        {
            var won = ForNextBattle().PlayLevel(levelsWon + 1);
            levelsWon += won ? 1 : 0;

            // Replays pay for upgrades: after a loss, and before the enemy's strength jumps.
            if (won ? LastBeforeAJump.Contains(levelsWon) : levelsWon > 0)
            {
                ForNextBattle().PlayLevel(levelsWon);
            }
        }

        // A lost online battle still counts as finished; only a null, meaning no result came,
        // fails the command.
        var finished = levelsWon == Session.LastLevel
            && OnlineButtons.All(button => ForNextBattle().PlayOnline(button) is not null);

        Report.Line("levels_won", levelsWon);
        Report.Line("battles", battles);
        Report.Line("game_hours", $"{runs.Sum(run => run.StepsTaken) * Clock.FrameTime / 3600:0.00}");
        return finished;
    }
}
