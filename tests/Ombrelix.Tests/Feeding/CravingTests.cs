/*
 * Checks the Devourer's cravings: how progress is kept and paid, which creature is wanted next,
 * and what the craving card shows. Most tests set a craving's quantity to its goal or one short of
 * it, then let a feeding or CheckDevourerRequests complete it. Requests come from holders, which
 * have a standard list that is worked through by count and a random list used after it. Food is
 * often set beforehand too, so that the reward can be read off exactly or made to fill the bar and
 * gain a level.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Feeding;

public class CravingTests
{
    /// <summary>
    /// Looks up the wanted creature at each call, because a met craving changes what the slot asks
    /// for. It uses tile 0.
    /// </summary>
    static void FeedCraved(TestGame game, int slot)
    {
        game.Place(game.Craving(slot).devourerRequest!.requiredEntityID, 0);
        game.Feed(0);
    }

    /// <summary>
    /// A holder's quantity counts its standard cravings used up, so setting it to the length of
    /// that list leaves only the random ones.
    /// </summary>
    static void SkipStandardCravings(DevourerManager manager) =>
        manager.devourerRequestHolders.ForEach(holder => holder.SetQuantity(holder.devourerRequestStandard.Count));

    [Fact]
    public void A_craving_keeps_its_progress_then_pays_and_makes_way_for_the_next()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(8).WithDungeon();
        var first = game.Craving(0).devourerRequest!;
        FeedCraved(game, 0);
        game.Restart();
        Assert.Contains($"1/{first.requiredGoal}", game.Texts);

        // A bonus of .5 pays half as much again, so a reward of 100 would bring 150. Food is
        // emptied first, which makes the quantity afterwards equal to the payment.
        game.Manager.bonusManager.UpdateBonusValue(BonusID.CravingFeed, .5f);
        game.Craving(0).SetQuantity(first.requiredGoal);
        game.Currency(CurrencyFood).SetQuantity(0);
        game.Manager.devourerManager.CheckDevourerRequests();
        Assert.Equal(first.rewardAmount * 3 / 2, game.Currency(CurrencyFood).GetQuantity());
        Assert.Contains("Craving!", game.Texts);
        game.Restart();
        Assert.Equal((first.number + 1, 0), (game.Craving(0).devourerRequest!.number, game.Craving(0).GetQuantity()));
    }

    [Fact]
    public void A_large_craving_reward_shows_as_the_short_number_the_bars_use()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(8).WithDungeon();
        var craving = game.Craving(0);
        // A bonus of 40 multiplies the reward by 41, so a base of 25 already gives 1025.
        game.Manager.bonusManager.UpdateBonusValue(BonusID.CravingFeed, 40);
        craving.SetQuantity(craving.devourerRequest!.requiredGoal);
        game.Currency(CurrencyFood).SetQuantity(0);
        game.Manager.devourerManager.CheckDevourerRequests();
        var paid = game.Currency(CurrencyFood).GetQuantity();
        // Guards the test itself: the amount must be large enough for the short form to matter.
        Assert.True(paid >= 1000);
        Assert.Contains("+" + GameClass.ConvertToNiceNumber(paid), game.Texts);
    }

    // The level's screen waits while the craving's reward is read, and the player may well start the next merge then.
    [Fact]
    public void A_drag_begun_while_a_level_waits_for_its_screen_still_lands()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(4).WithDungeon();
        var (craving, food) = (game.Craving(0), game.Currency(CurrencyFood));
        // One feeding is left to meet the craving, and the bar lacks just its reward. The
        // creature's own Food comes on top, so that single feeding is sure to gain a level.
        craving.SetQuantity(craving.GetMaxQuantity() - 1);
        food.SetQuantity(food.GetMaxQuantity() - craving.devourerRequest!.rewardAmount);
        FeedCraved(game, 0);
        game.Place(ItemBones, 0);
        game.Place(ItemBones, 1);
        var (from, to) = (game.Scene.ViewPointOf(game.Tile(0)), game.Scene.ViewPointOf(game.Tile(1)));
        game.Run(.3);
        game.PressAt(from);
        game.MoveTo(Vector2.Lerp(from, to, .5f));
        // Long enough for the level's screen to fall due, yet it must hold back while the drag is
        // in hand. Releasing lets the two Bones merge into a Ribcage, and the screen opens on the
        // next step.
        game.Run(1);
        Assert.Equal(ConfirmID.None, game.OpenDialog);

        game.MoveTo(to);
        game.ReleaseAt(to);
        game.Step();
        Assert.Equal((ItemRibcage, ConfirmID.DevourerLevelUp), (game.EntityOn(1), game.OpenDialog));
    }

    [Fact]
    public void The_reward_of_a_craving_can_buy_a_level_that_rebuilds_the_Dungeon()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(3).WithDungeon();
        var (craving, food) = (game.Craving(0), game.Currency(CurrencyFood));
        craving.SetQuantity(craving.GetMaxQuantity() - 1);
        food.SetQuantity(food.GetMaxQuantity() - craving.devourerRequest!.rewardAmount);
        FeedCraved(game, 0);
        game.Run(.3);

        // The level is had at once, and its screen waits until the craving's reward has been seen.
        Assert.Equal((4, ConfirmID.None), (game.DevourerLevel, game.OpenDialog));
        Assert.Contains("Craving!", game.Texts);
        game.Settle();
        Assert.Equal((4, ConfirmID.DevourerLevelUp), (game.DevourerLevel, game.OpenDialog));
        // Continue can be reached and the back button is hidden, so the player leaves this screen
        // through Continue.
        Assert.Equal((true, false), (game.CanReach(game.Button("Continue")), game.UI.backButton.IsActiveInScene));
    }

    [Fact]
    public void Random_cravings_come_from_the_latest_holder_and_avoid_repeats_and_blocks()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(27).WithDungeon(CreatureWerewolf1, CreatureMummy1);
        var (manager, blocks) = (game.Manager.devourerManager, game.Manager.blockDevourerRequestManager);
        SkipStandardCravings(manager);
        Block(BlockDevourerRequestWerewolf); // not yet, at this level
        Block(BlockDevourerRequestMummy);
        Assert.Equal([EntityFamily.Mummy], blocks.GetBlockedDevourerRequestFamilies());

        // The choice is random, so it is repeated: 60 rounds give each of the three slots 20 new
        // cravings. The creatures wanted beforehand include that of the slot being replaced, so it
        // may not ask for the same one again.
        for (var round = 0; round < 60; round++)
        {
            var before = manager.LiveSlots.Select(slot => slot.devourerRequest!.requiredEntityID).ToList();
            manager.CreateNewDevourerRequestSlot(round % 3);
            var craving = game.Craving(round % 3);
            Assert.Equal(DevourerRequest26, craving.GetSavedHolderID());
            Assert.DoesNotContain(craving.devourerRequest!.requiredEntityID, before);
            Assert.NotEqual(EntityFamily.Mummy, craving.GetCravedCreature()!.entityFamily);
        }

        game.Place(CreatureSkeleton1, 2);
        Block(BlockDevourerRequestSkeleton);
        // One block is the limit here, so the Skeleton is refused with a message and the count
        // stays at 1.
        Assert.Equal((1, "Maximum number of creatures blocked."),
            (blocks.NumberOfCreaturesBlocked(), game.UI.mainScreenMessageText.Text));

        void Block(EntityID blockID) =>
            blocks.blockDevourerRequestEntities.Single(block => block.entityID == blockID).ToggleBlock();
    }

    // A random craving of the last holder, met as the next level brings a holder whose first craving is the same.
    [Fact]
    public void A_met_craving_is_followed_by_another_creature_and_a_standard_one_for_the_same_waits_its_turn()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(3).WithDungeon();
        var (manager, slot) = (game.Manager.devourerManager, game.Craving(0));
        var (first, next) = (manager.devourerRequestHolders[0], manager.devourerRequestHolders[1]);
        // The first holder is left with random cravings, and the slot is given the one whose
        // creature opens the next holder's standard list. Level 4 then brings that holder in,
        // which sets up the clash.
        first.SetQuantity(first.devourerRequestStandard.Count);
        var craved = next.devourerRequestStandard[0].requiredEntityID;
        slot.SetDevourerRequest(first.devourerRequestRandom.First(request => request.requiredEntityID == craved));
        game.AtDevourerLevel(4);

        var seen = new List<EntityID>();
        for (var met = 0; met < 3; met++)
        {
            // The goal is read before feeding, because the last feeding replaces the craving and
            // its goal.
            var goal = game.Craving(0).GetMaxQuantity();
            for (var fed = 0; fed < goal; fed++)
                FeedCraved(game, 0);
            seen.Add(game.Craving(0).devourerRequest!.requiredEntityID);
            Assert.Same(game.Craving(0), game.Find<UIDevourerRequestInfoPanel>().activeGameEntity);
        }
        Assert.NotEqual(craved, seen[0]);
        // The standard craving for the same creature is put off, not lost: it turns up within the
        // next three, and the next holder has counted one standard craving by then.
        Assert.Contains(craved, seen);
        Assert.Equal(1, next.GetQuantity());
    }

    [Fact]
    public void A_saved_craving_that_no_longer_exists_is_replaced()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(3);
        // The key is spelled out as the game saves it and has to change along with it, or the
        // restart would not meet the unknown number.
        game.Save.SetSaveInt("DevourerRequestSlot1requestnumber", 20);
        game.Restart();
        Assert.NotEqual(20, game.Craving(0).devourerRequest!.number);
    }

    [Fact]
    public void The_card_steps_through_the_slots_and_leads_to_the_station_needed()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(12);
        var card = game.Find<UIDevourerRequestInfoPanel>();
        // Level 12 has two slots, so the first tap goes from slot 0 to slot 1 and the second wraps
        // round to slot 0.
        foreach (var slot in (int[])[1, 0])
        {
            game.Tap(card.toggleButton);
            Assert.Same(game.Craving(slot), card.activeGameEntity);
        }
        game.Tap("CravingCard");
        game.Settle();
        Assert.Contains("Lvl 26 Devourer", game.Texts);
        game.Tap(game.Find<UIDevourerRequestPanel>().requiredStationButton);
        game.Settle();
        Assert.Contains("This Skeleton can be spawned from a Lvl 4 or higher Grave. It is also merged up from Bones, by way of Ribcage. "
            + "Bones can be spawned from a Lvl 1 to 4 Grave, and Ribcage from a Lvl 2 or higher Grave.", game.Texts);
    }

    [Fact]
    public void A_prestige_takes_the_Devourer_back_to_the_start()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(35);
        var first = game.Craving(0).devourerRequest!.number;
        game.Manager.ResetManager();
        game.Step();
        Assert.Equal((1, false, 0), (game.DevourerLevel, game.Devourer.Active, game.Manager.devourerManager.LiveSlots.Count()));
        // No craving was met at level 35, so the number noted there is that of the opening
        // craving, and the same one must come up again at level 3.
        Assert.Equal(first, game.AtDevourerLevel(3).Craving(0).devourerRequest!.number);
    }
}
