using System.ComponentModel;
using System.Diagnostics;
using Korvu.Engine.Platform;

namespace Korvu.Desktop.Hosting;

/// <summary>Hands addresses to a program as its one argument. No shell sees them, so nothing in them can run.</summary>
public sealed class SystemLinkOpener(string program) : ILinkOpener
{
    /// <summary>Uses the system's own opener.</summary>
    public SystemLinkOpener()
        : this(OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open")
    {
    }

    public bool Open(Uri address)
    {
        // Explorer splits an unquoted argument at "=" and ",". An absolute URI holds no quote of its own.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(program, $"\"{address.AbsoluteUri}\"")
            : new ProcessStartInfo(program, [address.AbsoluteUri]);
        try
        {
            using var opener = Process.Start(start);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
