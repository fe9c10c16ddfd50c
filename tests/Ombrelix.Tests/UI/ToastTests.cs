using Ombrelix.Workbench.Shots;
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.UI;

public class ToastTests
{
    public enum Moment
    {
        PadlockedButtonUnderTheCard,
        PadlockedButtonWhileTheLineTakesTheGutter,
        ClaimRefusedOnAFullListOfFeats,
        NewsOfVuriziOverTheRoom,
        NewsOfVuriziDuringADialogue,
    }

    // The layout audit is what a player sees: a toast hides no word, heading, figure or control, and no wash dims it.
    [Theory]
    [InlineData(Moment.PadlockedButtonUnderTheCard)]
    [InlineData(Moment.PadlockedButtonWhileTheLineTakesTheGutter)]
    [InlineData(Moment.ClaimRefusedOnAFullListOfFeats)]
    [InlineData(Moment.NewsOfVuriziOverTheRoom)]
    [InlineData(Moment.NewsOfVuriziDuringADialogue)]
    public void A_toast_hides_nothing_the_player_reads_or_presses_and_stands_in_front_of_every_dimming(Moment moment)
    {
        using var game = moment == Moment.PadlockedButtonWhileTheLineTakesTheGutter
            ? TestGame.New()
            : TestGame.PastTutorial().WithDungeon(StationGrave5, ItemBones);
        game.ReadDialogue();
        game.Settle();
        switch (moment)
        {
            case Moment.PadlockedButtonUnderTheCard:
                game.TapTile(0);
                game.Tap("Spells");
                break;
            case Moment.PadlockedButtonWhileTheLineTakesTheGutter:
                game.Tap("Spells");
                break;
            case Moment.ClaimRefusedOnAFullListOfFeats:
                game.WithFeatsDone(0, 1, 2);
                var vurizi = game.Manager.inventoryManager.FindInventoryEntity(InventoryMain)!;
                while (vurizi.DoesInventoryHaveSpace())
                    vurizi.AddGameEntityToInventory(ItemBones);
                game.Open(UIID.Tasks);
                game.Settle();
                game.ClaimFeat(1);
                break;
            case Moment.NewsOfVuriziOverTheRoom:
                foreach (var station in new[] { "Sarcophagus", "Horned Altar", "Family Fridge", "Soul Grinder" })
                    game.Manager.inventoryManager.AnnounceSentToVurizi(station);
                break;
            case Moment.NewsOfVuriziDuringADialogue:
                game.Tutorial.FindTutorialEntityById(TutorialID.TutorialAlienSurgeon)!.Lock();
                game.Tutorial.PlayTutorial(TutorialID.TutorialAlienSurgeon);
                game.Run(1);
                game.Manager.inventoryManager.AnnounceSentToVurizi("Soul Grinder");
                break;
        }
        game.Run(.3);

        Assert.NotNull(game.Toast);
        Assert.DoesNotContain(LayoutAudit.FindFaults(game.Scene), fault => fault.Contains("the toast"));
        var toast = game.AreaOf(game.UI.mainScreenMessagePanel);
        if (game.Scene.Input.Focused is Node pressed)
            Assert.False(Overlap(toast, game.AreaOf(pressed)), "The toast hides what was pressed.");
        // Over a room the board is what the player plays on, and there is always the room's picture to stand on instead.
        if (game.UI.activeUI is { uiType: UIType.Gameworld })
            Assert.DoesNotContain(game.Board.activeDungeonTiles, tile => Overlap(toast, game.AreaOf(tile.Subtree().OfType<Collider>().First())));
    }

    // A toast is about the screen it was raised on: over another it would seem to speak of that one.
    [Fact]
    public void A_toast_stays_over_a_dialog_of_its_screen_and_makes_way_when_the_player_goes_to_another_screen()
    {
        using var game = TestGame.PastTutorial();
        game.ReadDialogue();
        game.Settle();
        game.Tap("Spells");
        var refusal = game.Toast;
        Assert.NotNull(refusal);

        game.Open(ConfirmID.SimpleText, null);
        game.Run(.3);
        Assert.Equal(refusal, game.Toast);
        game.Confirm();

        game.Tap("IconOptions");
        game.Run(.3);
        Assert.Equal((UIID.Options, null), (game.ActiveScreen, game.Toast));
    }

    // A room whose every place holds words, as a wall of running text behind the whole view makes it: the toast hides
    // the running text, and no heading, figure, control or tile as well.
    [Fact]
    public void Where_every_place_hides_something_a_toast_hides_running_text_rather_than_what_is_marked_or_played_on()
    {
        using var game = TestGame.PastTutorial().WithDungeon(StationGrave5, ItemBones);
        game.TapTile(0);
        var wall = new Label(string.Concat(Enumerable.Repeat("Words for the wall. ", 400))) { Face = Typeface.Body, FontSize = 30 }
            .Sized(Viewport.Width, Viewport.Height);
        game.Scene.Canvas.Children.First(layer => layer.Name == "Rooms").Children.First().Add(wall);
        game.UI.ShowMainMessage("There's no space in the Lair.", high: false);
        game.Run(.3);

        var hidden = LayoutAudit.FindFaults(game.Scene).Where(fault => fault.Contains("the toast")).ToList();
        Assert.Contains(hidden, fault => fault.Contains("covers the text \"Words for the wall."));
        Assert.All(hidden, fault => Assert.Contains("covers the text \"Words for the wall.", fault));
        var toast = game.AreaOf(game.UI.mainScreenMessagePanel);
        Assert.DoesNotContain(game.Board.activeDungeonTiles, tile => Overlap(toast, game.AreaOf(tile.Subtree().OfType<Collider>().First())));
    }

    static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
