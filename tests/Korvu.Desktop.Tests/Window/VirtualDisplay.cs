using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Korvu.Harness;

namespace Korvu.Desktop.Tests.Window;

/// <summary>An X server of the test's own, with a mouse to work and a screen to read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1280;
    private const int Height = 800;

    private readonly TemporaryFolder folder = new();
    private readonly Process server;

    public VirtualDisplay()
    {
        // With -displayfd the server picks a free number, and prints it once it takes clients.
        string[] arguments =
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Root];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool with some words, and waits for it.</summary>
    public void Do(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        Assert.True(tool.WaitForExit(Patience.Limit) && tool.ExitCode == 0, $"xdotool {command} failed.");
    }

    public Snapshot Look()
    {
        // The server keeps its screen in a file in the XWD format: a header, a colour map, and then the pixels.
        var file = File.ReadAllBytes(folder.PathOf("Xvfb_screen0")).AsSpan();
        var start = BinaryPrimitives.ReadInt32BigEndian(file) + 12 * BinaryPrimitives.ReadInt32BigEndian(file[76..]);
        var pixels = MemoryMarshal.Cast<byte, int>(file.Slice(start, 4 * Width * Height)).ToArray();
        return new Snapshot(Width, Height, Array.ConvertAll(pixels, pixel => pixel & 0xFFFFFF));
    }

    public void Dispose()
    {
        // Asked to end rather than killed, the server removes its socket.
        using var request = Process.Start("sh", ["-c", $"kill {server.Id}"]);
        server.WaitForExit(Patience.Limit);
        server.Dispose();
        folder.Dispose();
    }
}
