using System.Runtime.InteropServices;

namespace Korvu.Desktop.Hosting;

/// <summary>Finds the folder for saves, settings and logs.</summary>
public static class DataLocation
{
    /// <summary>The environment variable that overrides the system's usual place.</summary>
    public const string Override = "KORVU_DATA_DIR";

    public static string OfThisUser() => Find(
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OSPlatform.Linux,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify),
        Environment.GetEnvironmentVariable);

    /// <param name="variable">Reads an environment variable.</param>
    public static string Find(OSPlatform system, string home, Func<string, string?> variable)
    {
        if (variable(Override) is { Length: > 0 } chosen)
        {
            return Path.GetFullPath(chosen);
        }

        var parent =
            system == OSPlatform.Windows ? Absolute(variable("APPDATA")) ?? Path.Join(home, "AppData", "Roaming")
            : system == OSPlatform.OSX ? Path.Join(home, "Library", "Application Support")
            : Absolute(variable("XDG_DATA_HOME")) ?? Path.Join(home, ".local", "share");
        return Path.Join(parent, "korvu");
    }

    // An empty or relative value would scatter saves over working folders.
    private static string? Absolute(string? path) => Path.IsPathRooted(path) ? path : null;
}
