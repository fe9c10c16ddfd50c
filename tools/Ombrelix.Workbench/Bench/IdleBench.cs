using System.Diagnostics;

namespace Ombrelix.Workbench.Bench;

/// <summary>
/// Leaves a late game alone, on the Dungeon and on the Feats screen, and counts the frames that the window would draw,
/// since they are due and change the picture, and what a frame costs the processor on average: the rules, working out
/// the picture and drawing it, as the window does without a graphics card. It also weighs what a minute on the Dungeon
/// leaves for the garbage collector, saving included: a game left open allocates so little that the collector may wait
/// many minutes, and the process holds all of it meanwhile. Last, it weighs the native memory that the pictures hold on
/// the Dungeon, which the collector never sees and so never hurries for: left alone, and after a tour of every screen
/// and a drag of the window's corner, which has each picture drawn at dozens of sizes.
/// </summary>
sealed class IdleBench : IDisposable
{
    const int Width = 489;
    const int Height = 870;
    const int Seconds = 10;
    const int DragSizes = 20;

    // Every screen that a late game can open by itself; those of an event or a season need one on.
    static readonly UIID[] Tour =
    [
        UIID.Tasks, UIID.Build, UIID.Spawn, UIID.Spells, UIID.Shop, UIID.Devourer, UIID.Inventory, UIID.Skins,
        UIID.Options, UIID.Info, UIID.Merchant, UIID.Lobby, UIID.Vault, UIID.VaultShop, UIID.Lock, UIID.Achievements,
        UIID.Leaderboards,
    ];

    // Long enough for the rarer happenings of an idle lair, such as a conversation, to come round.
    const int GarbageSeconds = 60;

    // The save goes to a real folder, as it does in the window.
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ombrelix-idle-");
    readonly TestGame game;
    readonly SKBitmap frame = new(Width, Height);
    readonly SKCanvas canvas;

    public IdleBench()
    {
        game = TestGame.FromSave(Outset.Saves()["late"], new() { Files = new FolderStore(folder.FullName) });
        canvas = new(frame);
        game.UI.ReturnToMainScreen();
        game.Settle();
    }

    public IEnumerable<Figure> Figures
    {
        get
        {
            var dungeon = Idle(UIID.Main);
            var dungeonPictures = PictureMegabytes();
            var garbage = Garbage();
            var feats = Idle(UIID.Tasks);
            var touredPictures = Toured();

            return
            [
                new("idle_dungeon_frames_drawn_per_s", 31, () => dungeon.Drawn),
                new("idle_dungeon_frame_cpu_ms", 4, () => dungeon.CpuMs),
                new("idle_dungeon_kb_allocated_per_s", 16, () => garbage),
                new("idle_feats_frames_drawn_per_s", 2, () => feats.Drawn),
                new("idle_feats_frame_cpu_ms", .5, () => feats.CpuMs),
                new("idle_dungeon_picture_mb", 2, () => dungeonPictures),
                new("toured_dungeon_picture_mb", 16, () => touredPictures),
            ];
        }
    }

    public void Dispose()
    {
        canvas.Dispose();
        frame.Dispose();
        game.Dispose();
        folder.Delete(recursive: true);
    }

    (double Drawn, double CpuMs) Idle(UIID screen)
    {
        game.UI.OpenUIByID(screen, animate: true);
        game.Run(2);
        Frame();
        var (drawn, frames) = (0, (int)(Seconds / TestGame.FrameSeconds));
        using var process = Process.GetCurrentProcess();
        var before = process.TotalProcessorTime;
        for (var i = 0; i < frames; i++)
        {
            if (Frame())
                drawn++;
        }
        process.Refresh();
        return ((double)drawn / Seconds, (process.TotalProcessorTime - before).TotalMilliseconds / frames);
    }

    // Each picture is parsed and rasterised once, the first time it is drawn, so this follows the ten seconds above.
    double Garbage()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < GarbageSeconds / TestGame.FrameSeconds; i++)
            Frame();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / 1024.0 / GarbageSeconds;
    }

    static double PictureMegabytes() => RasterSprite.AllNativeBytes / 1024.0 / 1024;

    // Each screen opens as it does for a player and is left a moment. Then the window's corner is dragged out to half as
    // large again and back, slowly enough that each size stays for two frames, which has every picture rasterised at
    // it; and the Dungeon is left a moment at its own size.
    double Toured()
    {
        foreach (var screen in Tour)
        {
            game.UI.ReturnToMainScreen();
            game.Run(1);
            if (screen == UIID.Info)
                game.UI.OpenInfoPanel(game.Board.GetAllEntitiesOnGameBoard()[0]);
            else
                game.UI.OpenUIByID(screen, animate: true);
            for (var i = 0; i < 2 / TestGame.FrameSeconds; i++)
                Frame();
        }
        game.UI.ReturnToMainScreen();
        game.Run(1);
        for (var i = 0; i < 4 * DragSizes; i++)
        {
            game.Step();
            var grown = 1 + .5f * (DragSizes - Math.Abs(i / 2 - DragSizes)) / DragSizes;
            game.Stage.Compose((int)(Width * grown), (int)(Height * grown));
            game.Stage.Paint(canvas);
        }
        for (var i = 0; i < 3 / TestGame.FrameSeconds; i++)
            Frame();
        return PictureMegabytes();
    }

    bool Frame()
    {
        game.Step();
        if (!game.Stage.IsDrawingDue)
            return false;
        var damage = game.Stage.Compose(Width, Height);
        if (damage.IsEmpty)
            return false;
        game.Stage.Paint(canvas);
        return true;
    }
}
