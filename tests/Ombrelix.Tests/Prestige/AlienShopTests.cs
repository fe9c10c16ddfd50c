/*
 * Tests the aliens' shops, the upgrades and creatures they sell, and the tiers, stations and
 * visitors that open after a prestige. Most tests start from Rich, a game with one prestige behind
 * it and plenty to spend, and add aliens before visiting one. A visit opens the shop, a purchase
 * goes through its panel, and the effect is then read from the managers, the board or the texts on
 * screen. Wares are found by entity ID, so a panel can only be asked for while its shop is open.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Prestige;

/// <summary>The aliens' wares, and everything else that only a prestige opens.</summary>
public sealed class AlienShopTests
{
    [Fact]
    public void The_stones_for_sale_bring_every_alien_and_then_run_out()
    {
        using var game = Rich().WithAliens(1);
        // The game starts with one alien and each rift brings another, so six rounds make seven.
        // Each round uses up the two stones it buys, and the ware must read as owned after the
        // twelfth stone and not before.
        for (var rift = 0; rift < 6; rift++)
        {
            game.VisitAlien(CharacterAlienRiftStone);
            game.Buy(BonusPurchaseRiftStone);
            game.Buy(BonusPurchaseRiftStone);
            Assert.Equal(rift == 5, game.Texts.Contains("Owned"));
            game.Back();
            game.Settle();
            // The pair from the round before went into its rift, so the two stones found here are
            // the ones just bought.
            var stones = game.Board.GetAllEntitiesOnGameBoard([ItemRiftStone]);
            game.Drag(stones[0].dungeonTile, stones[1].dungeonTile);
            game.PressEntity(StationRift);
        }
        // The aliens are counted after a restart, so their arrival must have been saved.
        game.Restart();
        Assert.Equal(7, game.Manager.lobbyManager.GetAllEntitiesOnGameBoard().OfType<AlienEntity>().Count());
    }

    [Fact]
    public void A_shop_opens_only_after_its_alien_has_come_and_spoken()
    {
        using var game = TestGame.PastTutorial().WithAliens(3);
        // Only three aliens have come and the Scientist is not among them, so the call must leave
        // the player on the main screen.
        game.Prestige.OpenAlienShop(AlienShop.AlienScientist);
        Assert.Equal(UIID.Main, game.ActiveScreen);

        // Locking the greeting makes it unheard again. The first visit then only plays it, in the
        // Lobby, and the shop opens on the second.
        game.Tutorial.FindTutorialEntityById(TutorialID.TutorialAlienInventor)!.Lock();
        game.VisitAlien(CharacterAlienInventor);
        Assert.Equal((UIID.Lobby, TutorialID.TutorialAlienInventor), (game.ActiveScreen, game.Dialogue));
        game.ReadDialogue();
        game.VisitAlien(CharacterAlienInventor);
        Assert.False(game.Find<UIAlienShop>().currencyHolder.Active);
        Assert.Contains("Spend at least 200", game.Texts);
    }

    [Theory]
    [InlineData(CharacterTimeMachine, BonusExperimentalBoostCosmicChest, BonusID.CosmicChestUses, 1)]
    [InlineData(CharacterTimeMachine, BonusExperimentalTimeShards, BonusID.TimeShardsPercent, .1f)]
    [InlineData(CharacterTimeMachine, BonusExperimentalProtectorsHealth, BonusID.ProtectorHealthScale, 4)]
    [InlineData(CharacterAlienDietician, BonusBlockDevourerRequestNumber, BonusID.DevourerRequestBlock, 2)]
    [InlineData(CharacterAlienArchitect, BonusCagePrestige, BonusID.CageSize, 1)]
    [InlineData(CharacterAlienArchitect, BonusPedestalPrestige, BonusID.PedestalNumber, 1)]
    public void An_upgrade_counts_at_once_and_stays_in_sight(EntityID alien, EntityID ware, BonusID bonus, float amount)
    {
        using var game = Rich().WithAliens();
        game.VisitAlien(alien);
        game.Buy(ware);
        // Read straight after the purchase, with no restart or rebuild between, so the bonus must
        // be in force at once.
        Assert.Equal(amount, game.Manager.bonusManager.GetBonusAmount(bonus));
        // The panels may be laid out again after a purchase, and the one just used must not end up
        // where a finger cannot reach it.
        Assert.True(game.CanReach(game.PanelOf(ware).mainButton!));
    }

    [Fact]
    public void The_Surgeon_the_Dietician_and_the_Archeologist_deliver()
    {
        using var game = Rich().AtDevourerLevel(40).WithAliens().WithDungeon(CreatureLich1, CreatureReaper1, CreatureSkeleton1);
        // The relic from the box is looked for in the Vault, so that room has to be open before
        // the purchase.
        game.Manager.vaultManager.UnlockRoom();
        game.VisitAlien(CharacterAlienSurgeon);
        game.Buy(BonusLichReaperMutantUnlock);
        game.Back();

        game.VisitAlien(CharacterAlienDietician);
        game.Tap(game.PanelOf(BlockDevourerRequestSkeleton).mainButton!);
        Assert.Contains("1/1", game.Texts);
        game.Back();

        game.VisitAlien(CharacterAlienArcheologist);
        game.Buy(RelicBoxSmall);
        Assert.Single(game.Manager.vaultManager.GetAllEntitiesOnGameBoard().OfType<RelicEntity>());

        // The Lich on tile 0 and the Reaper on tile 1 merge only because the Surgeon's unlock was
        // bought above.
        game.InRoom(Room.Dungeon).Drag(0, 1);
        Assert.Equal(1, game.CountOnBoard(CreatureLichReaperMutant1));
    }

    // At Lvl 88, with both souls on the board and one fed, the rows read "Requires Lvl 90 Devourer": it is only the
    // block that waits for the level.
    [Theory]
    [InlineData(89, false)]
    [InlineData(90, true)]
    public void The_Dietician_says_from_which_level_a_family_may_be_blocked(int level, bool blocks)
    {
        using var game = Rich().AtDevourerLevel(level).WithAliens().WithDungeon(CreatureVengefulSoul1);
        game.VisitAlien(CharacterAlienDietician);
        var souls = game.PanelOf(BlockDevourerRequestVengefulSoul);
        // The cases stand on both sides of the limit: at 89 the line naming level 90 is in view,
        // and at 90 it is hidden, though its text is the same.
        Assert.Equal((!blocks, "Can block from Lvl 90"), (souls.secondaryText!.IsActiveInScene, souls.secondaryText.Text));

        if (blocks)
            game.Tap(souls.mainButton!);
        // Below the level the button cannot be reached at all. From level 90 it is still there
        // after the tap, so the block can be changed again.
        Assert.Equal(blocks, game.CanReach(souls.mainButton!));
        Assert.Equal(blocks, game.Manager.blockDevourerRequestManager.GetBlockedDevourerRequestFamilies().Contains(EntityFamily.VengefulSoul));
    }

    [Fact]
    public void An_invention_is_sold_once_enough_has_gone_into_experiments_and_only_one_at_a_time()
    {
        // The four boosts count as spent on experiments. That is enough for Servo but not for
        // Splito, which is refused at the end.
        using var game = Rich().WithAliens().WithBonuses([.. Enumerable.Repeat(BonusExperimentalBoostCravings, 4)]);
        game.VisitAlien(CharacterAlienInventor);
        game.Tap(game.PanelOf(CreatureAssistantBot1).mainButton!);
        Assert.Equal(("Servo was added to the Lair.", 9900), (game.Toast, game.Currency(CurrencyShard).GetQuantity()));
        // What is left is a note, not a price on a button.
        Assert.Contains("In the Lair", game.Texts);
        Assert.False(game.PanelOf(CreatureAssistantBot1).mainButton!.IsActiveInScene);

        // The panel no longer offers a button, so the template is called directly to show that the
        // purchase itself refuses a second Servo.
        game.Template(CreatureAssistantBot1).PurchaseOrUnlockEntity(null);
        Assert.Equal("Servo is already in the Lair.", game.Toast);
        game.Template(CreatureSplitBot1).PurchaseOrUnlockEntity(null);
        Assert.Equal("You haven't spent enough Time Shards on Experiments", game.Toast);
    }

    [Fact]
    public void The_last_six_tiers_open_and_their_stations_can_be_built()
    {
        using var game = TestGame.PastTutorial().AtTier(17);
        // Tier 17 cannot be entered before a prestige, and until then the tier reads 0.
        Assert.Equal(0, game.Tier);
        game.Prestige.PrestigeActions(20_000);
        game.Restart();
        // Stocked up for the stations built at the end, which are paid for like any other.
        game.Manager.currencyManager.currencies.ForEach(currency => currency.SetQuantity(5000));
        game.Open(UIID.Tasks);
        for (var tier = 17; tier <= 22; tier++)
        {
            Assert.Equal(tier, game.Tier);
            // The feats are marked as done while the screen is already open, so the panels must be
            // refreshed before their claim buttons work.
            game.WithFeatsDone(0, 1, 2, 3).UI.UpdatePanels();
            for (var slot = 0; slot < TaskManager.TasksPerTier; slot++)
                game.ClaimFeat(slot);
            // Claiming moves the game on by one tier, which the check at the top of the next round
            // relies on.
            game.ClaimTier();
            game.Settle();
            game.Open(UIID.Tasks);
        }
        foreach (var station in new[] { StationCrashedSaucer1, StationTelepad1, StationSoulConverter1 })
        {
            game.Open(UIID.Build);
            game.Buy(station);
            Assert.Equal(1, game.CountOnBoard(station));
        }
    }

    [Fact]
    public void The_Protector_and_the_Body_Snatcher_join_the_visitors()
    {
        using var game = Rich().AtDevourerLevel(41).WithAliens();
        game.VisitAlien(CharacterTimeMachine);
        game.Buy(BonusExperimentalBodySnatcher);
        game.Back();
        game.InRoom(Room.Dungeon).WithDungeon([.. Enumerable.Repeat(CreatureImp2, 4)]);
        foreach (var (index, visitorID) in new[] { CharacterProtector, CharacterBodySnatcher }.Index())
        {
            var visitor = game.Manager.characterManager.FindCharacterByID(visitorID)!;
            // One short of the threshold, so that the single merge below is what brings the
            // visitor.
            visitor.SetSpawnValue(visitor.GetSpawnThreshold() - 1);
            // The four imps lie on tiles 0 to 3: the first visitor gets the merge of 0 and 1, the
            // second that of 2 and 3.
            game.Drag(2 * index, 2 * index + 1);
            Assert.Equal(1, game.CountOnBoard(visitorID));
        }
    }

    /// <summary>
    /// Gives a game after one prestige, with 5000 each of three currencies. Time Shards are not in
    /// the list, because the prestige pays them.
    /// </summary>
    static TestGame Rich()
    {
        var game = TestGame.PastTutorial();
        game.Prestige.PrestigeActions(10_000);
        Array.ForEach([CurrencyGold, CurrencyOrb, CurrencyCube], currencyID => game.Currency(currencyID).SetQuantity(5000));
        return game;
    }
}
