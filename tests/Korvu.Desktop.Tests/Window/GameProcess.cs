using System.Collections.Concurrent;
using System.Diagnostics;
using Korvu.Desktop.Hosting;
using Korvu.Harness;

namespace Korvu.Desktop.Tests.Window;

/// <summary>The real game in a process of its own, started in a new data folder and away from its assets.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly ConcurrentQueue<string> lines = new();
    private readonly Process process;

    /// <param name="soundConfig">An OpenAL configuration file; without one, the sound is thrown away.</param>
    public GameProcess(VirtualDisplay? display, string? soundConfig = null)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameHost).Assembly.Location])
        {
            WorkingDirectory = data.Root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                [DataLocation.Override] = data.Root,
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_VIDEODRIVER"] = null,
                ["ALSOFT_DRIVERS"] = soundConfig is null ? "null" : null,
                ["ALSOFT_CONF"] = soundConfig,
            },
        };
        process = Process.Start(start)!;
        process.OutputDataReceived += Remember;
        process.ErrorDataReceived += Remember;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>All that it has written to either stream.</summary>
    public string Output => string.Join('\n', lines);

    public void WaitForScene(string name) => Patience.Until(
        () =>
        {
            Assert.False(process.HasExited, $"The game ended:\n{Output}");
            return lines.LastOrDefault(line => line.StartsWith(GameHost.SceneShown)) == GameHost.SceneShown + name;
        },
        () => $"'{name}' was never shown:\n{Output}");

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience.Limit), $"The game ran on:\n{Output}");

        // Only the wait without a limit also waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        data.Dispose();
    }

    private void Remember(object sender, DataReceivedEventArgs line) => lines.Enqueue(line.Data ?? "");
}
