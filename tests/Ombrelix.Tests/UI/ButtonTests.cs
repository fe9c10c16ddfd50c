/*
 * Checks how the game's buttons look and act when pressed, released, or barred by a requirement.
 * PressAt and ReleaseAt split a tap in two so that the sunken state can be seen between them, and
 * restarts show what is kept in the save.
 */
namespace Ombrelix.Tests.UI;

public sealed class ButtonTests
{
    [Fact]
    public void A_press_sinks_the_button_and_its_first_tap_puts_out_its_dot_for_good()
    {
        using var game = TestGame.PastTutorial();
        // With this bonus the Build button's requirement is met; the button is looked up after the
        // restart because the scene is new.
        game.Bonus(EntityID.BonusGraveUnlock).Unlock();
        game.Restart();
        var build = Build(game);
        var contents = build.mainButton.Children.First();
        var rest = contents.Position;
        Assert.True(build.notificationPoint!.image.Enabled);

        game.PressAt(game.Scene.ViewPointOf(build));
        // The contents move down 3 units with the sprite and must return to the exact resting
        // place on release.
        Assert.Equal((build.pressedState, rest.Y - 3), (build.mainButton.Sprite, contents.Position.Y));
        game.ReleaseAt(game.Scene.ViewPointOf(build));
        Assert.Equal((build.unpressedState, rest), (build.mainButton.Sprite, contents.Position));
        Assert.Equal((UIID.Build, false), (game.ActiveScreen, build.notificationPoint.image.Enabled));

        game.Back();
        game.Restart();
        Assert.False(Build(game).notificationPoint!.image.Enabled);
    }

    [Fact]
    public void A_button_whose_requirement_fails_neither_sinks_nor_acts()
    {
        using var game = TestGame.PastTutorial();
        var build = Build(game);
        var sprite = build.mainButton.Sprite;

        game.PressAt(game.Scene.ViewPointOf(build));
        Assert.Same(sprite, build.mainButton.Sprite);
        game.ReleaseAt(game.Scene.ViewPointOf(build));
        Assert.Equal((UIID.Main, false), (game.ActiveScreen, build.notificationPoint!.Active));
        // The refused tap must not count as the first one, or the dot would already be spent when
        // the button does open.
        Assert.Equal(0, game.Save.GetSaveInt("ButtonSaveStringBuild"));
    }

    [Theory]
    [InlineData(UIID.Main, "Build", "This opens once Feats tier 2 is claimed.")]
    [InlineData(UIID.Main, "Spells", "This opens at Devourer level 9.")]
    [InlineData(UIID.Main, "Shop", "This opens at Devourer level 5.")]
    [InlineData(UIID.Skins, "Tip Stone", "Skins go on sale when the shop opens, at Lvl 5.")]
    [InlineData(UIID.Skins, "Tip Stone", "The Tip Stone sits in the Lobby, so its looks go on sale once the Lair Door opens. "
        + "From Devourer level 16, stations now and then turn up halves of its key.", 0, 5)]
    [InlineData(UIID.Tasks, "Bestiary", "This opens at Devourer level 6.")]
    [InlineData(UIID.Lock, "Unlock all", "Nothing here is locked.")]
    [InlineData(UIID.Shop, "Lvl 12", "This opens at Devourer level 12.", ShopManager.BoostsTab)]
    public void A_padlocked_button_says_what_opens_it(UIID screen, string button, string toast, int tab = 0, int level = 0)
    {
        using var game = TestGame.PastTutorial();
        if (level > 0)
            game.AtDevourerLevel(level);
        if (screen != UIID.Main)
            game.Open(screen, tab);

        // The screen is compared along with the toast, since a locked button must explain itself
        // without leading anywhere.
        game.Tap(button);
        Assert.Equal((screen, toast), (game.ActiveScreen, game.Toast));
    }

    /// <summary>
    /// The lookup gives the inner button, whose parent carries the sprites and the dot.
    /// </summary>
    static GameButton Build(TestGame game) => (GameButton)game.Button("Build").Parent!;
}
