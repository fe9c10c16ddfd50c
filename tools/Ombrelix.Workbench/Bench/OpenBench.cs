using static Ombrelix.Workbench.Bench.Measure;

namespace Ombrelix.Workbench.Bench;

/// <summary>Times the frame in which a screen opens, over the screens that a late game opens most.</summary>
sealed class OpenBench : IDisposable
{
    static readonly UIID[] Screens =
    [
        UIID.Tasks, UIID.Build, UIID.Spawn, UIID.Spells, UIID.Shop, UIID.Devourer, UIID.Inventory, UIID.Skins,
        UIID.Options, UIID.Info, UIID.Lock, UIID.Achievements, UIID.Leaderboards,
    ];

    readonly TestGame game = TestGame.FromSave(Outset.Saves()["late"]);

    // Twenty rounds of the screens, so that the 99th percentile is not merely the slowest of a few dozen frames.
    public IEnumerable<Figure> Figures => [new("open_ms_p99", 16, () => Percentile(99, runs: 20 * Screens.Length, Open))];

    int next;

    public void Dispose() => game.Dispose();

    double Open()
    {
        var screen = Screens[next++ % Screens.Length];
        game.UI.ReturnToMainScreen();
        game.Settle();
        return Time(() =>
        {
            if (screen == UIID.Info)
                game.UI.OpenInfoPanel(game.Board.GetAllEntitiesOnGameBoard()[0]);
            else
                game.UI.OpenUIByID(screen, animate: true);
            game.Step();
        });
    }
}
