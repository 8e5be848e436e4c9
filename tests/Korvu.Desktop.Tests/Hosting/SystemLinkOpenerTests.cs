/*
 * Checks that a link reaches the opener program intact, using a script that records its arguments,
 * and that a missing program gives false.
 */
using System.Runtime.Versioning;
using Korvu.Desktop.Hosting;
using Korvu.Harness;

namespace Korvu.Desktop.Tests.Hosting;

public sealed class SystemLinkOpenerTests
{
    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void HandsTheAddressOverAsOneUntouchedArgument()
    {
        // A shell would split this at the semicolon and ampersand, and would run the part in
        // brackets.
        const string Address = "https://example.com/a;b?c=$(id)&d='e'";
        using var folder = new TemporaryFolder();
        var (script, received) = (folder.PathOf("opener"), folder.PathOf("received"));
        // Writes the argument count and the first argument, then renames, so the awaited file is
        // complete once it exists.
        File.WriteAllText(script, $"#!/bin/sh\necho \"$# $1\" > {received}.new && mv {received}.new {received}\n");
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        Assert.True(new SystemLinkOpener(script).Open(new Uri(Address)));

        Patience.Until(() => File.Exists(received), () => "The opener was not run.");
        Assert.Equal($"1 {Address}\n", File.ReadAllText(received));
    }

    [Fact]
    public void ReportsAMissingOpener() =>
        Assert.False(new SystemLinkOpener("no-such-opener").Open(new Uri("https://example.com")));
}
