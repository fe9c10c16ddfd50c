using System.Diagnostics;

namespace Ombrelix.Tests.Desktop;

/// <summary>Waits for other processes, with patience enough for a busy machine.</summary>
static class Eventually
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public static void True(Func<bool> condition, Func<string> complaint)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Limit)
                Assert.Fail(complaint());
            Thread.Sleep(50);
        }
    }
}
