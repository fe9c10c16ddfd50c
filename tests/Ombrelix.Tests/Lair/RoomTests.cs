/*
 * Checks the rooms of the game by driving a whole TestGame: how tiles are laid, how the Dungeon
 * grows, what the pictures on it cover, how rooms change and how the Vault's pedestals stand and
 * unlock. A test sets up a board with chained With and InRoom calls, acts by drag, tap or direct
 * call, and reads the result from game.Board or from a screenshot. The camera moves over time, so
 * tests that measure places first let the game settle, while those about a room change act before
 * it has.
 */
using SkiaSharp;
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Lair;

public class RoomTests
{
    /// <summary>
    /// A row is centred on x = 0 and rows run downwards. For size 5, index 24 is column 4 of row 4,
    /// so x = 4 - 2 and y = -4. At size 6 the first row moves up to y = 1, so the last, five rows
    /// below, is still at -4.
    /// </summary>
    [Theory]
    [InlineData(5, 0, -2, 0)]
    [InlineData(5, 24, 2, -4)]
    [InlineData(6, 0, -2.5, 1)]
    [InlineData(6, 35, 2.5, -4)]
    public void Tiles_are_laid_row_by_row(int size, int index, float x, float y) =>
        Assert.Equal(new(x, y), new RoomLayout { xSize = size, ySize = size }.GetTilePosition(index));

    [Fact]
    public void A_growing_Dungeon_keeps_its_entities_within_reach_and_its_arch_in_place()
    {
        // The six IDs fill tiles 0 to 5, so the bones and the flesh mark both ends of what has to
        // survive each growth.
        using var game = TestGame.PastTutorial().WithDungeon(ItemBones, None, CreatureLich1, None, None, ItemFlesh);
        var mana = game.Currency(CurrencyMana);
        // Measured once at the starting size, so the limit below holds for the whole drift over
        // seven growths and not for each step.
        var arch = Arch();
        for (var layout = 1; layout < 8; layout++)
        {
            // The Lich raises the cap, and a board counted half restored would not.
            var cap = mana.GetCurrencyCap();
            game.WithDungeonSize(layout).Settle();
            Assert.Same(game.Board.roomLayouts[layout], game.Board.GetActiveRoomLayout());
            Assert.Equal((ItemBones, ItemFlesh), (game.EntityOn(0), game.EntityOn(5)));
            Assert.True(mana.GetCurrencyCap() >= cap);
            Assert.All(game.Board.activeDungeonTiles, tile => Assert.True(game.CanReach(tile)));
            Assert.True(Vector2.Distance(arch, Arch()) < 1);
        }

        // A point away from the origin shows a change of size as well as one of place.
        Vector2 Arch() => Vector2.Transform(Vector2.One,
            game.Board.GetDungeonManager().GetActiveDungeonHolder()!.devourerSpawnPoint.ToWorld * game.Scene.Camera.WorldToView);
    }

    [Fact]
    public void The_splash_of_what_a_creature_makes_stays_over_its_maker_and_not_the_tile_above()
    {
        using var game = TestGame.PastTutorial().WithDungeon(None, None, None, None, CreatureSkeleton3);
        game.Settle();
        var (makerTile, aboveTile) = (game.Tile(4), game.Tile(0));
        var blue = new SKColor(0x5a, 0xd1, 0xff);
        var (inMaker, inAbove) = (0, 0);
        // The splash is of the colour of Mana, so the making is started by hand and the frames
        // after it are compared with the one before any time has passed.
        game.Currency(CurrencyMana).SetQuantity(0);
        ((CreatureEntity)makerTile.linkedEntity!).CreateNewEntity();
        for (var frame = 0; frame <= 9; frame++)
        {
            // The picture is taken before the clock moves on, so frame 0 shows the board as it was
            // before the splash.
            using var image = game.Screenshot(540, 960);
            using var shot = SKBitmap.FromImage(image);

            // The skeleton's own eyes are of that blue too, so what it shows before the splash is not counted.
            var (maker, above) = (Count(makerTile), Count(aboveTile));
            (inMaker, inAbove) = frame == 0 ? (-9 * maker, -9 * above) : (inMaker + maker, inAbove + above);
            game.Run(.1);

            // The blue of Mana within the tile's square, of which the floor and the creature have none.
            int Count(DungeonTile tile)
            {
                var middle = Viewport.ToPixel(game.Scene.ViewPointOf(tile.Subtree().OfType<Collider>().First()), 540, 960);
                // This is the whole distance between two neighbouring tiles in pixels, which is
                // why the loops go half of it to each side of the middle.
                var half = Viewport.ToPixel(game.Scene.ViewPointOf(game.Tile(1)), 540, 960).X
                    - Viewport.ToPixel(game.Scene.ViewPointOf(game.Tile(0)), 540, 960).X;
                var count = 0;
                for (var x = (int)(middle.X - half / 2); x < middle.X + half / 2; x++)
                {
                    for (var y = (int)(middle.Y - half / 2); y < middle.Y + half / 2; y++)
                    {
                        var pixel = shot.GetPixel(x, y);
                        // The three channel differences are added up and must stay below 60: (100,
                        // 200, 240) is off by 10 + 9 + 15 = 34 and counts, while 20 off in each
                        // channel does not.
                        count += Math.Abs(pixel.Red - blue.Red) + Math.Abs(pixel.Green - blue.Green) + Math.Abs(pixel.Blue - blue.Blue) < 60 ? 1 : 0;
                    }
                }
                return count;
            }
        }
        Assert.True(inMaker > 0, "the splash shows");
        // Frame 0 went in as minus nine times its count, which cancels a steady blue over the nine
        // later frames: 4 eye pixels give -36 + 9 * 4 = 0. The division is in whole numbers, so 95
        // pixels on the maker allow at most 8 above.
        Assert.True(inAbove < inMaker / 10, $"{inAbove} blue pixels on the tile above, {inMaker} on the maker's");
    }

