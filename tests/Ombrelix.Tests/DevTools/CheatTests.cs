/*
 * Drives the developer cheats in two ways, by calling the cheat manager directly and by tapping
 * keys of the cheat panel, and checks the game that results. The panel tests open a tab, tap keys
 * by their label or picture, then read the board, the currencies or the save. All but the release
 * test start from DebugGame. Each test owns its game and disposes of it, so nothing carries over
 * between tests.
 */
using System.Reflection;
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.DevTools;

public sealed class CheatTests
{
    static TestGame DebugGame() => TestGame.PastTutorial(new() { IsDebugBuild = true });

    [Fact]
    public void In_a_release_build_no_cheat_can_be_reached_or_does_anything()
    {
        // The whole save is compared as JSON text, so a cheat that changes any serialised value
        // fails the test, whichever cheat it is.
        using var game = TestGame.PastTutorial().AtDevourerLevel(12).WithInventory(InventoryMain, ItemBones);
        var before = game.Save.playerData.ToJson();

        // Found by reflection, so that a new cheat cannot be forgotten here.
        var cheats = typeof(CheatManager).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        // Every parameter gets a boxed int 1. A cheat whose parameter cannot take an int makes
        // Invoke throw, which fails the test too, so such a cheat needs its own argument here.
        foreach (var cheat in cheats.Where(method => method.ReturnType == typeof(void)))
            cheat.Invoke(game.Manager.cheatManager, [.. cheat.GetParameters().Select(_ => (object)1)]);

        // Compared before the game runs on, so that only the calls themselves can account for a
        // difference.
        Assert.Equal(before, game.Save.playerData.ToJson());
        game.Settle();
        Assert.Equal(UIID.Main, game.ActiveScreen);
        Assert.All(game.UI.allUI.OfType<UIRoom>(), room => Assert.False(room.cheatButton.Active));
    }

    [Fact]
    public void A_tier_granted_in_the_Lobby_does_not_bring_up_the_screen_of_the_Dungeon()
    {
        using var game = DebugGame().InRoom(Room.Lobby);

        // Called on the manager and not through the panel, so that no dialog lies over the Lobby
        // when the active screen is read.
        game.Manager.cheatManager.GrantNextTaskUnlock();

        Assert.Equal((2, UIID.Lobby), (game.Tier, game.ActiveScreen));
    }

    [Fact]
    public void The_prestige_cheats_open_and_shut_the_last_tiers_at_once_and_not_only_after_a_restart()
    {
        using var game = DebugGame().AtTier(17);

        // Both keys run in one game: the second pass begins with the save that the first has
        // restarted. From tier 17 the extra prestige keeps 17, and the reset then takes it to 0.
        foreach (var (key, tier) in new[] { ("Prestige +1", 17), ("Reset prestige", 0) })
        {
            game.OpenCheats("Progress");
            game.Tap(key);
            // Read before the restart, because the restart may work these values out afresh and
            // hide a cheat that took effect too late.
            var (shown, counted) = (game.Tier, game.Stat(StatFeatsLevel));
            game.Restart();

            // Each value is held against its partner across the restart: the tier before and after
            // must both be the expected one, and the stat must not move.
            Assert.Equal((tier, tier, game.Stat(StatFeatsLevel)), (shown, game.Tier, counted));
        }
    }

    [Theory]
    [InlineData("Currency")]
    [InlineData("Progress")]
    [InlineData("Board")]
    [InlineData("Time")]
    [InlineData("Events")]
    public void Every_button_of_a_tab_can_be_pressed_and_leaves_a_save_that_loads(string tab)
    {
        using var game = DebugGame();
        game.OpenCheats(tab);
        // Keys() is asked again at every step, since a press may close the panel or change its
        // buttons, and a list taken once would then hold stale ones.
        for (var i = 0; i < Keys().Count; i++)
        {
            game.Tap(Keys()[i]);
            game.Settle();
            // A key may close the panel or put another dialog in its place. Without opening it
            // again the next index would have no panel to look in.
            if (game.OpenDialog != ConfirmID.DeveloperCheatPanel)
                game.Open(ConfirmID.DeveloperCheatPanel, null);
        }
        game.Restart();

        // Single throws unless exactly one sub-panel is active, so a tab that fails to open is not
        // passed over as one without keys.
        List<GameButton> Keys() =>
            [.. game.Find<UIConfirmDeveloperCheatPanel>().subPanels.Single(each => each.Active).Subtree().OfType<GameButton>()];
    }

