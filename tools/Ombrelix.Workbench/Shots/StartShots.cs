/*
 * Lists the shots from the terms to the main scene. They differ mostly in From: the helpers below
 * begin at the start scene, with a broken save, or with a game restarted while its lair glides in.
 */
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
        new("start-settling", game => game.Run(.4)) { From = Reopened, Settles = false },
        new("start-damaged-save", _ => { }) { From = DamagedSave },
        new("start-lost-folder", game =>
        {
            ((SampleFolder)game.Files).IsLost = true;
            // The folder is lost only once the game is running, and the pause and resume then take
            // the game through leaving and coming back without it.
            game.Stage.Pause();
            game.Stage.Resume();
        })
        { From = () => TestGame.PastTutorial(new() { Files = new SampleFolder(), AllowErrors = true }) },
    ];

    static TestGame DamagedSave()
    {
        var files = new SampleFolder();
        // The text stops inside an array, so it cannot be read as JSON. It is written before the
        // game is made, so that the game starts with it in place.
        files.Write(SaveManager.FileName, "{\"dictKeys\":[\"DataCount\",");
        return TestGame.New(new() { Files = files, AllowErrors = true });
    }

    static TestGame FirstRun() => TestGame.AtStartScene();

    // The lair a moment after the loading bar, still on its way into place.
    static TestGame Reopened()
    {
        var game = TestGame.PastTutorial(new() { GlidesIn = true });
        game.Restart();
        return game;
    }
}
