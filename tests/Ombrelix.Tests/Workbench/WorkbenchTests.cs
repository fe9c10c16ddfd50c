/*
 * Runs the workbench's commands and its layout audit against the game, and demands that they pass
 * what is shipped and name what is spoilt. The tests of commands judge by the exit code, the lines
 * written and the pictures left in a temporary folder. Those of the audit set a TestGame up until
 * the wanted screen shows, often assert that the fault is absent, then change a node by hand and
 * match the fault's words. No frame is run between moving a node and the audit that looks for it,
 * so the game has no chance to lay it out again.
 */
using System.Text.RegularExpressions;
using Ombrelix.Scenes;
using Ombrelix.Workbench;
using Ombrelix.Workbench.Shots;
using Ombrelix.Workbench.Verbs;

namespace Ombrelix.Tests.Workbench;

public sealed class WorkbenchTests
{
    [Fact]
    public void The_shipped_content_has_no_faults() => AssertSucceeds("check");

    [Fact]
    public void Every_picture_is_drawn_without_faults()
    {
        using var folder = new TemporaryFolder();

        AssertSucceeds("sheet", folder.Path);
        Assert.NotEmpty(Directory.GetFiles(folder.Path, "*.png"));
    }

    // What the audit has still to see mended, each named by the start of its fault. One that is no longer found fails
    // too, so that the list only shrinks.
    static readonly string[] FaultsBeingMended =
    [
    ];

    /// <summary>
    /// The exit code is not looked at, since a fault that is still being mended may be among those
    /// found; the written lines decide instead. While the list above is empty, a single fault fails
    /// the test.
    /// </summary>
    [Fact]
    public void Every_screen_is_drawn_at_every_size_without_faults_but_those_being_mended()
    {
        using var folder = new TemporaryFolder();
        var output = new StringWriter();

        CommandLine.Run(["shots", folder.Path], output);

        // Faults are told from the other output by their indent of five spaces, so a change to how
        // the command prints them would leave this list empty and the test blind.
        var faults = output.ToString().Split('\n').Where(line => line.StartsWith("     ")).Select(line => line.Trim()).ToList();
        Assert.All(faults, fault => Assert.Contains(FaultsBeingMended, known => fault.Contains(known)));
        Assert.All(FaultsBeingMended, known => Assert.Contains(faults, fault => fault.Contains(known)));
        // The empty size stands for the folder itself, where one set of pictures lies beside the
        // folders of the other two.
        foreach (var size in new[] { "", "540x960", "1600x900" })
            Assert.NotEmpty(Directory.GetFiles(Path.Combine(folder.Path, size), "*.png"));
    }

    /// <summary>
    /// All the damage goes into one content, so a check that stopped at its first fault would fail
    /// here.
    /// </summary>
    [Fact]
    public void One_check_names_every_fault_of_the_content()
    {
        const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">""";
        var bones = Content.Shipped.Read("art/items/ItemBones.svg");
        // The currency row ends after its name, and Torn.svg breaks off inside a tag. The circle
        // in Empty.svg spans 195 to 205 across a view box that ends at 64, so nothing of it shows.
        // The copy of ItemBones.svg differs by one space, so its text is not the same but its
        // picture is, and it must be named twice: for its name and for its looks.
        var content = Content.Shipped
            .With("tables/currencies.csv", Content.Shipped.Read("tables/currencies.csv") + "CurrencyGems,\r\n")
            .Without("art/items/ItemRibcage.svg")
            .With("art/test/Torn.svg", Svg + "<path")
            .With("art/test/Empty.svg", Svg + """<circle cx="200" r="5"/></svg>""")
            .With("art/test/Lettered.svg", Svg + """<circle r="9"/><text>A</text></svg>""")
            .With("art/test/ItemBones.svg", bones.Replace("<g ", "<g  "));
        var output = new StringWriter();

        Assert.Equal(1, CheckVerb.Run(content, output));
        Assert.All(
            [
                "currencies.csv, row CurrencyGems",
                "ItemRibcage has no picture",
                "art/test/Torn.svg: ",
                "art/test/Empty.svg: is blank",
                "art/test/Lettered.svg: uses the element <text>",
                "art/test/ItemBones.svg: has the name of art/items/ItemBones.svg",
                "art/test/ItemBones.svg: looks the same as art/items/ItemBones.svg",
            ],
            fault => Assert.Contains(fault, output.ToString()));
    }

