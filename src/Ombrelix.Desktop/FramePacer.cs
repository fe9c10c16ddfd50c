using System.Diagnostics;

namespace Ombrelix.Desktop;

/// <summary>Measures frames and sleeps away what is left of each.</summary>
sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan frameStart;
    TimeSpan due;

    /// <summary>Answers the seconds since the previous frame began.</summary>
    public float BeginFrame()
    {
        var previous = frameStart;
        frameStart = clock.Elapsed;
        return (float)(frameStart - previous).TotalSeconds;
    }

    // Counting from the last deadline keeps the rate exact, and adds no sleep where the screen's refresh has already waited.
    public void Rest(int framesPerSecond)
    {
        var now = clock.Elapsed;
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (due > now)
            SDL_DelayNS((ulong)(due - now).TotalNanoseconds);
        else
            due = now;
    }
}
