/*
 * Covers the stores beside the board: the Vurizi queue, the Crate and Cage containers, and the
 * purchase that brings a container. Items go in by set-up, by drag or by buying, and come back
 * through taps, so the tests compare the inventory's list with the board and the toast.
 * WithContainers puts the Crate on tile 0, the Cage on tile 1 and the given entity on tile 2,
 * which is why drags start from 2.
 */
using Ombrelix.Scenes.Lair;
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Lair;

/// <summary>What is kept off the board, and how it comes back.</summary>
public sealed class InventoryTests
{
    [Fact]
    public void Vurizi_gives_up_the_oldest_entry_first_and_says_when_there_is_none()
    {
        using var game = TestGame.PastTutorial().WithInventory(InventoryMain, ItemFlesh, ItemHam);
        game.Tap("Vurizi");
        Assert.Equal((1, 0), (game.CountOnBoard(ItemFlesh), game.CountOnBoard(ItemHam)));
        // The Ham has moved up into the first saved slot, which stores the entity's number. A gap
        // at slot 0 would mean that the save lagged behind the list.
        Assert.Equal((int)ItemHam, game.Save.GetSaveInt("InventoryInventoryMainSave0"));
        Assert.Equal(ItemHam, game.Find<UIInventoryPanel>().activeGameEntity?.entityID);
        // This tap takes the Ham, and the next finds nothing left and raises the toast.
        game.Tap("Vurizi");
        game.Tap("Vurizi");
        game.Run(.3);
        Assert.Equal("There's nothing in Vurizi.", game.Toast);
    }

    /// <summary>
    /// Two separate reasons to refuse: a Ham with no free tile, and a TaskSlot1 that stays although
    /// the board has room.
    /// </summary>
    [Theory]
    [InlineData(ItemHam, true)]
    [InlineData(TaskSlot1, false)]
    public void An_entry_that_cannot_be_placed_stays(EntityID entry, bool fullBoard)
    {
        using var game = TestGame.PastTutorial().WithInventory(InventoryMain, entry);
        if (fullBoard)
            game.WithBusyDungeon();
        game.Tap("Vurizi");
        Assert.Equal([entry], game.Inventory().entityIDs);
    }

    [Fact]
    public void Entries_beyond_the_saved_slots_survive_a_restart_but_not_a_prestige()
    {
        using var game = TestGame.PastTutorial().WithInventory(InventoryEvent, ItemHam);
        // This makes maxSize + 3 entries. After one tap maxSize + 2 remain, two too many for the
        // slots, and the differing Steak and Ham at the end reveal lost or reordered overflow.
        EntityID[] entries = [.. Enumerable.Repeat(ItemBones, game.Inventory().maxSize + 1), ItemSteak, ItemHam];
        game.WithInventory(InventoryMain, entries).Tap("Vurizi");
        game.Restart();
        Assert.Equal(entries[1..], game.Inventory().entityIDs);

        // Resetting empties the main inventory, overflow included, while the event inventory keeps
        // its Ham.
        game.Manager.inventoryManager.ResetManager();
        game.Restart();
        Assert.Equal((0, 1), (game.Inventory().GetCurrentSize(), game.Inventory(InventoryEvent).GetCurrentSize()));
    }

    /// <summary>
    /// The container is a tile index, 0 for the Crate and 1 for the Cage. A null refusal means that
    /// the drop is accepted without a toast.
    /// </summary>
    [Theory]
    [InlineData(ItemHam, 0, null)]
    [InlineData(CreatureZombie2, 1, null)]
    [InlineData(CreatureZombie2, 0, "Creatures cannot be put in the Crate.")]
    [InlineData(CharacterKnight, 1, "Knight cannot be put in the Cage.")]
    [InlineData(CharacterProtector, 1, "The Protector teleports out of the Cage.")]
    [InlineData(CombatEntityCadet1, 0, "Cadets cannot be put in the Crate.")]
    public void A_container_takes_its_own_kind_and_refuses_the_rest(EntityID dropped, int container, string? refusal)
    {
        using var game = TestGame.PastTutorial().WithContainers(dropped);
        game.Drag(2, container);
        game.Run(.3);
        // One check for both outcomes: accepted, there is no toast and tile 2 is empty; refused,
        // the message shows and the entity is still there.
        Assert.Equal((refusal, refusal is null ? None : dropped), (game.Toast, game.EntityOn(2)));
        Assert.Equal(refusal is null, game.EntityOn<ContainerEntity>(container).FindInventory().IsEntityInInventory(dropped));
    }