    /// <summary>
    /// Backdrop fills the canvas and comes after Behind, so Behind's overlap with Left and Right
    /// does not count. Left and Right are 200 wide and 180 apart, which makes them share 20;
    /// Touching is a full 200 from Left and shares only an edge. The hidden label's size of 10
    /// would be a fault if it were seen.
    /// </summary>
    [Fact]
    public void The_audit_finds_bad_text_and_overlaps_but_not_what_is_hidden_or_behind_a_dialog()
    {
        using var game = TestGame.AtStartScene();
        game.Scene.Canvas.With(
            new Button().Named("Behind").Sized(200, 100).At(0, 30),
            new Button().Named("Backdrop").Fill(),
            new Button().Named("Left").Sized(200, 100),
            new Button().Named("Right").Sized(200, 100).At(180, 0),
            new Button().Named("Touching").Sized(200, 100).At(-200, 0),
            new Label("Far too long for its box").Sized(100, 40),
            new Node { Scale = new(.5f) }.With(new Label("Shrunken")),
            new Label("Hidden") { FontSize = 10 }.Hidden());

        // Collection wants exactly these three, in this order, so a fault too many fails as well
        // as one too few. Shrunken is named by the size it is seen at, after the scale of a half.
        Assert.Collection(
            LayoutAudit.FindFaults(game.Scene),
            fault => Assert.Matches("Far too long.*leaves its box", fault),
            fault => Assert.Matches("Shrunken.*size 18", fault),
            fault => Assert.Matches("Left overlaps .*Right", fault));
    }

    [Fact]
    public void The_audit_names_a_bubble_over_a_heading_and_a_toast_under_a_dialog()
    {
        using var game = TestGame.PastTutorial().WithDungeon(EntityID.CreatureSkeleton3);
        var speaker = game.Tile(0).linkedEntity!;
        // Which words are spoken is left to chance, so the pattern below accepts any text in the
        // bubble.
        game.Manager.conversationManager.StartRandomConversation(
            speaker.GetConversationHolder(), ConversationContext.Normal, speaker, frequenceCapCheck: false);
        game.Settle();
        var heading = game.Scene.Canvas.Subtree().OfType<Label>().First(label => label is { IsActiveInScene: true, Text: "Nothing selected" });
        var bubble = game.Scene.Canvas.Subtree().OfType<SpeechBubble>().Single(bubble => bubble.IsShown());
        // The game would not put a bubble here by itself, so it is laid on the heading by hand
        // once the scene has settled.
        bubble.holder.WorldPosition = heading.WorldPosition;

        Assert.Contains(LayoutAudit.FindFaults(game.Scene),
            fault => Regex.IsMatch(fault, "^On Main, the bubble \".+\" .* covers the heading \"Nothing selected\""));

        // The dialog opens first and the toast is raised over it, so that moving the toast to the
        // rooms' layer is what puts it under the veil.
        game.Open(ConfirmID.SimpleText, null);
        game.UI.ShowMainScreenMessage("You cannot afford this.", high: true);
        game.Run(.3);
        // A toast drawn with the rooms, as one that was put on the wrong layer would be.
        game.Scene.Canvas.Children.First(layer => layer.Name == "Rooms").Add(game.UI.mainScreenMessagePanel);

        Assert.Contains(LayoutAudit.FindFaults(game.Scene),
            fault => Regex.IsMatch(fault, "^On the dialog SimpleText over .*, the toast \"You cannot afford this.\" .* is under the veil"));
    }

