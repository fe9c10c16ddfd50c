/*
 * Gives the entity tests their starting boards: Dungeon lays the given entities out from tile 0
 * and settles the game, Edited swaps text in a shipped table for a GameSetup to carry, and the
 * extension members shorten common reads and actions on the running game.
 */
namespace Ombrelix.Tests.Entities;

/// <summary>Short ways to the states that the tests of board entities begin in.</summary>
static class LairSetUps
{
    public static TestGame Dungeon(params EntityID[] entities) => Dungeon(new GameSetup(), entities);

    public static TestGame Dungeon(GameSetup setup, params EntityID[] entities)
    {
        var game = TestGame.PastTutorial(setup).WithDungeon(entities);
        game.Settle();
        return game;
    }

    /// <summary>The shipped content with one piece of a table's text replaced.</summary>
    public static ContentSource Edited(string table, string from, string to)
    {
        var (shipped, path) = (Ombrelix.Scenes.Content.Shipped, $"tables/{table}.csv");
        // Replace leaves the text as it was when nothing matches, so a changed table has to fail
        // here.
        Assert.Contains(from, shipped.Read(path));
        return shipped.With(path, shipped.Read(path).Replace(from, to));
    }

    extension(TestGame game)
    {
        public int Amount(EntityID currencyID) => game.Currency(currencyID).GetQuantity();

        public void Gift(EntityID bonusID) => game.Bonus(bonusID).PurchaseOrUnlockSuccessful(null, fromInventory: false);

        public int CountOf(EntityFamily family) => game.Board.GetAllEntitiesOnGameBoardByFamily(family).Count;

        public void FillBoard()
        {
            // Placing on the tile just found is what ends the loop.
            while (game.Board.FindEmptyTile(randomise: false, null) is { } tile)
                game.Place(EntityID.ItemFang, game.Board.activeDungeonTiles.IndexOf(tile));
            game.Settle();
        }
    }
}
