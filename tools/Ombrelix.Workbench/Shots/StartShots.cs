namespace Ombrelix.Workbench.Shots;

/// <summary>From the first opening of the game to the main scene.</summary>
sealed class StartShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("start-terms", _ => { }) { From = FirstRun },
        new("start-agreed", game => game.Tap("I Agree")) { From = FirstRun },
        new("start-loading", game =>
        {
            game.Tap("I Agree");
            game.Tap("Play");
        })
        { From = FirstRun },
        new("start-new-game", _ => { }) { From = () => TestGame.New() },
    ];

    static TestGame FirstRun() => TestGame.AtStartScene();
}