    // A toast squeezed against a button or across a card's rim seems to belong to it, and one whose capitals are tiny in
    // the smallest window is not read at all, though its letters pass for text elsewhere.
    [Fact]
    public void The_audit_names_a_toast_that_touches_a_control_or_a_cards_rim_or_is_too_small_to_read()
    {
        using var game = TestGame.PastTutorial();
        game.ReadDialogue();
        game.Open(UIID.Options);
        game.UI.ShowMainScreenMessage("ID copied", high: false);
        game.Run(.3);
        // Where the game itself puts the toast there is no fault, so those below come from the
        // moves and the smaller type.
        Assert.DoesNotContain(LayoutAudit.FindFaults(game.Scene), fault => fault.Contains("the toast"));
        var (toast, text) = (game.UI.mainScreenMessagePanel, game.UI.mainScreenMessageText);

        var restart = game.Button("Restart game");
        // Half of both heights would set the toast's top exactly on the button's lower edge; one
        // less makes them meet by a unit. With heights of 100 and 60 the middles are 79 apart
        // instead of 80.
        toast.WorldPosition = restart.WorldPosition - new Vector2(0, (restart.Height + toast.Height) / 2 - 1);
        Assert.Contains(LayoutAudit.FindFaults(game.Scene),
            fault => Regex.IsMatch(fault, "^On Options, the toast \"ID copied\" .* touches the control \"Restart game\""));

        var card = game.Find<Label>(label => label.Text == "Cloud Save").Closest<UICloudSavePanel>()!.Subtree().OfType<Image>().First();
        // The toast's middle goes on the card's lower edge, so the rim runs right through it.
        toast.WorldPosition = card.WorldPosition - new Vector2(0, card.Height / 2);
        Assert.Contains(LayoutAudit.FindFaults(game.Scene),
            fault => Regex.IsMatch(fault, "^On Options, the toast \"ID copied\" .* touches the rim of \"Cloud Save\""));

        (text.MinFontSize, text.FontSize) = (10, 20);
        // The pattern takes heights from 0.0 to 7.9, which are the ones under the limit of 8. The
        // smallest size had to come down along with the size itself, or fitting the text could
        // have kept it larger.
        Assert.Contains(LayoutAudit.FindFaults(game.Scene),
            fault => Regex.IsMatch(fault, "^On Options, the toast \"ID copied\" .* has capitals [0-7]\\.\\d pixels tall at 540 x 960, under 8$"));
    }

    // The screen behind a dialog is dimmed but read, and a dialog's title bar is its heading from edge to edge.
    [Fact]
    public void Welcome_back_puts_its_Back_button_on_the_bar_and_the_audit_names_a_Back_button_left_on_none()
    {
        using var game = TestGame.PastTutorial().WithDungeon(EntityID.CreatureSkeleton1);
        game.Minimise(TimeSpan.FromMinutes(5));
        var strip = ((UIBottomBar)game.UI.bottomBar).normalBottomBar;
        // Five minutes away bring up the Offline screen, and the strip must be showing there
        // before its loss can mean anything.
        Assert.Equal((UIID.Offline, true), (game.ActiveScreen, strip.IsActiveInScene));
        Assert.DoesNotContain(LayoutAudit.FindFaults(game.Scene), fault => fault.Contains("no bar", StringComparison.Ordinal));

        // Hiding the panel takes the strip away and leaves the Back button where it was, now with
        // nothing behind it.
        game.UI.bottomBar.HideMainPanel();
        Assert.Contains(LayoutAudit.FindFaults(game.Scene),
            fault => Regex.IsMatch(fault, "^On Offline, \"Back\" .* stands on no bar: the strip .*UIBottomBar"));
    }

    [Fact]
    public void The_audit_names_a_list_that_shows_a_scroll_bar_when_all_that_it_holds_fits()
    {
        using var game = TestGame.PastTutorial().WithDungeon(EntityID.StationSlimeBooster1);
        game.ExplainTile(0);
        // As long as the list knows its bare ends, what it holds fits and no bar is wanted;
        // setting them to zero below is all that changes.
        Assert.DoesNotContain(LayoutAudit.FindFaults(game.Scene), fault => fault.Contains("scroll bar", StringComparison.Ordinal));

        // As the page was before it knew that its ends are bare.
        game.Find<UIListInfoObjects>().scrollRect!.BareEnds = (0, 0);
        Assert.Contains(LayoutAudit.FindFaults(game.Scene),
            fault => Regex.IsMatch(fault, "^On Info, the list .*ScrollView shows a scroll bar, but all that it holds fits in it"));
    }

