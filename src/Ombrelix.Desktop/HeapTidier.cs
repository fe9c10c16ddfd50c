using System.Diagnostics;

namespace Ombrelix.Desktop;

/// <summary>
/// Has the runtime collect what the game has thrown away, once a minute. Left open, the game allocates so little (some
/// 10 KB a second, mostly the texts of the once-a-second refresh) that the collector would wait half an hour or more
/// between collections, the longer the more cache the processor has, and meanwhile the process would grow by all that
/// it had thrown away, as if it were leaking.
/// </summary>
sealed class HeapTidier
{
    static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    readonly Stopwatch since = Stopwatch.StartNew();

    public void Tidy()
    {
        if (since.Elapsed < Interval)
            return;
        since.Restart();

        // In the background, so that no frame waits for it.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
