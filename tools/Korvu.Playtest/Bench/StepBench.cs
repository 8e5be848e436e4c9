using System.Diagnostics;
using Korvu.Harness;

namespace Korvu.Playtest.Bench;

/// <summary>Measures one step of the largest battle, without drawing.</summary>
internal static class StepBench
{
    private const int Steps = 3600;

    public static bool Run()
    {
        // The runtime compiles hot code anew while it runs, so the first rounds only warm it up.
        Measure(share: 1);
        Measure(share: 1);
        var (full, bytes) = Measure(share: 1);
        var (half, _) = Measure(share: 0.5f);

        Report.Line("step_ms_median", $"{full[Steps / 2]:0.000}");
        Report.Line("step_ms_p99", $"{full[Steps * 99 / 100]:0.000}");
        Report.Line("step_growth", $"{full[Steps / 2] / half[Steps / 2]:0.00}");
        Report.Line("bytes_per_step", bytes / Steps);
        return true;
    }

    private static (double[] SortedMilliseconds, long Bytes) Measure(float share)
    {
        using var game = ScratchGame.Start();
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

        Array.Sort(milliseconds);
        return (milliseconds, bytes);
    }
}