    [Fact]
    public void Over_the_build_menu_the_top_row_of_a_full_late_board_stands_clear_of_the_heading()
    {
        using var game = TestGame.PastTutorial().WithBonuses(BonusGraveUnlock).WithDungeonSize(7).WithBusyDungeon();
        game.Tap("Build");
        // The heights below go through the camera's matrix, so they mean nothing until it has come
        // to rest over the menu.
        game.AwaitCamera();
        Assert.Equal(UIID.Build, game.ActiveScreen);
        // Every tile must hold an entity here, which the busy Dungeon provides.
        var highest = game.Board.activeDungeonTiles.Select(tile => tile.linkedEntity!.mainAnimator).Max(picture =>
        {
            var toView = picture.ToWorld * game.Scene.Camera.WorldToView;
            // Two opposite corners are compared because a picture drawn with a negative scale has
            // its top where the other's foot is.
            return MathF.Max(
                Vector2.Transform(picture.DrawnSize / 2, toView).Y, Vector2.Transform(-picture.DrawnSize / 2, toView).Y);
        });
        Assert.True(highest <= Ombrelix.Scenes.Layouts.Layout.BuildHeadingFoot, $"a picture reaches {highest}");
    }

    [Fact]
    public void On_a_full_late_board_no_picture_covers_more_than_an_eighth_of_a_tile_of_another()
    {
        using var game = TestGame.PastTutorial().WithDungeonSize(7).WithBusyDungeon();
        game.Settle();
        var pictures = game.Board.activeDungeonTiles.Select(tile => tile.linkedEntity!.mainAnimator)
            .Select(picture => (Centre: picture.ToWorld.Translation, Half: picture.DrawnSize / 2)).ToList();
        // Each pair is compared once, as a picture meets only those after it in the list.
        foreach (var (first, index) in pictures.Select((picture, index) => (picture, index)))
        {
            foreach (var second in pictures.Skip(index + 1))
            {
                // Overlap is worked out for each axis and is negative where there is a gap.
                // Pictures cover each other only if both axes overlap, so the smaller one counts:
                // half widths of .5 with centres 1 apart give X = 0, which passes whatever Y is.
                var overlap = first.Half + second.Half - Vector2.Abs(first.Centre - second.Centre);
                Assert.True(MathF.Min(overlap.X, overlap.Y) <= .125f, $"tile {index} and tile {pictures.IndexOf(second)} overlap by {overlap}");
            }
        }
    }

    [Theory]
    [InlineData(Room.Dungeon)]
    [InlineData(Room.Vault)]
    public void A_room_rebuilt_while_the_camera_travels_is_uncovered(Room room)
    {
        using var game = TestGame.PastTutorial().InRoom(Room.Vault).InRoom(Room.Lobby);
        game.Board.ChangeRoom(room);
        // The rebuild comes before any frame has run, so the camera is still on its way and the
        // holder it makes must not keep the fade of a room being left.
        game.Board.RebuildRoom();
        game.Settle();
        Assert.Equal(0, game.Board.activeRoomHolder!.roomFade.Alpha);
    }

    [Fact]
    public void A_rebuild_in_the_middle_of_a_drag_loses_nothing()
    {
        using var game = TestGame.PastTutorial().WithDungeon(ItemBones);
        game.Hold(0, Vector2.Zero);
        // The board is rebuilt while the bones are still held, so the release meets tiles other
        // than those the drag began on.
        game.WithDungeonSize(1).ReleaseAt(Vector2.Zero);
        // A second drag proves that the bones can still be moved, and the count of one that they
        // were neither lost nor doubled.
        game.Drag(from: 0, to: 1);
        Assert.Equal((1, ItemBones), (game.CountOnBoard(ItemBones), game.EntityOn(1)));
    }

