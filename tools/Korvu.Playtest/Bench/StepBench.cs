using System.Diagnostics;
using Korvu.Harness;

namespace Korvu.Playtest.Bench;

/// <summary>Measures one step of the largest battle, without drawing.</summary>
internal static class StepBench
{
    private const int Steps = 3600;
    private const int Rounds = 6;

    public static bool Run()
    {
        // The runtime compiles hot code anew while it runs, so the first rounds only warm it up.
        Measure(share: 1, seed: 0);
        Measure(share: 1, seed: 0);

        // Several battles of each size take turns, so that neither one battle's luck nor a busy moment decides.
        var (full, half, bytes) = (new List<double>(), new List<double>(), 0L);
        for (var seed = 1; seed <= Rounds; seed++)
        {
            var round = Measure(share: 1, seed);
            full.AddRange(round.Milliseconds);
            bytes += round.Bytes;
            half.AddRange(Measure(share: 0.5f, seed).Milliseconds);
        }

        full.Sort();
        half.Sort();
        Report.Line("step_ms_median", $"{full[full.Count / 2]:0.000}");
        Report.Line("step_ms_p99", $"{full[full.Count * 99 / 100]:0.000}");
        Report.Line("step_growth", $"{full[full.Count / 2] / half[half.Count / 2]:0.00}");
        Report.Line("bytes_per_step", bytes / full.Count);
        return true;
    }

    private static (double[] Milliseconds, long Bytes) Measure(float share, int seed)
    {
        using var game = ScratchGame.Start(seed);
        var battle = new LargestBattle(game, share);
        var (milliseconds, bytes) = (new double[Steps], 0L);
        for (var step = 0; step < Steps; step++)
        {
            battle.Reinforce();
            var (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Step();
            milliseconds[step] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        return (milliseconds, bytes);
    }
}