    // In a wide window the Build menu's heading and list stood as a hard-edged column over the room's wall and floor.
    [Fact]
    public void The_audit_names_a_panel_across_the_column_that_stops_at_its_sides()
    {
        using var game = TestGame.PastTutorial();
        game.Open(UIID.Build);
        game.Settle();
        Assert.DoesNotContain(LayoutAudit.FindFaults(game.Scene), fault => fault.Contains("stops at its sides", StringComparison.Ordinal));

        var across = game.Find<UIBuild>().Subtree().OfType<Image>().Where(panel => panel.ReachesWindowSides).ToList();
        // The count makes sure that there is a panel to spoil, and fails if one of the two stops
        // reaching the sides or a third is added.
        Assert.Equal(2, across.Count);
        // One panel is enough: the other still reaches the sides, so the audit has to judge them
        // one by one.
        across[0].ReachesWindowSides = false;
        Assert.Contains(LayoutAudit.FindFaults(game.Scene),
            fault => Regex.IsMatch(fault, "^On Build, .*Build/Canvas/Image spans the column and stops at its sides"));
    }

    [Fact]
    public void The_audit_names_a_toast_on_a_heading_behind_a_dialog_or_on_a_dialogs_title_bar()
    {
        using var game = TestGame.PastTutorial().AtTier(4);
        game.Open(UIID.Tasks);
        game.Tap("Hint");
        game.Settle();
        game.UI.ShowMainScreenMessage("You cannot afford this.", high: false);
        game.Run(.3);
        var toast = game.UI.mainScreenMessagePanel;
        var tier = game.Scene.Canvas.Subtree().OfType<Label>().First(label => label is { IsActiveInScene: true, Text: "Fresh Faces" });
        // Only the height is taken from the heading, and the toast stays in the middle across. The
        // heading belongs to the screen behind the dialog, which the audit must still count as
        // read.
        toast.WorldPosition = tier.WorldPosition with { X = 0 };
        Assert.Contains(LayoutAudit.FindFaults(game.Scene),
            fault => Regex.IsMatch(fault, "^On the dialog TaskHint over Tasks, the toast \"You cannot afford this.\" .* covers the heading \"Fresh Faces\""));

        var title = game.UI.GetConfirmationUI().titleBar;
        var (low, high) = game.Scene.CanvasAreaOf(title);
        // This sets the toast's lower edge 20 below that of the title bar. A toast 100 high would
        // reach from 20 under that edge to 80 above it, and so lie across the bar.
        toast.WorldPosition = new(0, low.Y + toast.Height / 2 - 20);
        Assert.Contains(LayoutAudit.FindFaults(game.Scene),
            fault => Regex.IsMatch(fault, "^On the dialog TaskHint over Tasks, the toast \"You cannot afford this.\" .* covers the heading .*Confirmation"));
    }

    [Fact]
    public void The_audit_names_a_greyed_button_that_a_press_leaves_without_a_word()
    {
        using var game = TestGame.PastTutorial().WithDungeon(EntityID.CreatureSkeleton1);
        game.Open(UIID.Lock);
        var unlockAll = game.Find<UILock>().unlockAllButton;
        Assert.DoesNotContain(LayoutAudit.FindFaults(game.Scene), fault => fault.Contains("Unlock all"));

        // The button looks as it did before; only its answer to a press becomes empty, so the
        // audit has to ask for the words and not just look at the colour.
        unlockAll.withheldText = () => "";
        Assert.Contains(LayoutAudit.FindFaults(game.Scene),
            fault => Regex.IsMatch(fault, "^On Lock, the button \"Unlock all\" .* looks greyed but a press on it says nothing"));
    }

