/*
 * Plays the build, spell, spawn and shop menus through a TestGame and checks what the player would
 * see: the open screen or dialog, the toast, the texts of a row, the board and the wallet. Each
 * test makes a game of its own and disposes it, so no state passes from one to the next. Setup
 * chains shape the progress, board and currencies, then taps, drags and confirms are followed by
 * asserts on tuples, which show several values together when one is wrong. Choose taps a row with
 * the game settled on both sides, ReadDialogues clears talk that would stand in the way, and
 * Overlap compares two nodes in view coordinates.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.UI;

public class MenuTests
{
    [Fact]
    public void A_station_is_built_once_it_is_unlocked_and_can_be_paid_for()
    {
        using var game = TestGame.PastTutorial().WithDungeon();
        // Tapped before the Grave is unlocked: still being on Main proves that the button leads
        // nowhere yet. The same tap opens the screen once the bonus is granted below.
        game.Tap("Build");
        Assert.Equal(UIID.Main, game.ActiveScreen);

        game.WithBonuses(BonusGraveUnlock).Tap("Build");
        game.Settle();
        var pool = (UIBuildPanel)game.PanelOf(StationManaBooster1);
        Assert.Contains("Tier 3 Feats", TestGame.TextsOf(pool));
        // A locked row answers on its requirement label: the toast names what is lacking, and the
        // player stays on the Build screen.
        game.Tap(pool.failedEntityRequirement);
        Assert.Equal(("This opens once Feats tier 3 is claimed.", UIID.Build), (game.Toast, game.ActiveScreen));
        Choose(game, StationGrave1);
        // The price is read from the template and the wallet set relative to it, so the test holds
        // when the price is changed. Only the shortfalls of 4 and 1 are fixed, as the toasts quote
        // them.
        var cost = game.Template(StationGrave1).purchaseRequirement!.GetCurrencyAmount(0);
        var runes = game.Currency(CurrencyIceRune);
        runes.SetQuantity(cost - 4);
        game.Confirm();
        Assert.Equal(("You need 4 more Ice Runes.", ConfirmID.BuildStation), (game.Toast, game.OpenDialog));
        Assert.False(Overlap(game, game.UI.mainScreenMessagePanel, game.UI.GetConfirmationUI().titleBar), "The toast covers the title.");
        // The wallet is still 4 short; a rune item in the inventory only adds the hint about where
        // more can be had.
        game.WithInventory(InventoryMain, ItemIceRune1);
        game.Confirm();
        Assert.Equal("You need 4 more Ice Runes. Vurizi is holding some: feed them to the Devourer.", game.Toast);
        // One short checks the singular, "1 more Ice Rune", with the hint kept.
        runes.SetQuantity(cost - 1);
        game.Confirm();
        Assert.Equal("You need 1 more Ice Rune. Vurizi is holding some: feed them to the Devourer.", game.Toast);

        // One rune more than the price: the 1 left over proves that exactly the price was taken,
        // and only once despite the refused confirms before it.
        runes.SetQuantity(cost + 1);
        game.Confirm();
        Assert.Equal((1, 1, UIID.Build), (game.CountOnBoard(StationGrave1), runes.GetQuantity(), game.ActiveScreen));

        game.Back();
        // The camera travels back on leaving the screen, and the assert wants the exact position,
        // so the journey has to end first.
        game.AwaitCamera();
        Assert.Equal(game.Board.GetActiveRoomLayout().GetCameraPosition(), game.Scene.Camera.Position);
    }

    [Fact]
    public void A_drag_on_the_board_of_the_Build_screen_says_where_merging_is_done()
    {
        using var game = TestGame.PastTutorial().WithDungeon(StationGrave1, StationGrave1);
        game.Bonus(BonusGraveUnlock).Unlock();
        game.Open(UIID.Build);

        // The tiles hold two equal Graves, so this is a drag that asks for a merge; both must
        // still be there afterwards.
        game.Drag(0, 1);
        Assert.Equal("The board is only on show here. Go back to the lair to move or merge.", game.Toast);
        Assert.Equal((UIID.Build, StationGrave1, StationGrave1), (game.ActiveScreen, game.EntityOn(0), game.EntityOn(1)));
    }

    [Fact]
    public void A_spell_is_learnt_level_by_level_from_a_page_that_is_open()
    {
        using var game = TestGame.PastTutorial().WithBonuses(BonusSpellBookPage1);
        // The mana cap is noted before the first level is learnt, since the spell's effect is
        // judged by the rise above it.
        var (spell, cap) = (game.Bonus(BonusTier1Spell1), game.Currency(CurrencyMana).GetMaxQuantity());
        game.Currency(CurrencyIceRune).SetQuantity(10_000);
        game.Tap("Spells");
        game.Tap("Hexes");
        Assert.Equal(0, game.UI.activeUI!.GetMode());

        // Starts at 1 so that the level equals the quantity expected after each purchase. The
        // Spells screen is not reopened in the loop, so every confirm has to lead back to it by
        // itself.
        for (var level = 1; level <= spell.GetMaxQuantity(); level++)
        {
            Choose(game, BonusTier1Spell1);
            game.Confirm();
            Assert.Equal((level, UIID.Spells), (spell.GetQuantity(), game.ActiveScreen));
        }
        Assert.True(game.Currency(CurrencyMana).GetMaxQuantity() > cap);
        Assert.Contains("Maxed", TestGame.TextsOf(game.PanelOf(BonusTier1Spell1)));
        Assert.Equal(game.Manager.colorManager.canAfford, game.PanelOf(BonusTier1Spell1).costDisplay!.freeText!.Color);
        // A maxed spell must open no dialog. ActiveScreen would no longer be Spells if one had
        // come up.
        Choose(game, BonusTier1Spell1);
        Assert.Equal(UIID.Spells, game.ActiveScreen);
    }

    [Fact]
    public void The_spawn_card_follows_the_champion_that_a_merge_draws_nearer()
    {
        using var game = TestGame.PastTutorial();
        var card = game.UI.mainUI.spawnInfoPanel;
        Assert.False(card.Active);
        game.AtDevourerLevel(8).WithDungeon(CreatureEyeMonster1, CreatureEyeMonster1).Open(UIID.Main);
        Assert.Equal((CharacterPeasant, "0%"), Shown());

        game.Drag(from: 0, to: 1);
        Assert.Equal(CharacterKnight, Shown().ID);
        // Accepts 1% to 99%: the merge must have moved the Knight on from 0%, but not have brought
        // him in.
        Assert.Matches("^[1-9][0-9]?%$", Shown().Text);

        var peasant = (CharacterEntity)game.Template(CharacterPeasant);
        // One short of the threshold must never read as complete. Were the threshold 500, 499
        // would be 99.8%, and rounding up would promise a champion who has not come.
        peasant.SetSpawnValue(peasant.spawnThreshold - 1);
        // The merge left the card on the Knight, so it has to be turned to the Peasant before his
        // share can be read.
        game.Tap("NextCharacter");
        Assert.Equal(((CharacterPeasant, "99%"), UIID.Main), (Shown(), game.ActiveScreen));

        (EntityID ID, string Text) Shown() => (card.activeGameEntity!.entityID, card.mainName!.Text);
    }

    [Fact]
    public void The_spawn_menu_tells_who_is_here_who_is_spent_and_who_comes_next()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(5).WithDungeon(CharacterPeasant);
        game.Open(UIID.Main);
        game.Tap("SpawnCard");
        Assert.Contains("In Lair", Row(CharacterPeasant));
        // The first text of the row is its state, so the index checks the order as well as the
        // word.
        Assert.Equal("Locked", Row(CharacterKnight)[0]);
        Assert.Contains("Lvl 8 Devourer", Row(CharacterKnight));

        var thief = (CharacterEntity)game.AtDevourerLevel(30).Template(CharacterThief);
        // Puts today's count at the limit directly, which spares playing through that many visits.
        // The screen is then opened again before the row is read.
        thief.SetCurrentSpawnNumber(thief.GetSpawnLimit());
        game.Open(UIID.Spawn);
        Assert.Contains("Daily Limit Met", Row(CharacterThief));

        List<string> Row(EntityID entityID) => TestGame.TextsOf(game.PanelOf(entityID));
    }

    [Fact]
    public void A_Thief_still_in_the_lair_from_yesterday_is_not_counted_as_todays_and_says_so()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(30).WithDungeon(CreatureSkeleton1, CreatureSkeleton1);
        var thief = (CharacterEntity)game.Template(CharacterThief);
        // One short of his threshold, so that the single merge below is enough to bring the Thief
        // in.
        thief.SetSpawnValue(thief.spawnThreshold - 1);
        game.Drag(from: 0, to: 1);
        Assert.Equal(1, game.CountOnBoard(CharacterThief));
        var most = thief.GetSpawnLimit();

        game.Open(UIID.Spawn);
        // Compares the last two texts of the row, so the state and the visit count must stand at
        // its end in this order.
        Assert.Equal(["In Lair", $"Up to {most} visits a day: 1 today."], Row()[^2..]);

        // After a day away the Thief is still in the lair but today's count starts anew, so
        // presence and count have to be told apart.
        game.Restart(away: TimeSpan.FromDays(1));
        game.Open(UIID.Spawn);
        Assert.Equal(["In Lair", $"This one came before today.\nUp to {most} visits a day: none yet."], Row()[^2..]);

        List<string> Row() => TestGame.TextsOf(game.PanelOf(CharacterThief));
    }

    [Theory]
    [InlineData(StationGrave1, "Build limit reached. (1/1).")]
    [InlineData(StationManaBooster1, "Hold off building more Mana Pools for the moment.")]
    [InlineData(StationTelepad1, "There can only be one Telepad in the lair.")]
    public void One_station_too_many_is_refused_with_the_reason(EntityID stationID, string reason)
    {
        using var game = TestGame.PastTutorial().WithDungeon(stationID);
        game.Tutorial.SetMasterTutorialProgress((int)TutorialSteps.MadeLevel3Grave);
        // With a limit of 1 the Grave already standing fills it, which gives the "(1/1)" of the
        // first case. The other two cases are refused with reasons of their own.
        game.Manager.stationManager.FindStationByID(StationGrave1)!.buildLimit = 1;
        // The requirement is unlocked and the runes are plentiful, so that the refusal can only
        // come from the number of stations, not from a lock or the price.
        game.Template(stationID).entityRequirement!.requirementEntity!.Unlock();
        game.Currency(CurrencyIceRune).SetQuantity(500);
        game.Currency(CurrencyBloodRune).SetQuantity(500);
        game.Open(ConfirmID.BuildStation, game.Template(stationID));
        game.Confirm();
        Assert.Equal((reason, 1), (game.Toast, game.CountOnBoard(stationID)));
    }

    [Theory]
    [InlineData(UIID.Build, 0)]
    [InlineData(UIID.Spells, 3)]
    [InlineData(UIID.Spawn, 0)]
    [InlineData(UIID.VaultShop, 0)]
    [InlineData(UIID.AlienShop, (int)AlienShop.AlienArcheologist)]
    public void A_list_keeps_the_players_place_after_a_dialog_from_one_of_its_rows(UIID screenID, int tab)
    {
        using var game = TestGame.FromSave(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "late.json")));
        var screen = (UIClassDisplayObjects)game.Open(screenID, tab);
        ReadDialogues(game);
        var rows = screen.listObjectsBuilder.listObjects;
        var list = rows.scrollRect!;

        // The lowest row's button, which the pointer scrolls to where the list is long enough; it opens a dialog or the
        // Info screen, and the list is refreshed on the way back.
        game.Tap(rows.GetAllPanels().Reverse().SelectMany(panel => panel.Subtree().OfType<GameButton>())
            .First(button => button is { IsActiveInScene: true, mainButton.Interactable: true }));
        // Read after the tap, because the tap itself may have scrolled the list to reach the
        // button.
        var place = list.Offset;
        game.Settle();
        ReadDialogues(game);
        // Guards the test itself: had the button led nowhere, the list would keep its place for no
        // reason worth knowing.
        Assert.NotEqual(screenID, game.ActiveScreen);
        game.Back();
        game.Run(.1);
        Assert.Equal((screenID, place), (game.ActiveScreen, list.Offset));
        // Only a tenth of a second has passed since Back, so rows that were revealed afresh,
        // growing from nothing, would be caught here.
        Assert.All(rows.GetAllPanels(), panel => Assert.Equal(Vector2.One, panel.Scale));
    }

    /// <summary>
    /// Two boxes overlap when they do so on both axes. The comparisons are strict, so boxes that
    /// only touch do not count: spans 0 to 10 and 10 to 20 fail on 10 &lt; 10.
    /// </summary>
    static bool Overlap(TestGame game, Node first, Node second)
    {
        var (a, b) = (Area(first), Area(second));
        return a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

        (Vector2 Min, Vector2 Max) Area(Node node)
        {
            var toView = node.ToWorld * game.Scene.ToView(node);
            // A node's own origin is its centre, hence the corners at minus and plus half its
            // size. The transform may flip an axis, so Min and Max sort the corners again. Two
            // corners are enough only while the node is not turned.
            var (from, to) = (Vector2.Transform(-node.Size / 2, toView), Vector2.Transform(node.Size / 2, toView));
            return (Vector2.Min(from, to), Vector2.Max(from, to));
        }
    }

    /// <summary>
    /// Loops because one dialogue may be followed by another; with none open it does nothing.
    /// </summary>
    static void ReadDialogues(TestGame game)
    {
        while (game.Dialogue != TutorialID.None)
            game.ReadDialogue();
    }

    // Naming only the first rune missing would refuse the player again for the next once it was gathered.
    [Fact]
    public void A_price_in_several_runes_names_every_one_that_is_missing()
    {
        using var game = TestGame.PastTutorial().WithDungeon()
            .WithBonuses(BonusGraveUnlock, BonusManaBoosterUnlock, BonusSupplyCupboardUnlock, BonusFoulChickenUnlock);
        // One short of the 25 Ice Runes in the price, so the toast must join a singular and a
        // plural in one sentence.
        game.Currency(CurrencyIceRune).SetQuantity(24);
        game.Tap("Build");
        Choose(game, StationFoulChicken1);
        game.Confirm();
        Assert.Equal(("You need 1 more Ice Rune and 15 more Poison Runes.", ConfirmID.BuildStation), (game.Toast, game.OpenDialog));
    }

    /// <summary>
    /// The screen with the entity's row must already be open. Settling first lets the row come to
    /// rest before it is tapped; settling afterwards lets whatever the tap opened finish, so that
    /// callers can confirm at once.
    /// </summary>
    static void Choose(TestGame game, EntityID entityID)
    {
        game.Settle();
        game.Tap(game.PanelOf(entityID).mainButton!);
        game.Settle();
    }
}
