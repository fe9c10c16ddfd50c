/*
 * Checks the way from the start scene into the main one: the terms checkbox, the loading bar, and
 * a lair that can be built while the bar is still on show. The tests tick the box, tap Play and
 * advance game time, then look at the scene's name and texts. With BuildsAhead set the main scene
 * is prepared behind the bar, and time that passes there must reach the lair as offline time.
 */
using Ombrelix.Scenes;

namespace Ombrelix.Tests.Start;

public class StartSceneTests
{
    const string Hint = "Press the 'I Agree' checkbox to continue";

    [Fact]
    public void Play_needs_the_ticked_box()
    {
        using var game = TestGame.AtStartScene();
        game.Tap("I Agree");
        Assert.Contains("Let's play this game!", game.Texts);

        // A second tap clears the box again, so Play brings up the hint and three seconds later
        // the start scene is still there.
        game.Tap("I Agree");
        game.Tap("Play");
        game.Run(3);
        Assert.Contains(Hint, game.Texts);
    }

    [Fact]
    public void The_terms_are_asked_once_and_the_bar_fills_before_the_game_loads()
    {
        using var game = TestGame.AtStartScene();
        game.Tap("I Agree");
        game.Tap("Play");
        game.Kill(firstScene: GameScenes.Start);
        Assert.DoesNotContain(Hint, game.Texts);

        // The bar is full by 1.7 seconds, and the scene has changed by 1.85.
        game.Run(1.7);
        Assert.Contains("100%", game.Texts);
        game.Run(.15);
        Assert.Equal(GameScenes.Main, game.Scene.Name);
    }

    [Fact]
    public void The_window_builds_the_lair_behind_the_loading_bar_which_stays_full_until_the_lair_takes_over()
    {
        using var game = TestGame.AtStartScene(new() { BuildsAhead = true });
        game.Tap("I Agree");
        game.Tap("Play");
        Assert.Equal(GameScenes.Main, game.Stage.Preparing);

        game.Run(1.85);
        // The condition is polled until the scene changes, and each poll before that also checks
        // that the bar still reads 100%.
        game.AwaitElsewhere(() =>
        {
            if (game.Scene.Name != GameScenes.Start)
                return true;
            Assert.Contains("100%", game.Texts);
            return false;
        }, "The lair was never built.");
        Assert.Equal(GameScenes.Main, game.Scene.Name);
        game.Settle();
        Assert.True(game.Manager.IsInitialized());
    }

    // The lair starts as it is built, behind the bar; what the player then spends away from the bar is owed to it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_away_from_the_loading_bar_is_paid_to_the_lair_that_was_built_behind_it(bool asleep)
    {
        using var game = TestGame.PastTutorial(new() { BuildsAhead = true });
        game.Restart(firstScene: GameScenes.Start);
        game.Tap("I Agree");
        game.Tap("Play");
        game.AwaitBuiltAhead();
        Assert.Equal(GameScenes.Start, game.Scene.Name);

        if (asleep)
            game.Clock.Now += TimeSpan.FromMinutes(10);
        else
        {
            game.Stage.Pause();
            game.Clock.Now += TimeSpan.FromMinutes(10);
            game.Stage.Resume();
        }
        game.RunUntil(() => game.Scene.Name == GameScenes.Main);
        // Ten minutes are 600 seconds; the tolerance allows for the time the scenes themselves
        // take to run.
        Assert.Equal(600, game.Manager.offlineManager.cachedOfflineTime, tolerance: 3);
    }
}