    [Fact]
    public void Doors_lead_on_once_they_are_unlocked()
    {
        using var game = TestGame.PastTutorial();
        game.TapDoor(Room.Lobby);
        Assert.Equal(Room.Dungeon, game.Board.GetRoom());
        Assert.Contains(game.Board.activeRoomHolder!.changeRoomEntities[0].lockedText, game.Texts);

        // Both rooms are unlocked before the restart, so the doors have to open from what was
        // saved. The Vault is reached from the Lobby and left through it, hence the order of the
        // walk.
        game.Board.GetLobbyManager().UnlockRoom();
        game.Board.GetVaultManager().UnlockRoom();
        game.Restart();
        foreach (var room in new[] { Room.Lobby, Room.Vault, Room.Lobby, Room.Dungeon })
        {
            game.TapDoor(room);
            Assert.Equal(room, game.Board.GetRoom());
        }
    }

    [Fact]
    public void A_room_change_waits_for_the_camera()
    {
        using var game = TestGame.PastTutorial().InRoom(Room.Lobby);
        game.Board.ChangeRoom(Room.Dungeon);
        game.Step();
        // One step after the first change the camera is still travelling, so this second request
        // is dropped and not queued.
        game.Board.ChangeRoom(Room.Lobby);
        Assert.Equal(Room.Dungeon, game.Board.GetRoom());
    }

    [Fact]
    public void New_entities_take_the_nearest_empty_tile_until_the_board_is_full()
    {
        using var game = TestGame.PastTutorial().WithDungeon(ItemFlesh);
        var bones = game.Template(ItemBones);
        // The starting board is four tiles wide and three high: tile 0 is a corner with 3
        // neighbours, tile 1 an edge with 5 and tile 5 inside with all 8.
        Assert.Equal([3, 5, 8], new[] { 0, 1, 5 }.Select(index => game.Board.GetAllAdjoiningTiles(game.Tile(index)).Count));
        // Tile 0 already holds the flesh, so the bones have to go to the nearest empty tile, which
        // is tile 1.
        bones.AddNewEntityToBoard(game.Tile(0), spawnAdjacent: false);
        Assert.Equal(1, game.TileOf(ItemBones));

        while (game.Board.AnySpaceOnTheBoard())
            Assert.True(bones.AddNewEntityToBoard(spawnTile: null, spawnAdjacent: true));
        Assert.False(bones.AddNewEntityToBoard(game.Tile(0), spawnAdjacent: true));
        // Twelve tiles less the one with the flesh.
        Assert.Equal(11, game.CountOnBoard(ItemBones));
        Assert.Equal((false, "There's no space in the Lair."), (bones.CanAfford(), bones.GetCannotAffordMessage()));
    }

    /// <summary>
    /// The row has two pedestals plus the bonus, up to five, and place i stands at i - (n - 1) / 2.
    /// A bonus of 1 gives three at -1, 0 and 1; a bonus of 9 would give eleven and stops at five.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { -.5f, .5f })]
    [InlineData(1, new[] { -1f, 0, 1 })]
    [InlineData(9, new[] { -2f, -1, 0, 1, 2 })]
    public void Pedestals_stand_in_a_centred_row_of_at_most_five(int bonus, float[] places)
    {
        using var game = TestGame.PastTutorial();
        var vault = game.Board.GetVaultManager();
        vault.GetBonusManager().UpdateBonusValue(BonusID.PedestalNumber, bonus);
        // The number of pedestals is read when the room is built, so the new bonus shows only
        // after this.
        vault.RebuildRoom();
        Assert.Equal(places, vault.activePedestalDungeonTiles.Select(tile => tile.X));
    }

    [Fact]
    public void A_pedestals_lock_runs_out_in_play_and_while_away()
    {
        using var game = TestGame.PastTutorial();
        Pedestal().SetTileLock(true);
        Pedestal().SetSecondaryQuantity(30);
        // The extra half second keeps the check away from the moment a second turns over: ten
        // whole seconds have gone from 30, and the eleventh has not.
        game.Run(10.5, frameSeconds: .5f);
        Assert.Equal((20, true), (Pedestal().GetSecondaryQuantity(), Pedestal().IsTileLocked()));
        // More time passes than the 20 seconds left, so the count must stop at 0 and not go below.
        game.Restart(away: TimeSpan.FromSeconds(45));
        Assert.Equal((0, false), (Pedestal().GetSecondaryQuantity(), Pedestal().IsTileLocked()));

        // Looked up afresh at each use, because a restart builds the tiles again.
        PedestalDungeonTile Pedestal() => game.Board.GetVaultManager().activePedestalDungeonTiles[0];
    }
}
