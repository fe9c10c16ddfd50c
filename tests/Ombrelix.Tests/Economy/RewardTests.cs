/*
 * Puts reward entities up for sale and checks what a purchase grants, refuses and charges. Priced
 * fills the purse to 100 gems and sets a price of 10, and Buy takes the reward through its
 * purchase dialog. The gems left therefore tell how many purchases were charged: 90 means one, 100
 * none.
 */
using Ombrelix.Scenes.Building;
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Economy;

/// <summary>Rewards bought through a dialog.</summary>
public sealed class RewardTests
{
    [Fact]
    public void A_bundle_that_locks_pays_once_and_says_what_it_paid()
    {
        using var game = TestGame.PastTutorial();
        var gift = Priced(game, new GrantCurrencyBundle { locks = true, showConfirmation = true })
            .WithAward(new() { segments = [new(CurrencyOrb, 7)] });
        // Bought without the purchase dialog, so the dialog found next can only be the reward's
        // own confirmation.
        gift.PurchaseOrUnlockEntity(null);
        game.Settle();
        Assert.Equal(ConfirmID.GrantCurrency, game.OpenDialog);
        game.Confirm();
        // The second attempt meets the lock: orbs stay at 7 and gems at 90, so it neither pays out
        // nor charges.
        Buy(game, gift);
        Assert.Equal((7, 90), (game.Currency(CurrencyOrb).GetQuantity(), Gems(game)));
    }

    [Fact]
    public void Nothing_is_paid_for_an_entity_without_room_or_an_unlock_already_owned()
    {
        using var game = TestGame.PastTutorial().WithBusyDungeon();
        Buy(game, Priced(game, new GrantGameEntity { gameEntity = game.Template(ItemHam) }));
        Assert.Equal(("There's no space in the Lair.", 100), (game.Toast, Gems(game)));

        // Priced fills the purse to 100 again, so the 90 below covers these two attempts alone:
        // the first is charged and the second is not.
        var unlock = Priced(game, new GrantGameEntity { gameEntity = game.Bonus(BonusLichUnlock), unlockOnly = true });
        Buy(game, unlock);
        Buy(game, unlock);
        Assert.Equal((true, 90), (game.Bonus(BonusLichUnlock).IsUnlocked(), Gems(game)));
    }

    /// <summary>
    /// The tracker is full after one purchase. With allowPurchaseAtMax the second still grants a
    /// ham, but the tracker's quantity stays at its maximum of 1.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_full_tracker_stops_a_purchase_unless_it_allows_more(bool allowPurchaseAtMax, int granted)
    {
        using var game = TestGame.PastTutorial();
        var tracker = game.Manager.Add(new TrackerEntity { maxAmount = 1, allowPurchaseAtMax = allowPurchaseAtMax });
        var reward = Priced(game, new GrantGameEntity { gameEntity = game.Template(ItemHam), trackerEntity = tracker });
        Buy(game, reward);
        Buy(game, reward);
        Assert.Equal((granted, 1), (game.CountOnBoard(ItemHam), tracker.GetQuantity()));
    }

    [Fact]
    public void An_item_for_Vurizi_needs_space_and_sells_out()
    {
        using var game = TestGame.PastTutorial();
        var reward = Priced(game, new GrantInventoryItemWithLimit { entityToGrant = ItemHam, limit = 1 });
        reward.checkInventorySize = true;
        // Fills the inventory up to safeSize, so that the first attempt is refused for lack of
        // space.
        game.WithInventory(InventoryMain, [.. Enumerable.Repeat(ItemBones, game.Inventory().safeSize)]);
        Buy(game, reward);
        Assert.Equal("Inventory full. Clear some items out of Vurizi to purchase this.", game.Toast);
        game.Inventory().ClearInventory();
        // The refused attempt must not have used up the limit of 1, so this purchase succeeds and
        // the one after it adds nothing.
        Buy(game, reward);
        Buy(game, reward);
        Assert.Equal([ItemHam], game.Inventory().entityIDs);
    }

    [Fact]
    public void The_ice_holds_only_listed_families_that_the_Dungeon_can_make()
    {
        using var game = TestGame.PastTutorial().WithDungeon(StationGrave3, StationFoulChicken1);
        // The three lists match by index. No station here makes bats, so their weight of 20 drops
        // out and the others share 50 to 30.
        var ice = game.Manager.Add(new GrantFrozenCreatureEntity
        {
            creatureToSpawn = [CreatureSkeleton4, CreatureZombie3, CreatureBat3],
            creatureToSpawnFamily = [EntityFamily.Skeleton, EntityFamily.Zombie, EntityFamily.Bat],
            weighting = [50, 30, 20],
        });
        var thawed = Enumerable.Range(0, 800).CountBy(_ => ice.FindRandomCreature()).ToDictionary();
        Assert.Equal([CreatureSkeleton4, CreatureZombie3], thawed.Keys.Order());
        // Zombies are expected in 30 of 80 rolls, which is 300 of 800; the range leaves room for
        // chance.
        Assert.InRange(thawed[CreatureZombie3], 250, 350);
    }

    static int Gems(TestGame game) => game.Currency(CurrencyGems).GetQuantity();

    static T Priced<T>(TestGame game, T reward) where T : GameEntity
    {
        // Every call sets the gems afresh, so a second reward priced in one test wipes out what
        // the first has cost.
        game.Currency(CurrencyGems).SetQuantity(100);
        return game.Manager.Add(reward.WithCost(CurrencyGems, 10));
    }

    static void Buy(TestGame game, GameEntity reward)
    {
        game.Open(ConfirmID.PurchaseWithIconAndDesc, reward);
        game.Confirm();
        // The purchase needs some game time after the confirmation; results read at once could
        // still be the old ones.
        game.Run(.3);
    }
}
