/*
 * Holds the rules that screens, dialogs, toasts and lists share: what is drawn, what can be
 * reached, and what comes back when something closes. The evidence is either the state of the
 * scene, such as ActiveScreen, OpenDialog and CanReach, or screenshots compared pixel by pixel
 * where only the drawing can tell. Being visible and being reachable are checked apart, since a
 * screen under a dialog is still drawn but must not react. SampleList stands a plain list in for a
 * real screen where the rule does not depend on its content, and Wares supplies rows for it.
 * Settle lets movement finish, while Run steps the clock by a set time when the timing is the
 * subject.
 */
using Ombrelix.Scenes.Layouts;
using Ombrelix.Scenes.UI;
using Ombrelix.Tests.Entities;
using Ombrelix.Workbench.Shots;
using SkiaSharp;

namespace Ombrelix.Tests.UI;

public sealed class ScreenTests
{
    [Theory]
    [InlineData(true, UIID.Build)]
    [InlineData(false, UIID.Main)]
    public void History_is_one_returnable_screen_deep(bool returnable, UIID afterBack)
    {
        using var game = TestGame.PastTutorial();
        game.SampleList(UIID.Spells, new("First"));
        game.SampleList(UIID.Build, new("Second")).returnable = returnable;
        game.SampleList(UIID.Inventory, new("Third") { Tabs = ["One", "Two"] });
        // Three screens are opened in a row. Back from the third leads to Build only if Build is
        // returnable, and otherwise straight to Main. Spells is never returned to, which shows
        // that the history is one deep.
        game.Open(UIID.Spells);
        game.Open(UIID.Build);
        game.Open(UIID.Inventory);
        // Changing the tab must not count as a step: the next Back leaves the screen and does not
        // return to tab One.
        game.Tap("Two");

        game.Tap("Back");
        Assert.Equal(afterBack, game.ActiveScreen);
        game.Back();
        Assert.Equal(UIID.Main, game.ActiveScreen);
        // One Back too many, from Main itself, must not ask the game to quit.
        game.Back();
        Assert.False(game.Stage.QuitRequested);
    }

    [Fact]
    public void A_hint_shows_over_the_Feats_it_was_opened_from_which_cannot_be_tapped_until_it_closes()
    {
        using var game = TestGame.PastTutorial().AtTier(4);
        var feats = game.Open(UIID.Tasks);
        var hint = game.Button("Hint");
        game.Tap(hint);
        game.Settle();
        // The hint button is still drawn behind the dialog, yet a tap cannot reach it.
        Assert.Equal((ConfirmID.TaskHint, true, false), (game.OpenDialog, hint.IsActiveInScene, game.CanReach(hint)));

        game.Confirm();
        game.Settle();
        Assert.Equal((UIID.Tasks, true), (game.ActiveScreen, game.CanReach(hint)));
        // The same dialog opened from the lair must not bring the Feats up behind it; what lies
        // behind depends on where it was opened.
        game.Open(UIID.Main);
        game.Open(ConfirmID.TaskHint, game.Feat(3));
        Assert.False(feats.mainCanvases[0].IsActiveInScene);
    }

    [Theory]
    [InlineData(UIID.Spells)]
    [InlineData(UIID.EventShop)]
    [InlineData(UIID.SeasonalShop)]
    public void A_screens_tabs_stand_at_its_top_above_its_list(UIID screenID)
    {
        using var game = TestGame.OnDate(10, 14);
        if (screenID == UIID.EventShop)
            game.InEvent();
        else if (screenID == UIID.SeasonalShop)
            game.InGarden();
        var screen = (UIClassDisplayObjects)game.Open(screenID);
        var list = screen.listObjectsBuilder.listObjects.scrollRect!;
        // ViewPointOf gives a node's centre and Y grows upwards, so half the height is added for
        // the top edge and taken away for the bottom one. A list centred at 0 and 600 high has its
        // top at 300; a tab 80 high must then be centred at 340 or above.
        var listTop = game.Scene.ViewPointOf(list).Y + list.Height / 2;
        // Needed because Assert.All passes on an empty collection, so a screen that lost its tabs
        // would go unnoticed.
        Assert.NotEmpty(screen.gameButtons);
        Assert.All(screen.gameButtons, tab =>
        {
            Assert.True(tab.IsActiveInScene);
            Assert.True(game.Scene.ViewPointOf(tab).Y - tab.Height / 2 >= listTop, $"{tab.Name} stands below the top of the list");
        });
    }