    [Fact]
    public void A_full_Cage_refuses_more_and_cannot_be_eaten_and_its_slots_let_creatures_out()
    {
        using var game = TestGame.PastTutorial().WithContainers(CreatureBat1)
            .WithInventory(InventoryCage, CreatureImp1, CreatureImp2, CreatureImp3, CreatureImp4);
        game.Drag(2, 1);
        game.Run(.3);
        Assert.Equal("The Cage is full.", game.Toast);
        Assert.False(game.Tile(1).linkedEntity!.Edible());

        game.PressTile(1);
        game.Settle();
        // Slots count from 0, so Slot1 holds the second Imp. The rest close up, which leaves three
        // entries, an empty Slot3, and Slot4 beyond the Cage's size.
        game.Tap("Slot1");
        Assert.Equal(1, game.CountOnBoard(CreatureImp2));
        Assert.Equal([CreatureImp1, CreatureImp3, CreatureImp4], game.Inventory(InventoryCage).entityIDs);
        game.Tap("Slot3");
        game.Run(.3);
        Assert.Equal("This slot is empty.", game.Toast);
        game.Tap("Slot4");
        game.Run(.3);
        Assert.Equal("This slot is locked. Upgrade the Cage to get more space.", game.Toast);
    }

    [Fact]
    public void The_first_purchase_brings_the_container_and_a_lost_one_can_be_claimed_once()
    {
        using var game = TestGame.PastTutorial();
        var crate = (BonusEntityContainer)game.Bonus(BonusCrate);
        game.Currency(CurrencyGems).SetQuantity(1000);
        // Bought twice, but only one Crate arrives: the second purchase doesn't bring another
        // container.
        for (var purchases = 0; purchases < 2; purchases++)
        {
            game.Open(ConfirmID.PurchaseContainer, crate, ConfirmPanelType.Store);
            game.Confirm();
        }
        Assert.Equal([StationCrate], game.Inventory().entityIDs);
        game.Settle();
        // This puts the Crate on the board. While it stands there it isn't lost, so there is
        // nothing to claim.
        game.Tap("Vurizi");
        Assert.False(crate.IsContainerClaimable());

        // Laying out an empty dungeon removes the Crate, which makes it claimable from the shop
        // row.
        game.WithDungeon();
        game.Run(10);
        var entry = game.ShowEntry(InventoryPanels.ShopRow(), crate);
        game.Tap(entry.mainButton!);
        game.Step();
        Assert.Equal("Sent to Vurizi: Crate.", game.Toast);
        // The same button has gone back to selling: it opens the purchase dialog and adds no
        // second Crate.
        game.Tap(entry.mainButton!);
        Assert.Equal([StationCrate], game.Inventory().entityIDs);
        Assert.Equal(ConfirmID.PurchaseContainer, game.OpenDialog);
    }
    [Fact]
    public void The_shop_and_the_info_page_count_the_slots_an_alien_added_before_the_Crate_was_bought()
    {
        using var game = TestGame.PastTutorial().WithBonuses(BonusCratePrestige);
        var crate = (BonusEntityContainer)game.Bonus(BonusCrate);
        var page = (UIContainerContentsInfoPanel)game.ShowEntry(InventoryPanels.Contents(), crate.containerEntity);
        // The prestige bonus already counts before the Crate is owned. Owning it gives the same 5,
        // and the shop offers the step from 5 to 6.
        Assert.Equal("The Crate has 5 slots", page.containerSlotsText.Text);

        game.WithBonuses(BonusCrate);
        Assert.Equal(5, game.Inventory(InventoryCrate).GetSafeSize());
        var entry = game.ShowEntry(InventoryPanels.ShopRow(), crate);
        Assert.Equal("5 >> 6", entry.secondaryText!.Text);
    }
}
