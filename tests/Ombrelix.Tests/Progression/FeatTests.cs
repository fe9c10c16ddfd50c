/*
 * Plays the Feat ladder through a running game: progress is reported by play or straight to the
 * Feats, claimed on the Tasks screen, and read back from Vurizi, the statistics and the
 * notification dots. Tests start past the tutorial, and several jump to a tier and mark its slots
 * as done instead of playing up to it. Slots count from 0 to 3, and a tier can only be claimed
 * once all four of its Feats are.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Progression;

public sealed class FeatTests
{
    /// <summary>
    /// Five presses on the Grave give five Bones. Two merges turn four of them into two Ribcages
    /// and a third merge joins those, which leaves one Bone on the board and the statistics at 5
    /// spawned and 3 merged.
    /// </summary>
    [Fact]
    public void The_first_tier_is_done_with_five_bones_and_summons_the_Devourer()
    {
        using var game = TestGame.PastTutorial();
        for (var i = 0; i < 5; i++)
            game.PressTile(game.TileOf(StationGrave1));
        game.Settle();
        Merge(game, ItemBones);
        Merge(game, ItemBones);
        Merge(game, ItemRibcage);
        for (var i = 0; i < 10; i++)
            game.PressTile(game.TileOf(CharacterNecromancer));

        game.Open(UIID.Tasks);
        for (var slot = 0; slot < 4; slot++)
        {
            // The tier is tried before each claim, so the refusal is seen at 0/4, 1/4, 2/4 and
            // 3/4, and a refused attempt must not disturb the claims that follow.
            game.ClaimTier();
            Assert.Equal($"Claim all 4 Feats of this tier first. So far: {slot}/4.", game.Toast);
            game.ClaimFeat(slot);
        }
        Assert.Contains("4/4 Feats Claimed", game.Texts);
        game.ClaimTier();
        game.Settle();

        Assert.Equal([ItemIceRune1, ItemIceRune1, ItemIceRune2, ItemPotionMana1], Vurizi(game).entityIDs);
        Assert.Equal((UIID.Main, 2, 1), (game.ActiveScreen, game.Tier, game.CountOnBoard(ItemBones)));
        Assert.True(game.Manager.devourerManager.devourerUnlocked.IsUnlocked());
        Assert.False(game.Feats.ShowNotification());
        Assert.Equal((5, 3, 2), (game.Stat(StatItemsSpawned), game.Stat(StatMerges), game.Stat(StatFeatsLevel)));
    }

    /// <summary>
    /// None asks for nothing in particular and takes any report, and a single identifier takes only
    /// itself, even when the family agrees. A family identifier goes by the family that is passed
    /// in, so the same Skeleton fails when None is passed. The Grave row expects no match although
    /// both sides say Grave.
    /// </summary>
    [Theory]
    [InlineData(None, ItemBones, EntityFamily.None, true)]
    [InlineData(CreatureSkeleton2, CreatureSkeleton2, EntityFamily.None, true)]
    [InlineData(CreatureSkeleton2, CreatureSkeleton3, EntityFamily.Skeleton, false)]
    [InlineData(CreatureSkeleton2, CreatureSkeleton3, EntityFamily.None, false)]
    [InlineData(FamilySkeleton, CreatureSkeleton3, EntityFamily.Skeleton, true)]
    [InlineData(FamilySkeleton, CreatureSkeleton3, EntityFamily.None, false)]
    [InlineData(FamilyDemon, CreatureDemon1, EntityFamily.Demon, true)]
    [InlineData(FamilyFood, ItemHam, EntityFamily.Food, true)]
    [InlineData(FamilyGrave, StationGrave1, EntityFamily.Grave, false)]
    public void A_report_matches_by_identifier_or_by_family(EntityID asked, EntityID id, EntityFamily family, bool matches) =>
        Assert.Equal(matches, new TaskEntity { taskEntityIDs = [asked] }.TaskIDCheck(id, family));

    [Fact]
    public void Progress_stops_at_the_goal_and_survives_a_restart_with_the_claims()
    {
        using var game = TestGame.PastTutorial();
        // The report of 99 is cut to the goal of 5. The taps add 4, and the report of -2 must take
        // nothing away, so slot 3 still reads 4 after the restart.
        game.Feats.IncreaseTaskValue(99, TaskType.Spawned, ItemBones);
        game.Feats.IncreaseTaskValue(4, TaskType.Tap);
        game.Feats.IncreaseTaskValue(-2, TaskType.Tap);
        game.Open(UIID.Tasks);
        game.ClaimFeat(0);

        game.Restart();
        // Asks for the same reward once more, past the screen's button. Vurizi must still hold a
        // single Ice Rune, so the claim itself has to be in the save.
        game.Feat(0).PurchaseOrUnlockEntity(null);

        Assert.Equal([5, 0, 0, 4], game.Feats.taskEntities.Select(task => task.GetQuantity()));
        Assert.Equal([ItemIceRune1], Vurizi(game).entityIDs);
    }

    /// <summary>
    /// A refused claim must lose nothing: the reward stays out of the full inventory and the Feat
    /// stays claimable, so the player can come back for it.
    /// </summary>
    [Fact]
    public void A_claim_waits_for_room_in_Vurizi()
    {
        using var game = TestGame.PastTutorial().WithFeatsDone(0);
        while (Vurizi(game).DoesInventoryHaveSpace())
            Vurizi(game).AddGameEntityToInventory(ItemBones);
        game.Open(UIID.Tasks);

        game.ClaimFeat(0);

        Assert.Equal("Inventory full. Clear some items out of Vurizi to claim this reward.", game.Toast);
        Assert.DoesNotContain(ItemIceRune1, Vurizi(game).entityIDs);
        Assert.Equal(1, game.Feats.GetNumberOfTasksClaimable());
    }

    [Fact]
    public void A_measured_Feat_follows_the_board_until_it_is_complete()
    {
        // This dungeon meets both goals of tier 7 at once, so the two Feats are complete as soon
        // as the tier begins, without any report of progress.
        using var game = TestGame.PastTutorial().WithDungeon(StationSupplyCupboard4, StationSlimeBooster2, StationSlimeBooster1);
        game.AtTier(7);
        var (cupboard, slimeCap) = (game.Feat(0), game.Feat(1));
        Assert.True(cupboard.IsComplete() && slimeCap.IsComplete());

        // The cupboard and the better booster are gone now, yet both Feats stay claimable: once
        // complete, a Feat no longer follows the board down.
        game.WithDungeon(StationSlimeBooster1, StationSlimeBooster1);
        Assert.True(cupboard.CanAfford() && slimeCap.CanAfford());

        // Setting the tier again starts its Feats afresh, so they measure the present board: no
        // cupboard gives 0, and the merged booster gives the current Slime cap, which is short of
        // the goal.
        game.AtTier(7).Drag(0, 1);
        Assert.Equal((0, game.Currency(CurrencySlime).GetCurrencyCap()), (cupboard.GetQuantity(), slimeCap.GetQuantity()));
        Assert.False(slimeCap.IsComplete());
    }

    [Fact]
    public void Learning_spells_and_feeding_count_towards_their_Feats()
    {
        using var game = TestGame.PastTutorial().AtTier(2);
        game.WithDungeon(CreatureSkeleton1, CreatureSkeleton2, ItemBones, ItemIceRune1);
        // Feeds the Ice Rune, the Bones and then the two Skeletons. The four feedings leave 1, 0,
        // 2 and 2 on the Feats, five in all, so progress is not simply one point for one feeding.
        foreach (var tile in new[] { 3, 2, 0, 1 })
            game.Feed(tile);
        Assert.Equal([1, 0, 2, 2], game.Feats.taskEntities.Select(task => task.GetQuantity()));

        game.AtTier(6);
        // The Feat is checked before each lesson, so it must still be open after the first spell
        // has been learnt twice and close only with the second spell.
        foreach (var spell in new[] { BonusTier1Spell1, BonusTier1Spell1, BonusTier1Spell2 })
        {
            Assert.False(game.Feat(2).IsComplete());
            game.Bonus(spell).PurchaseOrUnlockSuccessful(null, fromInventory: false);
        }
        Assert.True(game.Feat(2).IsComplete());
    }

    /// <summary>
    /// The last tier depends on the prestige: 16 before the first one and 22 after it, each with
    /// its own closing message.
    /// </summary>
    [Theory]
    [InlineData(16, 0, "That will do for now")]
    [InlineData(22, 1, "Every Feat is done")]
    public void The_ladder_ends_with_a_message_and_nothing_left_to_claim(int lastTier, int prestiges, string message)
    {
        using var game = TestGame.PastTutorial();
        game.Manager.prestigeManager.SetPrestigeLevel(prestiges);
        game.AtTier(lastTier).WithFeatsDone(0, 1, 2, 3).Open(UIID.Tasks);
        for (var slot = 0; slot < 4; slot++)
            game.ClaimFeat(slot);
        game.ClaimTier();
        // With no tier under way a report has no Feat to go to. It must pass without an error and
        // leave nothing claimable.
        game.Feats.IncreaseTaskValue(99, TaskType.OpenChest);

        game.Open(UIID.Tasks);

        Assert.Contains(message, game.Texts);
        // Tier reads 0 once the ladder is over, while the number of completed tiers stays at the
        // last one.
        Assert.Equal((0, lastTier), (game.Tier, game.Feats.GetNumberOfTasksComplete()));
        Assert.Equal(0, game.Feats.GetNumberOfTasksClaimable());
    }

    /// <summary>
    /// ResetManager takes the tier from 9 back to 1 and clears the progress of the finished Feat,
    /// which also puts out its notification, but the Feat level in the statistics stays at 9.
    /// </summary>
    [Fact]
    public void A_prestige_starts_the_ladder_again_but_keeps_the_statistics()
    {
        using var game = TestGame.PastTutorial().AtTier(9).WithFeatsDone(1);

        game.Manager.ResetManager();
        game.Settle();

        Assert.Equal((1, 0, 9), (game.Tier, game.Feat(1).GetQuantity(), game.Stat(StatFeatsLevel)));
        Assert.False(game.Feats.ShowNotification());
    }

    [Fact]
    public void A_hint_explains_its_Feat_and_goes_back_to_the_list()
    {
        using var game = TestGame.PastTutorial();
        game.Open(UIID.Tasks);

        // Several buttons of this type can be on the screen, so the one wanted is found through
        // the Feat that its panel shows.
        game.Tap(game.Find<ConfirmButton>(button => button.uiPanel?.activeGameEntity == game.Feat(2)));
        game.Settle();
        Assert.Contains(game.Feat(2).taskHint, game.Texts);
        game.Confirm();

        Assert.Equal(UIID.Tasks, game.ActiveScreen);
    }

    [Fact]
    public void A_finished_Feat_lights_the_dot_and_the_reward_of_its_tier_can_be_looked_up()
    {
        using var game = TestGame.PastTutorial().AtTier(8);
        var dot = game.UI.mainUI.taskNotificationPoint.image;
        Assert.False(dot.Enabled);
        // The dot must light when the Feat is finished, with the Tasks screen still closed and
        // nothing claimed.
        game.WithFeatsDone(0);
        Assert.True(dot.Enabled);

        game.Tap("Feats");
        game.Settle();
        game.Tap("IconInfo");
        game.Settle();

        Assert.Equal(UIID.Info, game.ActiveScreen);
        Assert.NotNull(game.PanelOf(CreatureLich1));
    }

    [Fact]
    public void A_tab_lights_its_dot_only_while_the_player_is_on_the_other_tab()
    {
        // Both tabs have news here: a finished Feat for one and the Lich on the board for the
        // Bestiary. Only the tab that is open decides which dot is lit.
        using var game = TestGame.PastTutorial().AtTier(8).AtDevourerLevel(6).WithDungeon(CreatureLich1).WithFeatsDone(0);
        game.Tap("Feats");
        game.Settle();
        var screen = (UITasks)game.UI.FindUI(UIID.Tasks)!;
        var (feats, bestiary) = (screen.taskNotificationPoint.image, screen.bestiaryNotificationPoint.image);
        Assert.Equal((false, true), (feats.Enabled, bestiary.Enabled));

        game.Tap("Bestiary");
        game.Settle();
        Assert.Equal((true, false), (feats.Enabled, bestiary.Enabled));

        game.Tap("To Do");
        game.Settle();
        Assert.Equal((false, true), (feats.Enabled, bestiary.Enabled));
    }

    [Fact]
    public void The_statistics_show_totals_and_hourly_production()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CreatureSkeleton1);
        game.Manager.statManager.IncreaseStat(1500, StatFood);
        // A negative amount must not lower a total, so the panel still shows 1,500 and not 1,000.
        game.Manager.statManager.IncreaseStat(-500, StatFood);

        game.Open(UIID.Tasks);
        game.Tap("Statistics");
        game.Settle();

        Assert.Equal("1,500", game.PanelOf(StatFood).mainDesc!.Text);
        Assert.Contains("+360", game.Texts);
    }

    static InventoryEntity Vurizi(TestGame game) => game.Manager.inventoryManager.FindInventoryEntity(InventoryMain)!;

    /// <summary>
    /// Drags the first piece of the kind onto the second, so at least two must be on the board.
    /// Settling lets the merge finish before the next call looks for its pair.
    /// </summary>
    static void Merge(TestGame game, EntityID entityID)
    {
        var pair = game.Board.GetAllEntitiesOnGameBoard([entityID]);
        game.Drag(pair[0].dungeonTile, pair[1].dungeonTile);
        game.Settle();
    }
}
