/*
 * Tests how merges fill a character's spawn value and when that character then comes to the board.
 * Merge sets two of one entity on tiles 0 and 1 and drags the first onto the second. The value and
 * the day's count are read from the character's template, which Character fetches.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Entities;

public class ArrivalTests
{
    static CharacterEntity Character(TestGame game, EntityID characterID) => (CharacterEntity)game.Template(characterID);

    static void Merge(TestGame game, EntityID entityID)
    {
        game.Place(entityID, 0);
        game.Place(entityID, 1);
        game.Drag(from: 0, to: 1);
    }

    [Fact]
    public void A_meter_fills_only_from_its_own_families_and_only_while_its_character_is_away()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(8).WithDungeon();
        var (peasant, knight) = (Character(game, CharacterPeasant), Character(game, CharacterKnight));
        Merge(game, ItemBones);
        Merge(game, CreatureSkeleton1);
        // Only the skeletons' merge counts for the peasant, by the worth of its result; the bones
        // add nothing, and the knight gets nothing from either.
        Assert.Equal((game.Template(CreatureSkeleton2).GetMergeValue(), 0), (peasant.GetSpawnValue(), knight.GetSpawnValue()));

        peasant.SetSpawnValue(0);
        game.Place(CharacterPeasant, 5);
        Merge(game, CreatureSkeleton1);
        Assert.Equal(0, peasant.GetSpawnValue());
    }

    [Fact]
    public void A_visitor_at_its_daily_limit_waits_for_the_next_day()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(17).WithDungeon();
        var thief = Character(game, CharacterThief);
        thief.SetCurrentSpawnNumber(thief.GetSpawnLimit());
        // One short of the threshold, so the next merge is sure to reach it and only the daily
        // limit can keep the thief away.
        thief.SetSpawnValue(thief.spawnThreshold - 1);
        Merge(game, CreatureSkeleton1);
        Assert.Equal(0, game.CountOnBoard(CharacterThief));

        game.Manager.NewDay();
        Merge(game, CreatureSkeleton1);
        Assert.Equal((1, 1, 0), (game.CountOnBoard(CharacterThief), thief.GetCurrentSpawnNumber(), thief.GetSpawnValue()));
    }

    [Fact]
    public void A_visitor_that_finds_no_tile_keeps_its_meter_and_comes_with_the_next_merge()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(17).WithDungeon();
        var thief = Character(game, CharacterThief);
        thief.SetSpawnValue(thief.spawnThreshold);
        game.FillBoard();
        thief.PurchaseOrUnlockSuccessful(null, fromInventory: false);
        Assert.Equal((thief.spawnThreshold, 0), (thief.GetSpawnValue(), thief.GetCurrentSpawnNumber()));

        // Dragging tile 0 onto tile 1 frees the only tile on the full board, so the thief must
        // land on 0.
        Merge(game, CreatureSkeleton1);
        Assert.Equal((CharacterThief, 1), (game.EntityOn(0), thief.GetCurrentSpawnNumber()));
    }
}
