namespace Korvu.Desktop.Tests;

/// <summary>A test that needs Xvfb, Mesa or a shell script, and is skipped on other systems.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}
