/*
 * Checks the order of choice for the data folder: the game's own variable, then the system's usual
 * place, with empty or relative values passed over.
 */
using System.Runtime.InteropServices;
using Korvu.Desktop.Hosting;

namespace Korvu.Desktop.Tests.Hosting;

public sealed class DataLocationTests
{
    [Theory]
    [InlineData("LINUX", "KORVU_DATA_DIR", "/saves", "/saves")]
    [InlineData("LINUX", "KORVU_DATA_DIR", "", "/home/.local/share/korvu")]
    [InlineData("LINUX", "XDG_DATA_HOME", "/xdg", "/xdg/korvu")]
    [InlineData("LINUX", "XDG_DATA_HOME", "relative", "/home/.local/share/korvu")]
    [InlineData("WINDOWS", "APPDATA", "/roaming", "/roaming/korvu")]
    [InlineData("WINDOWS", "KORVU_DATA_DIR", "/saves", "/saves")]
    [InlineData("OSX", "XDG_DATA_HOME", "/xdg", "/home/Library/Application Support/korvu")]
    public void IsTheChosenFolderOrElseTheSystemsUsualOne(string system, string variable, string value, string expected)
    {
        // Only the variable under test is set; the lookup gives null for the others.
        var found = DataLocation.Find(OSPlatform.Create(system), "/home", name => name == variable ? value : null);

        // Full paths even out separators and drives, so the cases hold on any system.
        Assert.Equal(Path.GetFullPath(expected), Path.GetFullPath(found));
    }
}
