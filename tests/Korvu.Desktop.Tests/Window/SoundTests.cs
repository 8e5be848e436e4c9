/*
 * Plays the game through OpenAL's wave writer, so that its sound can be measured from a file.
 * RecordTo writes the configuration that GameProcess passes on, and AudibleSeconds reads back the
 * samples. Each test's game and display end with the method, before Dispose removes the folder
 * they write to.
 */
using System.Runtime.InteropServices;
using Korvu.Game.Frame;
using Korvu.Harness;

namespace Korvu.Desktop.Tests.Window;

/// <summary>Runs the real game on a sound device that writes what it plays to a file.</summary>
public sealed class SoundTests : IDisposable
{
    private const int HeaderBytes = 68;
    /// <summary>
    /// Two samples for each of the 44100 frames a second; the frequency that RecordTo writes must
    /// agree.
    /// </summary>
    private const int SamplesPerSecond = 2 * 44100;

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxFact]
    public void TheMainMenuKeepsPlayingItsMusic()
    {
        var recording = folder.PathOf("game.wav");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, RecordTo(recording));
        game.WaitForScene(SceneNames.MainMenu);

        Patience.Until(() => AudibleSeconds(recording) > 1, () => $"No music was heard:\n{game.Output}");
    }

    [LinuxFact]
    public void WithNoSoundDeviceTheGameRunsSilent()
    {
        using var display = new VirtualDisplay();
        // Nothing here makes the folder "missing", so the wave writer has nowhere to open its
        // file.
        using var game = new GameProcess(display, RecordTo(folder.PathOf("missing/game.wav")));

        game.WaitForScene(SceneNames.MainMenu);

        Assert.Contains("No sound device", game.Output);
    }

    private static double AudibleSeconds(string recording)
    {
        // The cast drops a last sample that is only partly written, as the game is still
        // recording.
        var bytes = File.ReadAllBytes(recording).Skip(HeaderBytes).ToArray();
        var samples = MemoryMarshal.Cast<byte, float>(bytes).ToArray();
        return (double)samples.Count(sample => Math.Abs(sample) > 0.01f) / SamplesPerSecond;
    }

    private string RecordTo(string recording)
    {
        var config = folder.PathOf("openal.conf");
        File.WriteAllLines(
            config,
            ["[general]", "drivers=wave", "frequency=44100", "sample-type=float32", "[wave]", $"file={recording}"]);
        return config;
    }
}
