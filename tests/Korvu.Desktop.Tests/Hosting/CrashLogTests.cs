/*
 * Checks that crashes are appended to one log whose path the message gives, and that the message
 * carries the details when no log can be written.
 */
using Korvu.Desktop.Hosting;
using Korvu.Engine.Platform;
using Korvu.Harness;

namespace Korvu.Desktop.Tests.Hosting;

public sealed class CrashLogTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void KeepsEveryCrashAndSaysWhere()
    {
        var data = new DataFolder(folder.PathOf("not made yet"));

        CrashLog.Write(data, new InvalidOperationException("first"));
        var message = CrashLog.Write(data, new InvalidOperationException("second"));

        Assert.Contains(data.PathOf(CrashLog.FileName), message);
        // The (?s) lets the dot match line breaks, so both crashes must be there, in order.
        Assert.Matches("(?s)Exception: first.*second", File.ReadAllText(data.PathOf(CrashLog.FileName)));
    }

    [Fact]
    public void PutsTheDetailsInTheMessageWhenTheFolderCannotBeWritten()
    {
        // A file where the folder should be makes writing fail.
        File.WriteAllText(folder.PathOf("a file"), "");

        var message = CrashLog.Write(new DataFolder(folder.PathOf("a file")), new InvalidOperationException("boom"));

        Assert.Contains("boom", message);
    }
}