    [Fact]
    public void A_price_asked_on_the_Build_screen_stands_over_its_board_and_bar_which_wait_until_it_closes()
    {
        using var game = TestGame.PastTutorial().WithBonuses(EntityID.BonusGraveUnlock).WithDungeon(EntityID.ItemBones);
        game.Tap("Build");
        game.Settle();
        var build = game.UI.activeUI!;
        // Takes a row whose requirement is met, whichever station that is, since a locked row
        // would not open the price.
        game.Tap(game.Find<UIBuildPanel>(panel => panel.passedEntityRequirement.IsActiveInScene).mainButton!);
        game.Settle();
        Assert.Equal(ConfirmID.BuildStation, game.OpenDialog);
        var bar = game.UI.bottomBar.mainCanvases[0];
        // The background's alpha of 0 matters as much as the two canvases: a visible background
        // would hide the board that is meant to show behind the price.
        Assert.Equal((true, true, 0f), (build.mainCanvases[0].IsActiveInScene, bar.IsActiveInScene, game.UI.background.Alpha));
        Assert.False(game.CanReach(game.Button("Back")));

        // A drag under the dialog must move nothing. ActiveScreen reads Confirmation while a
        // dialog is open, though Build is still drawn.
        game.Drag(from: 0, to: 1);
        Assert.Equal((EntityID.ItemBones, UIID.Confirmation), (game.EntityOn(0), game.ActiveScreen));
        game.Deny();
        game.Settle();
        Assert.Equal((UIID.Build, true), (game.ActiveScreen, game.CanReach(game.Button("Back"))));
    }

    [Fact]
    public void Selling_in_the_Vault_asks_over_its_panel_and_bar_as_they_were()
    {
        using var game = TestGame.PastTutorial().InRoom(Room.Vault);
        // The chest is of a kind that asks before it is sold; an entity without a warning would be
        // gone at the first tap and open no dialog.
        game.Tile(0).AddNewEntityToBoard(game.Template(EntityID.ItemChestIce), game.Tile(0), restore: false);
        game.Settle();
        game.TapTile(0);
        game.Settle();
        var sell = game.Button("Sell");
        game.Tap(sell);
        game.Settle();
        Assert.Equal(ConfirmID.TrashEntity, game.OpenDialog);
        // The button is the one found before the dialog opened, so this also shows that the panel
        // was kept and not built anew.
        Assert.Equal((true, false), (sell.IsActiveInScene, game.CanReach(sell)));
        Assert.Contains("Ice Chest", TestGame.TextsOf(game.UI.FindUI(UIID.Vault)!));
    }

    // The refills fill the view as a screen does, so the price of a fill is asked over them, not over the lair, and
    // they come back as they were.
    [Fact]
    public void A_fill_is_asked_over_the_refills_which_wait_dimmed_under_it()
    {
        using var game = LairSetUps.Dungeon(EntityID.StationGrave1);
        // Mana is emptied so that there is something to fill.
        game.Currency(EntityID.CurrencyMana).SetQuantity(0);
        game.Tap("Refills");
        game.Settle();
        var fill = game.Button("Fill up");
        var bar = game.UI.bottomBar.mainCanvases[0];
        // Asked twice, because the refills must come back from the first refusal in full working
        // order, not merely be drawn again.
        for (var asked = 0; asked < 2; asked++)
        {
            game.Tap(fill);
            game.Settle();
            Assert.Equal(ConfirmID.PurchaseRefill, game.OpenDialog);
            Assert.Equal((true, false), (fill.IsActiveInScene, game.CanReach(fill)));
            // The lair must be hidden while the bar stays, so the refills are treated as a screen
            // and not as one more layer over the lair.
            Assert.Equal((false, true), (game.UI.mainUI.mainCanvases[0].IsActiveInScene, bar.IsActiveInScene));

            game.Deny();
            game.Settle();
            // Refusing the price leads back one step, to the refills, which are themselves a
            // dialog, and not out to the lair.
            Assert.Equal((ConfirmID.RefillCurrencies, true, true), (game.OpenDialog, game.CanReach(fill), bar.IsActiveInScene));
        }
    }

