using System.Diagnostics;
using Korvu.Desktop.Hosting;
using Korvu.Harness;

namespace Korvu.Playtest.Bench;

/// <summary>Measures the game's speed and size. It wants a Release build, a display and an idle machine.</summary>
internal static class BenchCommand
{
    private const int Starts = 5;

    public static bool Run(Options options)
    {
        var only = options.Text("only");
        if (only is not (null or "steps" or "frames"))
        {
            throw new UsageException("--only takes steps or frames.");
        }

        // Frames come first: scene changes are to be timed before anything has warmed their code up.
        return (only == "steps" || MeasureFrames()) && (only == "frames" || StepBench.Run());
    }

    private static bool MeasureFrames()
    {
        var starts = Enumerable.Range(0, Starts).Select(_ => SecondsToMenu()).Order().ToArray();
        if (starts.Contains(null))
        {
            return false;
        }

        Report.Line("start_s", $"{starts[Starts / 2]:0.00}");
        using var window = new FrameBench();
        window.Run();
        return true;
    }

    /// <summary>Starts the real game on an empty data folder. Gives nothing if it shows no scene.</summary>
    private static double? SecondsToMenu()
    {
        using var data = new TemporaryFolder();
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(GameHost).Assembly.Location])
        {
            RedirectStandardOutput = true,
            Environment = { [DataLocation.Override] = data.Root },
        })!;

        double? seconds = null;
        while (seconds is null && game.StandardOutput.ReadLine() is { } line)
        {
            seconds = line.StartsWith(GameHost.SceneShown) ? clock.Elapsed.TotalSeconds : null;
        }

        game.Kill();
        game.WaitForExit();
        return seconds;
    }
}
