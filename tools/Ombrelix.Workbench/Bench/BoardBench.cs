using static Ombrelix.Game.Core.EntityID;
using static Ombrelix.Workbench.Bench.Measure;

namespace Ombrelix.Workbench.Bench;

/// <summary>Measures the game on a Dungeon with every tile taken: a made-up one, or the one of a late save.</summary>
sealed class BoardBench(string prefix, TestGame game) : IDisposable
{
    const int Width = 540;
    const int Height = 960;

    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));

    /// <summary>The largest Dungeon, with a bit of everything on it.</summary>
    public static BoardBench Busy() => new("", TestGame.PastTutorial().AtDevourerLevel(36).WithBusyDungeon());

    /// <summary>The Dungeon as a player left it near the end of the game.</summary>
    public static BoardBench Late() => new("late_", TestGame.FromSave(Outset.Saves()["late"]));

    public IEnumerable<Figure> Figures =>
    [
        new(prefix + "update_ms_p99", .2, () => Percentile(99, runs: 6000, () => Time(() => game.Step()))),
        new(prefix + "raster_ms_p50", 6, () => Percentile(50, runs: 300, DrawnFrame)),

        // Ticks and production are rare enough for the middle frame to be an idle one.
        new(prefix + "idle_bytes", 0, () => Percentile(50, runs: 300, FrameBytes)),
        new(prefix + "merge_ms_p99", 2, () => Percentile(99, runs: 300, Merge)),
        new(prefix + "offline_ms", 10, () => Percentile(50, runs: 20, WeekAway)),
        new(prefix + "load_ms", 150, () => Percentile(50, runs: 10, Load)),
    ];

    public void Dispose()
    {
        surface.Dispose();
        game.Dispose();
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
