using Ombrelix.Workbench.Shots;
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.UI;

public class ToastTests
{
    public enum Moment
    {
        PadlockedButtonUnderTheCard,
        PadlockedButtonWhileTheLineTakesTheGutter,
        NewsOfVuriziOverTheRoom,
        NewsOfVuriziDuringADialogue,
        RefusalOfADialogInTheStoreLook,
        DragOnTheBoardThatTheBuildScreenShows,
        NewsOfVuriziOverTheDialogOfAClaimedOffer,
        DragOnTheLargestBoardOfALateGame,
    }

    // The layout audit is what a player sees: a toast is readable, hides no heading, figure or control, touches no card's
    // rim, and no wash dims it.
    [Theory]
    [InlineData(Moment.PadlockedButtonUnderTheCard)]
    [InlineData(Moment.PadlockedButtonWhileTheLineTakesTheGutter)]
    [InlineData(Moment.NewsOfVuriziOverTheRoom)]
    [InlineData(Moment.NewsOfVuriziDuringADialogue)]
    [InlineData(Moment.RefusalOfADialogInTheStoreLook)]
    [InlineData(Moment.DragOnTheBoardThatTheBuildScreenShows)]
    [InlineData(Moment.NewsOfVuriziOverTheDialogOfAClaimedOffer)]
    [InlineData(Moment.DragOnTheLargestBoardOfALateGame)]
    public void A_toast_hides_nothing_the_player_reads_or_presses_and_stands_in_front_of_every_dimming(Moment moment)
    {
        using var game = moment switch
        {
            Moment.PadlockedButtonWhileTheLineTakesTheGutter => TestGame.New(),
            Moment.DragOnTheLargestBoardOfALateGame => TestGame.FromSave(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "late.json")))
                .SkipTutorial().WithDungeonSize(7).WithBusyDungeon(),
            _ => TestGame.PastTutorial().WithDungeon(StationGrave5, ItemBones),
        };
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
            case Moment.RefusalOfADialogInTheStoreLook:
                game.Open(ConfirmID.PurchaseSkin, game.Skin(SkinOmbrelixMerged), ConfirmPanelType.Store);
                game.Confirm();
                break;
            case Moment.DragOnTheBoardThatTheBuildScreenShows:
                game.Open(UIID.Build);
                game.Drag(0, 1);
                break;
            case Moment.DragOnTheLargestBoardOfALateGame:
                game.Tap("Build");
                game.Settle();
                game.Drag(0, 1);
                break;
            case Moment.NewsOfVuriziOverTheDialogOfAClaimedOffer:
                game.AtDevourerLevel(5).Open(UIID.Shop, ShopManager.DealsTab);
                game.ScrollTo(game.PanelOf(IAPWeeklyBundle));
                game.ClaimOffer(IAPWeeklyBundle);
                Assert.Equal(ConfirmID.UnlockedBundleWeekly, game.OpenDialog);
                break;
        }
        game.Run(.3);

        Assert.NotNull(game.Toast);
        Assert.DoesNotContain(LayoutAudit.FindFaults(game.Scene), fault => fault.Contains("the toast"));
        var toast = game.AreaOf(game.UI.mainScreenMessagePanel);
        if (game.Scene.Input.Focused is Node pressed)
            Assert.False(Overlap(toast, game.AreaOf(pressed)), "The toast hides what was pressed.");
        // Where the world is in sight the toast may stand on the board where nothing else will do, but never on the
        // selected thing.
        if (game.UI.activeUI is { uiType: not UIType.Normal } && game.Board.GetActiveTile() is { } selected)
            Assert.False(Overlap(toast, game.AreaOf(selected.Subtree().OfType<Collider>().First())), "The toast hides the selected thing.");
    }

    // A toast is about the screen or dialog it was raised on: over another it would seem to speak of that one. A dialog's
    // refusal is about the screen behind, and stays over it as the dialog closes.
    [Fact]
    public void A_toast_makes_way_when_the_player_opens_a_dialog_or_another_screen_and_outlasts_the_dialog_that_raised_it()
    {
        using var game = TestGame.PastTutorial();
        game.ReadDialogue();
        game.Settle();
        game.Tap("Spells");
        Assert.NotNull(game.Toast);
        game.Tap("Refills");
        game.Run(.3);
        Assert.Equal((ConfirmID.RefillCurrencies, null), (game.OpenDialog, game.Toast));
        game.Back();
        game.Settle();

        game.Open(ConfirmID.PurchaseSkin, game.Skin(SkinOmbrelixMerged), ConfirmPanelType.Store);
        game.Confirm();
        var refusal = game.Toast;
        Assert.StartsWith("You need", refusal);
        game.Deny();
        game.Run(.3);
        Assert.Equal((UIID.Main, refusal), (game.ActiveScreen, game.Toast));

        game.Tap("IconOptions");
        game.Run(.3);
        Assert.Equal((UIID.Options, null), (game.ActiveScreen, game.Toast));
    }

    // The eye that is reading a toast loses it if it jumps about as a dialog grows: news of what a claimed offer sent
    // comes as its dialog opens, so it moves at most once, clear of the whole dialog, and stays there.
    [Fact]
    public void A_toast_in_the_way_of_a_dialog_that_opens_moves_once_clear_of_it()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(5);
        game.Open(UIID.Shop, ShopManager.DealsTab);
        game.ScrollTo(game.PanelOf(IAPWeeklyBundle));
        game.ClaimOffer(IAPWeeklyBundle);
        game.Step();
        List<(Vector2 Min, Vector2 Max)> places = [game.AreaOf(game.UI.mainScreenMessagePanel)];
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            places.Add(game.AreaOf(game.UI.mainScreenMessagePanel));
        }
        Assert.Equal(ConfirmID.UnlockedBundleWeekly, game.OpenDialog);
        Assert.StartsWith("Sent to Vurizi", game.Toast);
        Assert.True(places.Distinct().Count() <= 2, "The toast moved more than once.");
        Assert.DoesNotContain(LayoutAudit.FindFaults(game.Scene), fault => fault.Contains("the toast"));
    }

    // News of what a claim sent is read where the claim was made, though its dialog has closed and its card was rebuilt.
    [Fact]
    public void News_of_what_the_daily_gift_sent_stands_at_its_card()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(5);
        game.ReadDialogue();
        game.Open(UIID.Shop, ShopManager.DealsTab);
        game.Tap(game.PanelOf(TradeDailyGift).mainButton!);
        game.Settle();
        game.Confirm();
        game.Run(.3);

        Assert.StartsWith("Sent to Vurizi", game.Toast);
        var (toast, card) = (game.AreaOf(game.UI.mainScreenMessagePanel), game.AreaOf(game.PanelOf(TradeDailyGift)));
        var gap = MathF.Max(card.Min.Y - toast.Max.Y, toast.Min.Y - card.Max.Y);
        Assert.True(gap < toast.Max.Y - toast.Min.Y, "The news stands away from the gift.");
        Assert.DoesNotContain(LayoutAudit.FindFaults(game.Scene), fault => fault.Contains("the toast"));
    }

    // The answer to a code is read at the box it was typed in, where there is room below it, and not on the card above.
    [Fact]
    public void A_refusal_stands_beside_what_was_pressed_where_there_is_room()
    {
        using var game = TestGame.PastTutorial();
        game.ReadDialogue();
        game.Redeem("NOSUCH");

        Assert.Equal("There is no code 'NOSUCH'.", game.Toast);
        var (toast, box) = (game.AreaOf(game.UI.mainScreenMessagePanel), game.AreaOf(game.Manager.cheatManager.inputField));
        var card = game.AreaOf(game.Find<Label>(label => label.Text == "Cloud Save"));
        Assert.True(MathF.Abs(Middle(toast) - Middle(box)) < MathF.Abs(Middle(toast) - Middle(card)), "The answer stands nearer the card than the box.");
        Assert.DoesNotContain(LayoutAudit.FindFaults(game.Scene), fault => fault.Contains("the toast"));
    }

    // A list of Feats has no gap between its cards that takes a readable toast: the refused Unlock is answered in the
    // free room under the list, at full size, rather than squeezed against the cards' rims.
    [Fact]
    public void A_refused_unlock_on_a_full_list_of_feats_is_answered_clear_of_the_cards()
    {
        using var game = TestGame.PastTutorial().WithFeatsDone(0, 1, 2);
        game.Open(UIID.Tasks);
        game.Settle();
        game.ClaimTier();
        game.Run(.3);

        Assert.StartsWith("Claim all 4 Feats of this tier first.", game.Toast);
        var toast = game.AreaOf(game.UI.mainScreenMessagePanel);
        var lowestCard = game.All<UIPanel>(panel => panel.Closest<ScrollView>() is not null).Min(card => game.AreaOf(card).Min.Y);
        Assert.True(toast.Max.Y < lowestCard, "The answer is squeezed between the cards.");
        Assert.True(game.UI.mainScreenMessageText.FittedFontSize >= 30);
        Assert.DoesNotContain(LayoutAudit.FindFaults(game.Scene), fault => fault.Contains("the toast"));
    }

    // With Vurizi full, a refused claim's long answer fits nowhere on the list: where every place hides a heading or a
    // control, it hides the one control under the list, and no Feat's words, the claim pressed or a card's rim.
    [Fact]
    public void A_long_refusal_on_a_full_list_of_feats_hides_only_the_control_under_the_list()
    {
        using var game = TestGame.PastTutorial().WithDungeon(StationGrave5, ItemBones).WithFeatsDone(0, 1, 2);
        var vurizi = game.Manager.inventoryManager.FindInventoryEntity(InventoryMain)!;
        while (vurizi.DoesInventoryHaveSpace())
            vurizi.AddGameEntityToInventory(ItemBones);
        game.ReadDialogue();
        game.Open(UIID.Tasks);
        game.Settle();
        game.ClaimFeat(1);
        game.Run(.3);

        Assert.StartsWith("Inventory full.", game.Toast);
        Assert.All(LayoutAudit.FindFaults(game.Scene).Where(fault => fault.Contains("the toast")),
            fault => Assert.Contains("the control \"Statistics\"", fault));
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

    static float Middle((Vector2 Min, Vector2 Max) area) => (area.Min.Y + area.Max.Y) / 2;

    static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
