/*
 * Lets a seeded Rampage loose on the game, once through the command line on a sound game, where 0
 * means no fault, and once on games damaged on purpose, where the report must contain the
 * complaint the case is named after.
 */
using Ombrelix.Workbench;
using Ombrelix.Workbench.Mischief;

namespace Ombrelix.Tests.Play;

public sealed class MonkeyTests
{
    [Fact]
    public void A_short_rampage_breaks_nothing()
    {
        var output = new StringWriter();

        Assert.True(CommandLine.Run(["monkey", "--seed", "2", "--actions", "4000"], output) == 0, output.ToString());
    }

    [Theory]
    [InlineData("logged an error")]
    [InlineData("is negative")]
    [InlineData("its save says")]
    [InlineData("A restart changed")]
    [InlineData("A dead end")]
    public void The_monkey_notices_a_game_that_is_broken(string complaint)
    {
        var game = TestGame.PastTutorial();
        switch (complaint)
        {
            case "logged an error":
                game.Scene.Post(() => throw new InvalidOperationException());
                break;
            case "is negative":
                game.Save.SetSaveInt("CurrencySaveCurrencyGoldQuantity", -1);
                break;
            case "its save says":
                // Changes the saved ID alone, so the save and the board disagree about this tile.
                game.Tile(11).SaveLinkedEntityID(EntityID.ItemBones);
                break;
            case "A restart changed":
                game.Save.SetSaveInt("OneTimeInitialize", 0);
                break;
            default:
                // A button over the whole canvas takes the taps meant for anything beneath it.
                game.Scene.Canvas.Add(new Button().Fill());
                break;
        }

        // A single action has to be enough, and Single also fails if one kind of damage brings two
        // complaints.
        var fault = Assert.Single(new Rampage(game, seed: 1, new()).Run(actions: 1));

        Assert.Contains(complaint, fault);
    }
}
