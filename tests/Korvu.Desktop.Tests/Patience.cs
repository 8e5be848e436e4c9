using System.Diagnostics;

namespace Korvu.Desktop.Tests;

/// <summary>Waits for other processes. The limit is so long that only a fault reaches it on a busy machine.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    /// <param name="failure">Says what went wrong if the condition never holds.</param>
    public static void Until(Func<bool> condition, Func<string> failure)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Limit, failure());
            Thread.Sleep(20);
        }
    }
}
