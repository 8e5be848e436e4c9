using System.Diagnostics;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Saves;
using Korvu.Harness;

namespace Korvu.Playtest.Saves;

/// <summary>
/// Kills a process again and again while it saves, and checks that no file is ever left half written.
/// </summary>
internal static class KillCommand
{
    public const string VictimCommand = "save-for-ever";

    private static readonly SaveFile[] Files = Enum.GetValues<SaveFile>();

    public static bool Run(Options options)
    {
        var kills = options.Number("times", 200);
        using var folder = new TemporaryFolder();
        var errors = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            using var victim = StartVictim(folder.Root);
            victim.StandardOutput.ReadLine();
            Thread.Sleep(kill % 20);
            victim.Kill();
            victim.WaitForExit();
            errors += IsSound(folder.Root) ? 0 : 1;
        }

        Report.Line("kills", kills);
        Report.Line("errors", errors);
        return errors == 0;
    }

    /// <summary>Writes the number of the round into each file in turn, and says when the first round is done.</summary>
    public static bool SaveForEver(Options options)
    {
        var saves = SavesIn(options.Argument("DIR"));
        for (var round = 1; round < int.MaxValue; round++)
        {
            Array.ForEach(Files, file => saves.SaveInfo(file, new DataToSave { [Stored.MoneyGeneral] = round }));
            if (round == 1)
            {
                Console.WriteLine("saving");
            }
        }

        return true;
    }

    /// <summary>Every file must load, holding the round that was being written or the one before.</summary>
    private static bool IsSound(string folder)
    {
        var saves = SavesIn(folder);
        var rounds = Array.ConvertAll(Files, file => saves.LoadInfo(file)?[Stored.MoneyGeneral]);
        return rounds.All(round => rounds[0] - round is 0 or 1);
    }

    private static SaveSystem SavesIn(string folder) => new(new DataFolder(folder), Console.Error, new Notices());

    private static Process StartVictim(string folder)
    {
        var program = Path.Join(AppContext.BaseDirectory, typeof(KillCommand).Assembly.GetName().Name);
        return Process.Start(new ProcessStartInfo(program, [VictimCommand, folder]) { RedirectStandardOutput = true })!;
    }
}
