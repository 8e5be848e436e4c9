/*
 * Finds the command named by the first argument, gives it the remaining ones as options and turns
 * its answer into an exit code: 0 when all went well, 1 when not. A UsageException, whether from
 * here or from inside a command, prints the list of commands and exits with 2. Other exceptions
 * are not caught here.
 */
using Korvu.Playtest.Bench;
using Korvu.Playtest.Players;
using Korvu.Playtest.Saves;
using Korvu.Playtest.Shots;

namespace Korvu.Playtest;

internal static class Program
{
    /// <summary>
    /// The usage text is handed to Options as well as printed, so a new option has to be named here
    /// before its command can read it.
    /// </summary>
    private static readonly Command[] Commands =
    [
        new(
            "battle",
            "--level N --seed S [--data DIR] [--recruit knight,digger,spearman,archer,striker] [--seconds T]",
            "fights one level with the listed types; with none it only looks on",
            BattleCommand.Run),
        new("campaign", "--seed S [--data DIR]", "plays all thirty levels and both online modes", CampaignCommand.Run),
        new("monkey", "--seed S --steps N", "presses at random and counts what goes wrong", MonkeyCommand.Run),
        new("kill", "[--times N]", "kills a process while it saves and checks the files", KillCommand.Run),
        new(KillCommand.VictimCommand, "DIR", "is the process that 'kill' kills", KillCommand.SaveForEver),
        new("bench", "[--only steps|frames]", "measures speed and memory", BenchCommand.Run),
        new("shots", "DIR [--only PREFIX] [--size WxH]", "photographs every screen", ShotsCommand.Run),
    ];

    private static int Main(string[] args)
    {
        try
        {
            // Without arguments the name sought is null and matches nothing, so this throws before
            // the slice below, which would fail on an empty array.
            var command = Commands.FirstOrDefault(command => command.Name == args.FirstOrDefault())
                ?? throw new UsageException("Name one of the commands.");
            return command.Run(new Options(args[1..], command.Usage)) ? 0 : 1;
        }
        catch (UsageException error)
        {
            // Help goes to standard error, which keeps standard output for the report lines.
            Console.Error.WriteLine(error.Message);
            foreach (var command in Commands)
            {
                Console.Error.WriteLine($"  {command.Name} {command.Usage}\n      {command.Purpose}");
            }

            return 2;
        }
    }

    /// <param name="Usage">The arguments. Only the options that it names are accepted.</param>
    /// <param name="Run">Does the work, and tells whether all went well.</param>
    private sealed record Command(string Name, string Usage, string Purpose, Func<Options, bool> Run);
}