    [Fact]
    public void The_audit_names_a_pointer_cut_off_at_the_side_of_its_list()
    {
        using var game = TestGame.PastTutorial().WithDungeon(EntityID.StationGrave4);
        game.ExplainTile(0);
        game.Settle();
        Assert.DoesNotContain(LayoutAudit.FindFaults(game.Scene), fault => fault.Contains("cut off"));

        // OfType passes over panels whose pointer is null, and Single fails unless exactly one
        // pointer is showing.
        var pointer = game.All<UIInfoPanel>().Select(rank => rank.pointer1).OfType<Node>().Single(pointer => pointer.IsActiveInScene);
        // A shift of 40 to the left carries the pointer over the side of its list.
        pointer.X -= 40;
        Assert.Contains(LayoutAudit.FindFaults(game.Scene),
            fault => Regex.IsMatch(fault, "^On Info, .*/Animator is cut off at the side of the list .*/ScrollView$"));
    }

    [Fact]
    public void The_audit_names_a_speck_of_a_bubble_one_over_the_selected_thing_and_speakers_over_what_they_talk_about()
    {
        // Tiles count from 0 here and from 1 in the faults: the grave at index 0 is named on tile
        // 1, and the skeleton at index 4 on tile 5.
        using var game = TestGame.PastTutorial().WithDungeon(EntityID.StationGrave1, EntityID.None, EntityID.None, EntityID.None, EntityID.CreatureSkeleton3);
        game.TapTile(0);
        var speaker = game.Tile(4).linkedEntity!;
        game.Manager.conversationManager.StartRandomConversation(
            speaker.GetConversationHolder(), ConversationContext.Normal, speaker, frequenceCapCheck: false);
        game.Settle();
        var bubble = game.Scene.Canvas.Subtree().OfType<SpeechBubble>().Single(bubble => bubble.IsShown());
        // The bubble is put over the selected grave and shrunk to a fifth in one go. The first
        // fault is about its size, and setting the scale back to one leaves the place alone to be
        // named.
        bubble.holder.WorldPosition = OnCanvas(game, game.Tile(0));
        bubble.holder.Scale = new(.2f);

        Assert.Contains(LayoutAudit.FindFaults(game.Scene),
            fault => Regex.IsMatch(fault, "^\".+\" .*SpeechBubble.* is [0-7]\\.\\d pixels tall at 540 x 960, under 8$"));
        bubble.holder.Scale = Vector2.One;
        Assert.Contains(LayoutAudit.FindFaults(game.Scene),
            fault => Regex.IsMatch(fault, "^On Main, the bubble \".+\" .* covers the selected thing, the StationGrave1 on tile 1$"));

        // The conversation is ended before the dialogue starts, so that its bubble is not on the
        // screen along with the speaker.
        game.Manager.conversationManager.StopConversation(stopForGood: true);
        game.Tutorial.FindTutorialEntityById(TutorialID.TutorialZombie)!.Lock();
        game.Tutorial.PlayTutorial(TutorialID.TutorialZombie);
        // The audit can only tell what the speaker hides if it knows what the talk is about, so
        // the skeleton is set as the subject by hand.
        game.Tutorial.talkedAbout = game.Tile(4).linkedEntity;
        game.Settle();
        var stage = game.UI.uITutorial.rightHolder.Children.First(part => part is Animator);
        stage.WorldPosition = OnCanvas(game, game.Tile(4));

        Assert.Contains(LayoutAudit.FindFaults(game.Scene),
            fault => Regex.IsMatch(fault, "^On Main, the dialogue's speaker .* covers what it talks about, the CreatureSkeleton3 on tile 5$"));
    }

    [Fact]
    public void The_audit_names_a_bubble_or_a_speaker_over_the_Devourer()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(3).WithDungeon(EntityID.None, EntityID.None, EntityID.None, EntityID.None, EntityID.CreatureSkeleton3);
        var speaker = game.Tile(4).linkedEntity!;
        game.Manager.conversationManager.StartRandomConversation(
            speaker.GetConversationHolder(), ConversationContext.Normal, speaker, frequenceCapCheck: false);
        game.Settle();
        // With the bubble where the game puts it the Devourer is in sight. The dialogue's speaker
        // gets the same look further down, before being moved.
        Assert.DoesNotContain(LayoutAudit.FindFaults(game.Scene), fault => fault.Contains("the Devourer", StringComparison.Ordinal));

