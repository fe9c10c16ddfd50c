/*
 * Loads a stored save from each stage of the game, compares the board with what the save says, and
 * lets the bot play on until its Visit reads 2, by which time it must have fed the Devourer
 * without a miss.
 */
using Ombrelix.Workbench.Play;

namespace Ombrelix.Tests.Play;

/// <summary>Saves that the bot reached in an earlier version, which every later one must take up.</summary>
public sealed class FixtureTests
{
    [Theory]
    [InlineData("early", 10)]
    [InlineData("middle", 32)]
    [InlineData("late", 88)]
    public void An_old_save_loads_whole_and_plays_on(string name, int level)
    {
        using var game = TestGame.FromSave(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", name + ".json")));
        Assert.InRange(game.DevourerLevel, level, level + 1);
        // Empty tiles are checked as well: without a linked entity the saved ID has to be None.
        Assert.All(game.Board.activeDungeonTiles, tile =>
            Assert.Equal(tile.GetLinkedEntityID(), tile.linkedEntity?.entityID ?? EntityID.None));

        var (bot, eaten) = (new Bot(game), game.Stat(EntityID.StatFood));
        bot.PlayUntil(() => bot.Player.Visit == 2);

        Assert.True(game.Stat(EntityID.StatFood) > eaten);
        Assert.Equal(0, bot.Player.Hands.Misses);
    }
}