    [Fact]
    public void Cheats_give_what_they_say()
    {
        using var game = DebugGame();
        var gems = game.Currency(CurrencyGems).GetQuantity();
        game.OpenCheats("Currency");
        game.Tap(nameof(CurrencyGems));
        game.Tap("Board");
        // Tapped twice on purpose: one Knight is expected below, so the repeat must not leave a
        // second on the board.
        game.Tap(game.Template(CharacterKnight).GetEntityName());
        game.Tap(game.Template(CharacterKnight).GetEntityName());
        game.Tap("Skins");
        // One step to the left must arrive at the last skin, which is the one checked below as
        // [^1].
        game.Tap("IconArrowLeft");
        game.Tap("Unlock?");
        game.Tap("Progress");
        game.Tap("Level +10");

        Assert.Equal(gems + 100, game.Currency(CurrencyGems).GetQuantity());
        Assert.Equal((1, 11), (game.CountOnBoard(CharacterKnight), game.DevourerLevel));
        Assert.True(game.Manager.skinManager.necromancerSkinEntities[^1].IsUnlocked());
    }

    [Fact]
    public void A_Feat_done_by_a_cheat_can_be_claimed_on_the_Feats_screen()
    {
        using var game = DebugGame();
        game.OpenCheats("Progress");
        // The label counts Feats from 1 and game.Feat from 0, so this key belongs to Feat(1), and
        // Feat(0) must stay incomplete.
        game.Tap("Do Feat 2");
        game.Back();
        game.Settle();
        game.Open(UIID.Tasks);

        Assert.DoesNotContain("Hint", TestGame.TextsOf(game.PanelOf(game.Feat(1).entityID)));
        game.ClaimFeat(1);
        Assert.True(game.Feat(1).IsUnlocked());
        Assert.False(game.Feat(0).IsComplete());
    }

    [Fact]
    public void A_season_that_is_started_by_a_cheat_is_the_active_one()
    {
        using var game = DebugGame();
        game.OpenCheats("Events");
        // All seasons are started in the same game, so each start must also replace the season
        // before it.
        foreach (var season in game.Seasons.seasonalEntities)
        {
            game.Tap("Start " + season.GetEntityName());
            game.Tap("Next request");

            Assert.Same(season, game.Season);
            Assert.Equal(1, season.seasonalRequestEntity.GetQuantity());
            Assert.Single(game.Seasons.GetAllEntitiesOnGameBoard([season.necromancerID]));
        }
    }

    [Fact]
    public void The_browser_places_its_entity_unless_the_board_is_full_or_not_built()
    {
        using var game = DebugGame().WithDungeon();
        game.OpenCheats("Spawn");
        game.Tap("IconArrowRight");
        // Runs once more than there are tiles: with 9 tiles it taps 10 times, and the last tap
        // meets a full board and must add nothing.
        for (var i = 0; i <= game.Board.activeDungeonTiles.Count; i++)
            game.Tap("Place it");
        Assert.Equal(game.Board.activeDungeonTiles.Count, game.CountOnBoard(CreatureSkeleton2));

        // The board is still full here, so placing from the other lists must not push out a
        // skeleton.
        foreach (var list in new[] { "Event", "Seasonal", "Stations" })
        {
            game.Tap(list);
            game.Tap("Place it");
        }
        Assert.Equal(game.Board.activeDungeonTiles.Count, game.CountOnBoard(CreatureSkeleton2));
        Assert.Equal(0, game.Manager.cheatManager.spawnNumber);
    }
}