        var bubble = game.Scene.Canvas.Subtree().OfType<SpeechBubble>().Single(bubble => bubble.IsShown());
        // The collider's place is used, as the fault also names the collider as what is covered.
        bubble.holder.WorldPosition = OnCanvas(game, game.Devourer.boxCollider);
        Assert.Contains(LayoutAudit.FindFaults(game.Scene),
            fault => Regex.IsMatch(fault, "^On Main, the bubble \".+\" .* covers the Devourer .*CharacterDevourer/.*Collider$"));

        game.Manager.conversationManager.StopConversation(stopForGood: true);
        game.Tutorial.FindTutorialEntityById(TutorialID.TutorialZombie)!.Lock();
        game.Tutorial.PlayTutorial(TutorialID.TutorialZombie);
        game.Settle();
        Assert.DoesNotContain(LayoutAudit.FindFaults(game.Scene), fault => fault.Contains("the Devourer", StringComparison.Ordinal));
        game.UI.uITutorial.rightCharacter.WorldPosition = OnCanvas(game, game.Devourer.boxCollider);
        Assert.Contains(LayoutAudit.FindFaults(game.Scene),
            fault => Regex.IsMatch(fault, "^On Main, the dialogue's speaker .*/Animator covers the Devourer .*CharacterDevourer/.*Collider$"));
    }

    [Fact]
    public void The_audit_names_a_screen_whose_background_a_wide_window_cuts_off_at_the_column_s_side()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(40).AtTier(16).WithAliens(2);
        game.VisitAlien(EntityID.CharacterTimeMachine);
        game.ActivateTimeMachine();
        game.WatchSequence();
        // Should the visit or the sequence end on some other screen, the test stops here instead
        // of spoiling the wrong one.
        Assert.Equal(UIID.PrestigeSequence, game.ActiveScreen);
        Assert.DoesNotContain(LayoutAudit.FindFaults(game.Scene), fault => fault.Contains("column's side"));

        // The mark is taken from all the nodes of the screen that carry it, so no other background
        // is left to fill the bands.
        foreach (var spreading in game.UI.activeUI!.Subtree().Where(node => node.ReachesPastView))
            spreading.ReachesPastView = false;
        Assert.Contains(LayoutAudit.FindFaults(game.Scene),
            fault => Regex.IsMatch(fault, "^On PrestigeSequence, the background .*/Image runs past the column's side and is cut off there in a wide window$"));
    }

    [Fact]
    public void The_audit_names_a_held_meal_in_front_of_the_Devourers_words_about_it()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(30).WithDungeon(EntityID.StationGrave5);
        // The grave is held at the mouth and not let go, since the words about a meal and the
        // lifted meal have to be on the screen together.
        game.Hold(0, game.Mouth);
        game.Settle();
        Assert.DoesNotContain(LayoutAudit.FindFaults(game.Scene), fault => fault.Contains("the held", StringComparison.Ordinal));

        // The words drawn with the room, under the thing lifted in front of it.
        game.Devourer.foretaste.SortingOrder = 0;
        Assert.Contains(LayoutAudit.FindFaults(game.Scene),
            fault => Regex.IsMatch(fault, "^On Main, the held StationGrave5 covers the words \"The Devourer won't eat your final Grave, the Mausoleum.\""));
    }

    /// <summary>
    /// The world and the canvas have their own coordinates, so a thing's place goes through the
    /// view's to reach the canvas. Giving a canvas node the world position as it is would put it
    /// elsewhere.
    /// </summary>
    static Vector2 OnCanvas(TestGame game, Node inWorld) => game.Scene.Canvas.ViewToCanvas(game.Scene.ViewPointOf(inWorld));

    /// <summary>
    /// The output is passed as the assertion's message, so a failed command shows the faults that
    /// it wrote and not just that its exit code was not 0.
    /// </summary>
    static void AssertSucceeds(params string[] arguments)
    {
        var output = new StringWriter();
        Assert.True(CommandLine.Run(arguments, output) == 0, output.ToString());
    }
}
