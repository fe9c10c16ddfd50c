using System.Diagnostics;
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Workbench.Bench;

/// <summary>Measures the game on the largest Dungeon with every tile taken.</summary>
sealed class BoardBench : IDisposable
{
    const int Width = 540;
    const int Height = 960;

    readonly TestGame game = TestGame.PastTutorial().AtDevourerLevel(36).WithBusyDungeon();
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));

    public (string Name, double Limit, Func<double> Measure)[] Figures =>
    [
        ("update_ms_p99", .2, () => Percentile(99, runs: 6000, () => Time(() => game.Step()))),
        ("raster_ms_p50", 6, () => Percentile(50, runs: 300, DrawnFrame)),

        // Ticks and production are rare enough for the middle frame to be an idle one.
        ("idle_bytes", 0, () => Percentile(50, runs: 300, FrameBytes)),
        ("merge_ms_p99", 2, () => Percentile(99, runs: 300, Merge)),
        ("offline_ms", 10, () => Percentile(50, runs: 20, WeekAway)),
        ("load_ms", 150, () => Percentile(50, runs: 10, Load)),
    ];

    public void Dispose()
    {
        surface.Dispose();
        game.Dispose();
    }

    // Each figure is sampled twice over, and the first half only warms up.
    static double Percentile(int percent, int runs, Func<double> sample)
    {
        var samples = Enumerable.Range(0, 2 * runs).Select(_ => sample()).ToList();
        return samples.Skip(runs).Order().ElementAt(runs * percent / 100);
    }

    static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    void Draw() => game.Stage.Draw(surface.Canvas, Width, Height);

    double DrawnFrame()
    {
        game.Step();
        return Time(Draw);
    }

    double FrameBytes()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step();
        Draw();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    double Merge()
    {
        game.Place(CreatureSkeleton1, 0);
        game.Place(CreatureSkeleton1, 1);
        var target = game.Scene.ViewPointOf(game.Tile(1));
        game.Hold(0, target);
        var time = Time(() => game.ReleaseAt(target));
        if (game.EntityOn(1) == CreatureSkeleton1)
            throw new InvalidOperationException("The two Skeletons did not merge.");
        game.Place(CreatureSkeleton1, 0);
        game.Run(.5, frameSeconds: .1f);
        return time;
    }

    double WeekAway()
    {
        game.Stage.Pause();
        game.Clock.Now += TimeSpan.FromDays(7);
        return Time(game.Stage.Resume);
    }

    double Load()
    {
        game.Stage.Quit();
        return Time(() => game.Kill());
    }
}
