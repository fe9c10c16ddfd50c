/*
 * Exercises dragging, dropping and tapping on the dungeon board, and checks that what a drop
 * leaves behind is also what a restart loads. Tests lay out tiles from index 0 with WithDungeon,
 * act through the pointer helpers, and read the tiles back. Prepare and BoardOf serve the broad
 * theory: one sets up a named outcome and says which tiles to drag between, the other turns the
 * board and stores into comparable text.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Lair;

public class DropTests
{
    [Theory]
    [InlineData(ItemBones, ItemBones, ItemRibcage, None)]     // merge
    [InlineData(ItemBones, ItemFlesh, ItemBones, ItemFlesh)]  // swap
    [InlineData(ItemBones, None, ItemBones, None)]            // move
    public void A_drop_survives_a_restart(EntityID dragged, EntityID target, EntityID onTarget, EntityID onSource)
    {
        using var game = TestGame.PastTutorial().WithDungeon(dragged, target);
        game.Drag(from: 0, to: 1);
        // The tile that received the drop becomes the selected one. This is checked before the
        // restart, which is only asked about the entities.
        Assert.Same(game.Tile(1), game.Board.GetActiveTile());
        game.Restart();
        Assert.Equal((onTarget, onSource), (game.EntityOn(1), game.EntityOn(0)));
    }

    [Theory]
    [InlineData("move", true)]
    [InlineData("swap", true)]
    [InlineData("merge", true)]
    [InlineData("merge twice", true)]
    [InlineData("wound", true)]
    [InlineData("beat a champion", true)]
    [InlineData("beat a cadet", true)]
    [InlineData("split", true)]
    [InlineData("store", true)]
    [InlineData("swap while locking", true)]
    [InlineData("refused by a lock", false)]
    public void Every_outcome_of_a_drop_is_what_a_restart_brings_back(string outcome, bool changes)
    {
        using var game = TestGame.PastTutorial();
        // Prepare must run before the first snapshot, so that the difference between the two
        // snapshots is the drop's doing alone.
        var (from, to) = Prepare(game, outcome);
        var before = BoardOf(game);
        game.Drag(from, to);
        game.Settle();
        var after = BoardOf(game);
        // Guards the set-ups as well: a drop that did nothing would survive a restart trivially.
        // Only the lock case expects equal snapshots.
        Assert.Equal(changes, !before.SequenceEqual(after));
        game.Restart();
        game.Settle();
        Assert.Equal(after, BoardOf(game));
    }

    /// <summary>
    /// Builds the board for one outcome and returns the drag to make. Cases that break out use tile
    /// 0 onto tile 1; those where the actor stands second return their own pair.
    /// </summary>
    static (int From, int To) Prepare(TestGame game, string outcome)
    {
        switch (outcome)
        {
            case "move":
                game.WithDungeon(ItemBones);
                break;
            case "swap" or "swap while locking" or "refused by a lock":
                // The 4 and the 9 sit on different tiles and in different fields, so a swap that
                // loses or mixes up either number shows in the snapshot.
                game.WithDungeon(ItemBones, ItemFlesh).Tile(0).SetQuantity(4);
                game.Tile(1).SetSecondaryQuantity(9);
                // The lock goes on the target, so it is the receiving tile that refuses the swap.
                if (outcome == "refused by a lock")
                    game.Tile(1).SetTileLock(true);
                if (outcome == "swap while locking")
                    game.Open(UIID.Lock);
                break;
            case "merge":
                game.WithDungeon(ItemBones, ItemBones);
                break;
            case "merge twice":
                // The third creature carries the bonus and stays out of the drag. Its bonus is
                // overwritten in place, so UpdateBonusValues has to follow before the merge can
                // count on it.
                var charm = (BonusEntitySingle)game.WithDungeon(CreatureSkeleton1, CreatureSkeleton1, CreatureLich1)
                    .EntityOn<CreatureBoosterEntity>(2).bonusEntity;
                (charm.bonusID, charm.bonusAmount) = (BonusID.CreatureDoubleMerge, 1);
                game.Manager.UpdateBonusValues();
                break;
            case "wound":
                // The Peasant keeps the quantity it was placed with, unlike the two cases below,
                // where 1 is set so that a single drop is enough to beat the target.
                game.WithDungeon(CharacterPeasant, CreatureSkeleton3);
                return (1, 0);
            case "beat a champion":
                game.WithDungeon(CharacterKnight, CreatureSkeleton7).Tile(0).SetQuantity(1);
                return (1, 0);
            case "beat a cadet":
                // The roles are turned round here: the Cultist is dragged onto the Cadet.
                game.WithDungeon(CombatEntityCadet1, CharacterCultist).Tile(0).SetQuantity(1);
                return (1, 0);
            case "split":
                game.WithDungeon(CreatureSplitBot1, CreatureSkeleton3);
                return (1, 0);
            case "store":
                // The container stands on tile 0 and the Ham on tile 2. The stored Ham then shows
                // up in the inventory lines of BoardOf, not among the tiles.
                game.WithContainers(ItemHam);
                return (2, 0);
        }
        return (0, 1);
    }

    // Everything that a drop may change: what stands where, with its numbers and lock, and what is stored away.
    static List<string> BoardOf(TestGame game) =>
    [
        .. game.Board.activeDungeonTiles.Select(tile =>
            $"{tile.GetLinkedEntityID()} {tile.GetQuantity()} {tile.GetSecondaryQuantity()} {tile.IsTileLocked()}"),
        .. new[] { InventoryMain, InventoryCrate, InventoryCage }.Select(id => string.Join(" ", game.Inventory(id).entityIDs)),
    ];

    /// <summary>
    /// Target 0 is a drop on its own tile, so 5 and 50 stay. Target 1 swaps, leaving the Flesh's 6
    /// and 60 on tile 0. Target 2 is empty, so tile 0 is left with zeros.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 6)]
    [InlineData(2, 0)]
    public void An_entity_takes_its_numbers_along(int target, int leftBehind)
    {
        using var game = TestGame.PastTutorial().WithDungeon(ItemBones, ItemFlesh);
        foreach (var (tile, number) in new[] { (game.Tile(0), 5), (game.Tile(1), 6) })
        {
            tile.SetQuantity(number);
            // Ten times the first number, so the two quantities can't be mistaken for each other.
            tile.SetSecondaryQuantity(number * 10);
        }
        game.Drag(from: 0, to: target);
        game.Restart();
        Assert.Equal(ItemBones, game.EntityOn(target));
        Assert.Equal((5, 50), (game.Tile(target).GetQuantity(), game.Tile(target).GetSecondaryQuantity()));
        Assert.Equal((leftBehind, leftBehind * 10), (game.Tile(0).GetQuantity(), game.Tile(0).GetSecondaryQuantity()));
    }

    [Fact]
    public void A_locked_entity_is_neither_dragged_nor_swapped_but_can_be_merged_into()
    {
        using var game = TestGame.PastTutorial().WithDungeon(ItemBones, ItemFlesh, ItemBones);
        game.Tile(0).SetTileLock(true);
        // Two refusals in a row: the locked Bones can't leave for an empty tile, and the unlocked
        // Flesh can't push them out.
        game.Drag(from: 0, to: 3);
        game.Drag(from: 1, to: 0);
        game.Restart();
        Assert.Equal((ItemBones, ItemFlesh, true), (game.EntityOn(0), game.EntityOn(1), game.Tile(0).lockIcon.Active));

        // Merging is the exception to the lock. The Ribcage that results is no longer locked.
        game.Drag(from: 2, to: 0);
        Assert.Equal((ItemRibcage, false), (game.EntityOn(0), game.Tile(0).IsTileLocked()));
    }

    [Fact]
    public void A_held_entity_stays_under_the_pointer_and_marks_its_partners()
    {
        using var game = TestGame.PastTutorial().WithDungeon(ItemBones, ItemFlesh, ItemBones);
        var pointer = new Vector2(123, -321);
        game.Hold(0, pointer);
        game.Run(.1);
        Assert.True(Vector2.Distance(pointer, game.Scene.ViewPointOf(game.Tile(0).linkedEntity!)) < 1);
        // Only the other Bones on tile 2 are marked; the Flesh between them can't merge with what
        // is held.
        Assert.Same(game.Tile(2), Assert.Single(game.All<MergeSelector>()).Parent);
    }

    [Theory]
    [InlineData("off the board")]
    [InlineData("second finger")]
    [InlineData("minimised")]
    public void An_abandoned_drag_glides_back_and_selects_the_tile(string how)
    {
        // Two equal entities side by side, so a drag that ended as a drop on the neighbour would
        // leave a Ribcage and be noticed.
        using var game = TestGame.PastTutorial().WithDungeon(ItemBones, ItemBones);
        var besideTheBoard = new Vector2(-565, 0);
        game.Hold(0, besideTheBoard);
        if (how == "off the board")
            game.ReleaseAt(besideTheBoard);
        else if (how == "second finger")
            game.PressAt(Vector2.Zero, pointer: 1);
        else
            game.Minimise(TimeSpan.Zero);
        game.Settle();
        // Position is relative to the tile, so zero means that the entity is back in its own
        // place.
        Assert.Equal((ItemBones, Vector2.Zero), (game.EntityOn(0), game.Tile(0).linkedEntity!.Position));
        Assert.Same(game.Tile(0), Assert.Single(game.All<TileMarker>()).Parent);
        Assert.Null(game.Board.DraggedInstance);
    }

    [Fact]
    public void On_the_lock_screen_taps_lock_and_drops_only_swap()
    {
        // Tiles 0 and 1 hold the same item on purpose: elsewhere that drop would merge them.
        using var game = TestGame.PastTutorial().WithDungeon(ItemBones, ItemBones, ItemFlesh);
        game.Board.GetUIManager().OpenUIByID(UIID.Lock, animate: false);
        game.Settle();
        game.Drag(from: 0, to: 1);
        game.TapTile(2);
        game.Drag(from: 1, to: 2);
        // Two Bones left means no merge took place. The Flesh still on tile 2 means that the tap's
        // lock held against the second drag.
        Assert.Equal((2, ItemFlesh, true), (game.CountOnBoard(ItemBones), game.EntityOn(2), game.Tile(2).IsTileLocked()));
        Assert.Null(game.Board.GetActiveTile());
    }

    [Fact]
    public void Another_rooms_tile_never_takes_an_entity()
    {
        using var game = TestGame.PastTutorial().WithDungeon(ItemBones);
        var foreign = game.Board.GetLobbyManager().FindEmptyTile(randomise: false, null)!;
        // Both calls go straight to the Lobby's tile, past the pointer handling, so the tile
        // itself has to turn the Dungeon's entity away.
        foreign.DroppedEntityOnTile(game.Tile(0).linkedEntity!);
        foreign.SwapTilesOnly(game.Tile(0).linkedEntity!);
        Assert.Equal((ItemBones, None), (game.EntityOn(0), foreign.GetLinkedEntityID()));
    }

    [Fact]
    public void The_first_tap_selects_the_second_presses_and_one_beside_the_board_deselects()
    {
        using var game = TestGame.PastTutorial().WithDungeon(StationGrave1);
        game.TapTile(0);
        // One entity still: the first tap only selected the Grave. The second tap makes it spawn,
        // which brings the count to 2.
        Assert.Single(game.Board.GetAllEntitiesOnGameBoard());
        game.TapTile(0);
        Assert.Equal(2, game.Board.GetAllEntitiesOnGameBoard().Count);
        game.TapAt(new(-565, 0));
        Assert.Null(game.Board.GetActiveTile());
    }
}
