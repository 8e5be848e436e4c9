/*
 * Starts the game and turns its outcome into an exit code: 0 after a normal end, 1 after a crash
 * and 2 when no window can be shown. Main installs the crash handler before Play builds anything,
 * so that failures during start-up are reported too. Play then connects pictures, window, sound
 * and game, and Complain shows the player either kind of failure.
 */
using Korvu.Desktop.Hosting;
using Korvu.Desktop.Pictures;
using Korvu.Desktop.Sound;
using Korvu.Engine.Audio;
using Korvu.Engine.Platform;
using Korvu.Game.Content;

namespace Korvu.Desktop;

internal static class Program
{
    private static int Main()
    {
        var data = new DataFolder(DataLocation.OfThisUser());
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            Complain(CrashLog.Write(data, crash.ExceptionObject));
            Environment.Exit(1);
        };

        try
        {
            Play(data);
            return 0;
        }
        catch (NoDisplayException error)
        {
            Complain(error.Message);
            return 2;
        }
    }

    private static void Play(DataFolder data)
    {
        var pictures = new PictureLibrary(Assets.Folder, Console.Error);
        // Not awaited, so the window opens while the warm-up still runs.
        WarmUp.Start(pictures);

        using var window = new GameHost(pictures, Console.Out);
        // Declared after the window, so it is disposed first.
        using var speaker = new Speaker(new ScoreLibrary(Assets.Folder), Console.Out);
        window.SuspendedChanged += suspended => speaker.Paused = suspended;
        var device = new Device(data, speaker, new SystemLinkOpener(), Console.Out, Console.Error);
        window.Play(new KorvuGame(device, Random.Shared.NextInt64()).Stage);
    }

    private static void Complain(string message)
    {
        Console.Error.WriteLine(message);

        // Started from an icon, the game has no terminal that would stay open to show the line.
        if (!OperatingSystem.IsLinux())
        {
            Sdl.ShowError(GameHost.Title, message);
        }
    }
}
