using System.Diagnostics;

namespace Ombrelix.Workbench.Bench;

/// <summary>
/// Leaves a late game alone, on the Dungeon and on the Feats screen, and counts the frames that the window would draw,
/// since they are due and change the picture, and what a frame costs the processor on average: the rules, working out
/// the picture and drawing it, as the window does without a graphics card.
/// </summary>
sealed class IdleBench : IDisposable
{
    const int Width = 489;
    const int Height = 870;
    const int Seconds = 10;

    readonly TestGame game = TestGame.FromSave(Outset.Saves()["late"]);
    readonly SKBitmap frame = new(Width, Height);
    readonly SKCanvas canvas;

    public IdleBench()
    {
        canvas = new(frame);
        game.UI.ReturnToMainScreen();
        game.Settle();
    }

    public IEnumerable<Figure> Figures
    {
        get
        {
            var dungeon = Idle(UIID.Main);
            var feats = Idle(UIID.Tasks);

            return
            [
                new("idle_dungeon_frames_drawn_per_s", 31, () => dungeon.Drawn),
                new("idle_dungeon_frame_cpu_ms", 4, () => dungeon.CpuMs),
                new("idle_feats_frames_drawn_per_s", 2, () => feats.Drawn),
                new("idle_feats_frame_cpu_ms", .5, () => feats.CpuMs),
            ];
        }
    }

    public void Dispose()
    {
        canvas.Dispose();
        frame.Dispose();
        game.Dispose();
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
