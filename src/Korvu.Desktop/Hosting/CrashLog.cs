using System.Runtime.InteropServices;
using Korvu.Engine.Platform;

namespace Korvu.Desktop.Hosting;

/// <summary>Keeps what is known about an unexpected exception.</summary>
public static class CrashLog
{
    public const string FileName = "crash.log";

    /// <summary>Adds an entry to the log, and returns what to tell the player.</summary>
    public static string Write(DataFolder folder, object error)
    {
        const string Apology = "Korvu has stopped because of an unexpected error.";
        var system = $"{RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}";
        try
        {
            folder.AppendLine(FileName, $"{DateTime.UtcNow:u} on {system}\n{error}\n");
            return $"{Apology} The details are in {folder.PathOf(FileName)}";
        }
        catch (Exception refusal) when (DataFolder.IsFailure(refusal))
        {
            return $"{Apology} {folder.PathOf(FileName)} cannot be written, so here are the details:\n{error}";
        }
    }
}