    // Early on the skins screen has one card and a bare body, which is the screen's own dark: none of the board under
    // it shows through, however full the board.
    [Fact]
    public void Nothing_of_the_lair_shows_through_a_screen_with_a_bare_body()
    {
        using var game = LairSetUps.Dungeon(EntityID.StationGrave1);
        // The Grave is on tile 0, so filling starts at 1. The fuller the board, the surer it is
        // that a gap in the screen's body shows.
        for (var tile = 1; tile < 8; tile++)
            game.Place(EntityID.ItemPotionMana3, tile);
        game.Tap("IconSkins");
        game.Settle();
        Assert.Equal(UIID.Skins, game.ActiveScreen);
        using var shot = SKBitmap.FromImage(game.Screenshot(540, 960));
        // Below the card, where the board lies, down to the bar.
        var body = shot.Pixels.Skip(shot.Width * 300).Take(shot.Width * 500);
        // The pixels run row by row, so skipping 300 widths and taking 500 leaves rows 300 to 799
        // of the 960. Each of them must be exactly this colour.
        var ink = Palette.Ink.ToSkia();
        Assert.Equal(0, body.Count(pixel => pixel != ink));
    }

    // The tutorial's line speaks of the screen, so while a dialog is asked over it, it waits dimmed with the screen:
    // whether it is drawn or not then makes only a dim difference.
    [Fact]
    public void The_instruction_line_waits_under_a_dialogs_veil()
    {
        // Starts from a new game, not one past the tutorial, because the instruction line is only
        // there while the tutorial runs.
        using var game = TestGame.New();
        game.ReadDialogue();
        game.WithBonuses(EntityID.BonusGraveUnlock).Tutorial.SetMasterTutorialProgress((int)TutorialSteps.UnlockedGrave);
        game.Tap("Build");
        game.Settle();
        game.ReadDialogue();
        game.Tap(game.PanelOf(EntityID.StationGrave1).mainButton!);
        game.Settle();
        var line = game.UI.uITutorial.instructionPanel;
        Assert.Equal((ConfirmID.BuildStation, true), (game.OpenDialog, line.IsActiveInScene));

        using var with = SKBitmap.FromImage(game.Screenshot(540, 960));
        // No time passes between the two shots, so the line is the only thing that can differ in
        // them.
        line.Active = false;
        using var without = SKBitmap.FromImage(game.Screenshot(540, 960));
        line.Active = true;
        // The strongest channel counts as the brightness: a pixel of 40, 90, 60 is 90. Against a
        // pixel of 20 that differs by 70 and passes as dim, while undimmed text of 230 would
        // differ by 210 and fail.
        static int Brightness(SKColor pixel) => Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue));
        Assert.Equal(0, with.Pixels.Zip(without.Pixels).Count(pair => Math.Abs(Brightness(pair.First) - Brightness(pair.Second)) > 80));
        // Without this the test would also pass if the line were not drawn at all.
        Assert.NotEqual(with.Pixels, without.Pixels);
    }

    [Fact]
    public void A_screen_covers_the_board_until_it_is_left()
    {
        using var game = TestGame.PastTutorial();
        game.SampleList(UIID.Inventory, new("List"));
        game.Open(UIID.Inventory);
        // Both have to be false: neither may a tap reach the tile, nor may the game itself accept
        // play on the board. After leaving, both have to be true.
        Assert.False(game.CanReach(game.Tile(0)) || game.Manager.CanInteract());

        game.Back();
        game.Settle();
        Assert.True(game.CanReach(game.Tile(0)) && game.Manager.CanInteract());
        Assert.DoesNotContain("Back", game.Texts);
    }

    [Fact]
    public void The_idle_time_counts_from_the_last_touch_and_stands_still_while_something_is_held()
    {
        using var game = TestGame.PastTutorial().WithBonuses(EntityID.BonusGraveUnlock).WithDungeon(EntityID.ItemBones);
        // The item is held over another tile without being let go, so the five seconds that follow
        // are one long touch and the idle time must stay at 0.
        game.Hold(0, over: game.Scene.ViewPointOf(game.Tile(3)));
        game.Run(5);
        Assert.Equal(0, game.Manager.GetTimeSinceLastInteraction());

        game.ReleaseAt(game.Scene.ViewPointOf(game.Tile(3)));
        game.Run(4);
        // Counts from the release. The margin of a tenth of a second allows for the steps in which
        // the clock advances.
        Assert.InRange(game.Manager.GetTimeSinceLastInteraction(), 3.9f, 4.1f);
        game.Tap("IconOptions");
        Assert.Equal((UIID.Options, true), (game.ActiveScreen, game.Manager.GetTimeSinceLastInteraction() < .1f));
    }

    [Theory]
    [InlineData(UIID.Shop)]
    [InlineData(UIID.AlienShop)]
    [InlineData(UIID.SeasonalShop)]
    public void Each_bottom_bar_has_one_back_button_that_works(UIID uiID)
    {
        using var game = TestGame.PastTutorial();
        game.SampleList(uiID, new("List"));
        game.Open(uiID);
        // Counts the word among the texts on show, so a second bar left standing under the first
        // would fail here even if one of its buttons worked.
        Assert.Single(game.Texts, "Back");
        game.Tap("Back");
        Assert.Equal(UIID.Main, game.ActiveScreen);
    }

    [Fact]
    public void A_second_toast_gets_its_full_time()
    {
        using var game = TestGame.PastTutorial();
        game.UI.ShowMainMessage("First", high: false);
        game.Run(1.2);
        game.UI.ShowMainMessage("Second", high: true);
        // "First" has run for 1.2 s when it is replaced, so at this point 2.05 s have passed since
        // it came up. Had "Second" taken over what was left of that time, it would be gone or
        // fading; it must still be at full strength.
        game.Run(.85);
        Assert.Equal(("Second", 1), (game.Toast, game.UI.mainScreenMessageText.Alpha));
        game.Run(.6);
        Assert.Null(game.Toast);
    }

    // A word is a glance; a sentence that says why a button refused must last until it has been read.
    [Theory]
    [InlineData("Maxed", .85, 1.5)]
    [InlineData("Remove everything from Vurizi before using the Time Machine.", 3.5, 6.8)]
    public void A_toast_stays_as_long_as_it_takes_to_read(string text, double stillShowing, double gone)
    {
        using var game = TestGame.PastTutorial();
        game.UI.ShowMainMessage(text, high: false);
        game.Run(stillShowing);
        Assert.Equal((text, 1), (game.Toast, game.UI.mainScreenMessageText.Alpha));
        // Both times count from when the toast came up, so only the difference is run here: 1.5 -
        // .85 = .65 s for the short text and 6.8 - 3.5 = 3.3 s for the long one.
        game.Run(gone - stillShowing);
        Assert.Null(game.Toast);
    }

    // Feats done while nothing redrew the lair: the hint opened over the lair shows it as it is now, and closing the
    // hint changes nothing behind it.
    [Fact]
    public void A_dialog_shows_the_screen_behind_it_as_it_truly_is_and_closing_changes_nothing()
    {
        using var game = TestGame.PastTutorial();
        // Collects the texts that are visible and belong to the main screen, leaving out the
        // dialog's own. Read again at each call, so two calls can be compared.
        string[] Lair() =>
        [
            .. game.Scene.Canvas.Subtree().OfType<Label>()
                .Where(label => label is { IsActiveInScene: true, Text.Length: > 0 } && label.Closest<UIMain>() is not null)
                .Select(label => label.Text),
        ];

        // The tier is raised while the arguments are evaluated, just before the dialog opens, so
        // nothing has redrawn the lair in between. The dialog has to bring it up to date.
        game.Open(ConfirmID.TaskHint, game.AtTier(4).Feat(3));
        var behind = Lair();
        game.UI.GetConfirmationUI().PressDenyButton();

        Assert.Equal(UIID.Main, game.ActiveScreen);
        // The texts taken behind the open dialog must equal those seen after it closes; a lair
        // refreshed only on closing would differ.
        Assert.Equal(Lair(), behind);
    }

    // The deals' pictures bob and the gift's countdown ticks on the shop; behind the gift's dialog, none of it moves
    // until the dialog is closed.
    [Fact]
    public void The_screen_behind_a_dialog_holds_still_until_the_dialog_closes()
    {
        using var game = LairSetUps.Dungeon().AtDevourerLevel(5);
        game.Tap("Shop");
        game.Settle();
        // Shows first that the shop does move within 1.3 s. Without it, the count of 0 behind the
        // dialog would prove nothing.
        Assert.True(PixelsChangedIn(1.3) > 0, "the shop moves");

        game.Tap(game.PanelOf(EntityID.TradeDailyGift).mainButton!);
        game.Settle();
        Assert.Equal(ConfirmID.FreeGift, game.OpenDialog);
        Assert.Equal(0, PixelsChangedIn(1.3));

        game.Deny();
        game.Settle();
        Assert.Equal(UIID.Shop, game.ActiveScreen);
        Assert.True(PixelsChangedIn(1.3) > 0, "the shop moves again");

        // Advances the game by the given time as well as measuring, and counts the pixels that
        // differ between its two ends. Movement that came back to its start in exactly that time
        // would not be seen.
        int PixelsChangedIn(double seconds)
        {
            using var before = Shot();
            game.Run(seconds);
            using var after = Shot();
            return before.Pixels.Zip(after.Pixels).Count(pair => pair.First != pair.Second);
        }

        SKBitmap Shot()
        {
            using var image = game.Screenshot(540, 960);
            return SKBitmap.FromImage(image);
        }
    }

    // A toast that comes up with a dialog that opens under it moves to where it hides none of the dialog's words or
    // buttons.
    [Fact]
    public void A_toast_hides_nothing_of_a_dialog_opened_under_it()
    {
        using var game = TestGame.PastTutorial();
        game.WithDungeon(EntityID.CreatureLich1, EntityID.CreatureLich1, EntityID.CreatureGorgon1);
        // The toast comes up before the dialog, with no time in between, so it was placed without
        // knowing what would open under it.
        game.UI.ShowMainMessage("There's no space in the Lair.", high: false);
        game.Open(ConfirmID.LegendaryCounter, null);
        game.Run(.3);

        // The toast must still be up when the layout is audited, or there would be nothing that
        // could cover the dialog.
        Assert.NotNull(game.Toast);
        Assert.DoesNotContain(LayoutAudit.FindFaults(game.Scene), fault => fault.Contains("the toast"));
    }

    /// <summary>
    /// The four panels are 84 wide and stand 100 apart, so three take 84 + 2 × 100 = 284 of the 300
    /// and a fourth would need 384. With perRow at 0 the width decides, and the fourth panel starts
    /// a second row at the left, centre or right. Right alignment also fills the row from the
    /// right, hence 100, 0, -100. With perRow at 2 the rows break after two, at -50 and 50.
    /// </summary>
    [Theory]
    [InlineData(Allignment.Left, 0, new float[] { -100, 0, 100, -100 })]
    [InlineData(Allignment.Center, 0, new float[] { -100, 0, 100, 0 })]
    [InlineData(Allignment.Right, 0, new float[] { 100, 0, -100, 100 })]
    [InlineData(Allignment.Left, 2, new float[] { -50, 50, -50, 50 })]
    public void Rows_break_by_width_or_count(Allignment allignment, int perRow, float[] places)
    {
        using var game = TestGame.PastTutorial();
        var builder = game.Scene.Canvas.Add(Layout.ScrollList(() => new UIPanel().Sized(84, 84), 300, 300));
        (builder.listObjects.allignment, builder.listObjects.panelsPerHorizontal) = (allignment, perRow);
        builder.BuildListObjects(Wares(game, 4), animate: false);
        Assert.Equal(places, builder.listObjects.GetAllPanels().Select(panel => panel.X));
        // Every case ends with two rows, and each takes 100 of the height.
        Assert.Equal(200, builder.listObjects.content.Height);
    }

    [Fact]
    public void A_list_hidden_in_mid_reveal_comes_back_whole()
    {
        using var game = TestGame.PastTutorial();
        var wares = Wares(game, 9);
        var screen = game.SampleList(UIID.Inventory, new("List"), wares);
        // Keeps the list from being rebuilt on the way back. Fresh rows would be whole in any case
        // and hide a reveal that was left unfinished.
        screen.refreshEachTimeOnUpdate = false;
        game.UI.OpenUIByID(UIID.Inventory, animate: true);
        game.Run(.12);
        var panels = screen.listObjectsBuilder.listObjects.GetAllPanels();
        // Confirms that .12 s is in the middle of the reveal: the first row has begun to grow, the
        // last has not.
        Assert.Equal((true, false), (panels[0].Scale.X > 0, panels[^1].Scale.X > 0));

        game.Open(ConfirmID.SimpleText, wares[0]);
        game.Back();
        // The same panels in the same order, so the scale is checked on the rows that were
        // interrupted.
        Assert.Equal(panels, game.All<UIPanel>());
        Assert.All(panels, panel => Assert.Equal(Vector2.One, panel.Scale));
    }

    [Fact]
    public void A_list_of_nothing_loses_its_old_rows()
    {
        using var game = TestGame.PastTutorial();
        var screen = game.SampleList(UIID.Inventory, new("List"), Wares(game, 2));
        game.Open(UIID.Inventory);
        // Empties the source while the screen is open. UpdatePanels has to remove the two rows
        // already there, not merely add none.
        screen.entitiesToBuild = [];
        game.UI.UpdatePanels();
        Assert.Empty(game.All<UIPanel>());
    }

    [Fact]
    public void Tabs_built_out_of_sight_show_their_own_rows()
    {
        using var game = TestGame.PastTutorial();
        var page = new Page("Lists") { Tabs = ["One", "Two"] };
        var screen = game.Builder.TabbedListScreen(UIID.Inventory, new UIClassDisplayObjectsMultiple(), page, Row, Row);
        // Both tabs are filled before the screen is opened, with 1 and 3 rows, so the count tells
        // which tab's rows are showing.
        screen.BuildListOfEntities(Wares(game, 1), 0);
        screen.BuildListOfEntities(Wares(game, 3), 1);
        game.Open(UIID.Inventory);
        Assert.Single(game.All<UIPanel>());

        game.Tap("Two");
        Assert.Equal(3, game.All<UIPanel>(game.CanReach).Count());
        // The tab being shown is the one that cannot be pressed: with Two open, One is active and
        // Two is not.
        Assert.Equal([true, false], screen.gameButtons.Select(tab => tab.IsButtonActive()));

        static UIPanel Row() => Layout.EntityRow(new UIPanel());
    }

    /// <summary>
    /// Makes one ware for each row, all under the same ID, so rows are told apart by their place
    /// and not by what they show. A count of 0 gives an empty array.
    /// </summary>
    static GameEntity[] Wares(TestGame game, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => game.Ware(EntityID.ItemBones))];
}
