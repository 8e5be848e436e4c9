/*
 * Spends a budget of steps on random play, several runs to a data folder, with every second folder
 * filled by Enrich first. Each run is a restart on the owner's folder, so saves carry over from
 * one run to the next. Play lets the monkey act and the watchdog look in turn, and the first fault
 * ends that run but not the command.
 */
using Korvu.Game.Frame;
using Korvu.Harness;

namespace Korvu.Playtest.Players;

/// <summary>Lets the monkey loose, by turns on empty and on rich saves, and counts what goes wrong.</summary>
internal static class MonkeyCommand
{
    private const int RunsPerFolder = 3;
    private const int LongestRun = 60_000;

    public static bool Run(Options options)
    {
        var random = new RandomSource(options.Number("seed", 1));
        var (left, errors) = ((long)options.Number("steps", 100_000), 0);
        var visited = new SortedSet<string>();
        for (var rich = false; left > 0; rich = !rich)
        {
            using var owner = ScratchGame.Start();
            if (rich)
            {
                Enrich(owner, random);
            }

            for (var run = 0; run < RunsPerFolder && left > 0; run++)
            {
                using var game = owner.Restart(random.Next(0, int.MaxValue));
                var steps = Math.Min(left, random.Next(1, LongestRun));
                if (Play(game, new Monkey(random), steps, visited) is { } fault)
                {
                    Console.Error.WriteLine($"In '{game.Stage.Front.Name}': {fault}");
                    errors++;
                }

                // A run that fails before its first step still costs one, or such failures could
                // keep the loop going for ever.
                left -= Math.Max(1, game.StepsTaken);
            }
        }

        Report.Line("scenes", string.Join(", ", visited));
        Report.Line("errors", errors);
        return errors == 0;
    }

    private static string? Play(ScratchGame game, Monkey monkey, long steps, ISet<string> visited)
    {
        var watchdog = new Watchdog(game);
        try
        {
            string? fault = null;
            // One act may take many steps, so a run can go past its share and push the budget
            // below zero; the loops in Run therefore test for more than zero.
            while (fault is null && game.StepsTaken < steps)
            {
                monkey.Act(game);
                visited.Add(game.Stage.Front.Name);
                fault = watchdog.Inspect();
            }

            return fault;
        }
        catch (Exception error)
        {
            // An exception becomes a fault like any other, so the remaining runs still take place.
            return error.ToString();
        }
    }

    private static void Enrich(ScratchGame game, RandomSource random)
    {
        // About half of the rich saves sit 100 below the largest int, where a gain of more than
        // 100 no longer fits.
        game.Balance = random.Next(0, 2) == 0 ? int.MaxValue - 100 : 300_000;
        // Next leaves out its upper bound, so the added 1 lets the last level, and below it the
        // top tier, be drawn.
        game.OpenLevelsUpTo(random.Next(16, Session.LastLevel + 1));
        game.SetTiers(stat => random.Next(0, stat.TopTier + 1));
    }
}
