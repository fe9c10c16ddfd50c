/*
 * Plays the tutorial as a newcomer would and checks that its hands, instruction line and dialogues
 * lead on, refuse what comes too early and cover nothing the player needs. Longer runs use a
 * Newcomer and PlayUntil, with a callback that inspects or restarts the game along the way; the
 * others jump to a step with At, which reads the opening and sets the progress, and then furnish
 * the board themselves. Layout tests compare rectangles in view coordinates through Area and
 * Overlap, and first make sure that the thing measured is really on screen.
 */
using Ombrelix.Scenes.Progression;
using Ombrelix.Workbench.Shots;
using static Ombrelix.Game.Core.EntityID;
using static Ombrelix.Game.Progression.Tutorials.TutorialID;
using static Ombrelix.Game.Progression.Tutorials.TutorialSteps;

namespace Ombrelix.Tests.Progression;

public sealed class TutorialTests
{
    /// <summary>
    /// Nothing but the hands and the instruction line guides the player, so reaching
    /// LevelledUpDevourer shows that they suffice. Three seeds keep the result from resting on one
    /// run of luck.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_hands_and_the_instruction_line_lead_from_the_opening_past_the_second_level(int seed)
    {
        using var game = TestGame.New(new() { Seed = seed });
        var player = new Newcomer(game);
        // The opening is already on screen when the game starts, so it is noted before play
        // begins.
        List<TutorialID> heard = [game.Dialogue];
        HashSet<string> devourerBeats = [];
        player.PlayUntil(() => game.TutorialStep == LevelledUpDevourer, () =>
        {
            heard.Add(game.Dialogue);
            if (game.UI.uITutorial.devourerHolder.IsActiveInScene)
                devourerBeats.Add(string.Join(" ", TestGame.TextsOf(game.UI.uITutorial.devourerHolder)));
        });
        // The callback notes the same dialogue many times, and Distinct keeps the first of each,
        // so this compares the order in which they were first heard. None has to be qualified
        // because EntityID has one too and both are imported.
        Assert.Equal(
            [
                TutorialOpening, TutorialFeatsOpened, TutorialGrave, TutorialGraveComplete, TutorialCollectReward, TutorialMerge1,
                TutorialMerge2, TutorialMerge3, TutorialFeatsCompleted, TutorialDevourerSummoned, TutorialDevourerFed,
                TutorialDevourerLevel, TutorialDevourerLevel2,
            ],
            heard.Distinct().Where(id => id != TutorialID.None));
        Assert.Equal(2, game.DevourerLevel);

        // Level Up has only its own Continue, and the player goes on past it to the next tier of Feats.
        player.PlayUntil(() => game.Dialog is null && player.Instruction.Contains("claim all four Feats", StringComparison.Ordinal));

        // The Devourer has no words of its own, but each of its beats says what it does.
        Assert.Equal(3, devourerBeats.Count(beat => beat.Length > 0));
        // An empty entry would mean that the Devourer's part was on screen at some moment without
        // a word of what it does.
        Assert.DoesNotContain("", devourerBeats);
    }

    /// <summary>
    /// The game restarts once in every state the player comes to, and play goes on from whatever
    /// the save brings back. If any of these left the player stuck, the run would not reach its
    /// last step.
    /// </summary>
    [Fact]
    public void Quitting_at_any_step_or_in_any_dialogue_never_leaves_the_player_stuck()
    {
        using var game = TestGame.New();
        HashSet<(TutorialSteps, TutorialID, UIID)> interrupted = [];
        new Newcomer(game).PlayUntil(() => game.TutorialStep == LevelledUpDevourer, () => RestartOnce(game, interrupted));
        // Two states are named to show that quitting was really tried within a dialogue on the
        // board and within one that lies over a dialog.
        Assert.Contains((RibCageMade, TutorialMerge3, UIID.Main), interrupted);
        Assert.Contains((CheckedDevourerPage, TutorialDevourerLevel2, UIID.Confirmation), interrupted);
    }

    [Fact]
    public void Building_and_merging_Graves_and_then_a_Supply_Cupboard_ends_the_tutorial()
    {
        // The board starts with one Grave of each of the first two levels. The player builds
        // another of level 1 and merges it, which leaves the two level 2 Graves that are dragged
        // together further down.
        using var game = At(UnlockedGrave).WithDungeon(StationGrave1, StationGrave2).AtDevourerLevel(2);
        var player = new Newcomer(game);
        // The unlocks and Runes would have come from Feats and levels, which this test skips, so
        // they are given by hand for the player to build with.
        game.Bonus(BonusGraveUnlock).Unlock();
        game.Bonus(BonusManaBoosterUnlock).Unlock();
        game.Bonus(BonusSupplyCupboardUnlock).Unlock();
        game.Currency(CurrencyIceRune).SetQuantity(15);
        game.Currency(CurrencyPoisonRune).SetQuantity(15);
        // The quantities were set behind the screens' back, so the panels are told to show them.
        game.UI.UpdatePanels();
        HashSet<(TutorialSteps, TutorialID, UIID)> interrupted = [];
        // Waits for the dialogue to be over as well, since the drag below needs a free board.
        player.PlayUntil(
            () => game.TutorialStep >= MadeLevel2Grave && game.Dialogue == TutorialID.None, () => RestartOnce(game, interrupted));
        Assert.Contains((BuiltGrave, TutorialID.None, UIID.Build), interrupted);

        var graves = game.Board.GetAllEntitiesOnGameBoard([StationGrave2]);
        game.Drag(graves[0].dungeonTile, graves[1].dungeonTile);
        // This merge is done by hand rather than by the Newcomer, so that the step and its
        // dialogue can be seen at the moment they arrive.
        Assert.Equal((MadeLevel3Grave, TutorialLevel3Grave), (game.TutorialStep, game.Dialogue));
        game.ReadDialogue();

        game.Open(UIID.Build);
        game.Tap(game.PanelOf(StationSupplyCupboard1).mainButton!);
        player.PlayUntil(Finished);
        // A finished tutorial leaves neither a line nor a hand on the screen.
        Assert.Equal(("", null), (player.Instruction, player.Hand));
    }

    /// <summary>
    /// The line depends on the step, the screen and the tier: on the board it sends the player to
    /// Feats, on the Feats screen it names the press there, and after the second Grave it spells
    /// out what the tier counts.
    /// </summary>
    [Fact]
    public void The_instruction_line_asks_on_the_Feats_screen_for_the_press_there_and_for_what_the_tier_under_way_counts()
    {
        using var game = TestGame.New();
        var player = new Newcomer(game);
        player.PlayUntil(() => (game.TutorialStep, game.ActiveScreen, game.Dialogue) == (TappedGrave, UIID.Main, TutorialID.None));
        Assert.Equal("Claim your reward in Feats.", player.Instruction);
        game.Tap("Feats");
        Assert.Equal("Tap Claim beside the finished Feat.", player.Instruction);

        game.Tap("Back");
        game.AtTier(3).Tutorial.SetMasterTutorialProgress((int)MadeLevel2Grave);
        Assert.Equal("Satisfy 2 cravings and raise the Devourer to Lvl 5.", player.Instruction);
        // Same step, next tier: only the tier changes, so the new words must come from its Feats.
        game.AtTier(4).Tutorial.SetMasterTutorialProgress((int)MadeLevel2Grave);
        game.UI.UpdatePanels();
        Assert.Equal("Own a Lvl 3 Grave: merge it from two Lvl 2 Graves.", player.Instruction);
    }

    [Fact]
    public void Ten_taps_on_Ombrelix_when_the_line_asks_for_ten_count_ten_and_the_line_then_asks_for_the_claims()
    {
        using var game = TestGame.New();
        var player = new Newcomer(game);
        player.PlayUntil(SkeletonMade);
        // Single also makes sure that the tier has just one Feat that counts taps, so all ten can
        // only go there.
        var taps = game.Feats.taskEntities.Single(feat => feat.taskType == TaskType.Tap);
        // Quick taps one after another: none may be lost, or the count falls short of what the
        // line asked for.
        for (var tap = 0; tap < 10; tap++)
            game.TapTile(game.TileOf(CharacterNecromancer));
        Assert.Equal(10, taps.GetQuantity());
        Assert.Equal("Claim your finished Feats in Feats.", player.Instruction);
        game.Tap("Feats");
        Assert.Equal("Tap Claim beside each finished Feat.", player.Instruction);
    }

    /// <summary>
    /// In tier 3 slot 2 counts the cravings and slot 3 the Devourer's level, as the cases show:
    /// with one of them done, the line asks for the other alone. Slots 0 and 1 are open in the
    /// first three cases without being named.
    /// </summary>
    [Fact]
    public void The_line_asks_only_for_what_is_left_of_the_tier_and_while_the_Peasant_stands_for_his_beating()
    {
        using var game = At(MadeLevel2Grave).AtTier(3).WithDungeon(CharacterNecromancer);
        var player = new Newcomer(game);
        (int[] Done, string Line)[] cases =
        [
            ([], "Satisfy 2 cravings and raise the Devourer to Lvl 5."),
            ([3], "Satisfy 2 cravings: the card beside the Devourer says which."),
            ([2], "Raise the Devourer to Lvl 5: serve its cravings first."),
            ([0, 1, 2, 3], "Claim your finished Feats in Feats, then tap Unlock."),
        ];
        foreach (var (done, line) in cases)
        {
            // Clears the progress of the case before, or the finished slots would add up from case
            // to case. The short run then gives the line time to change.
            game.Feats.ResetTaskEntity();
            game.WithFeatsDone(done).Run(.1);
            Assert.Equal(line, player.Instruction);
        }
        game.Tap("Feats");
        Assert.Equal("Tap Claim beside each finished Feat.", player.Instruction);
        for (var slot = 0; slot < TaskManager.TasksPerTier; slot++)
            game.ClaimFeat(slot);
        // Once the four Feats are claimed, only the tier itself is left, so the line turns to
        // Unlock.
        Assert.Equal("Tap Unlock to build a Mana Pool.", player.Instruction);
        game.Back();

        // The Necromancer has tile 0, so the Peasant goes on tile 1 and the Skeleton on tile 2.
        // His presence alone must push the tier's own words aside.
        var peasant = game.Place(CharacterPeasant, 1);
        game.Place(CreatureSkeleton1, 2);
        game.Run(1);
        Assert.Equal($"The Peasant has {peasant.GetQuantity()} health left: drag creatures onto him.", player.Instruction);
        var health = peasant.GetQuantity();
        // Dragging the Skeleton onto him is an attack. The line has to show the lower health
        // straight away, without further time passing.
        game.Drag(2, 1);
        Assert.True(peasant.GetQuantity() < health, "The Skeleton did the Peasant no harm.");
        Assert.Equal($"The Peasant has {peasant.GetQuantity()} health left: drag creatures onto him.", player.Instruction);

        // Once the tutorial is over, nobody is told how to fight.
        game.Tutorial.SetMasterTutorialProgress((int)Finished);
        game.Run(1);
        Assert.Equal("", player.Instruction);
    }

    /// <summary>
    /// Looks at the line in every state on the way to the second level. On the board the squares
    /// and the Devourer must stay clear of it, and on other screens the buttons and all labels with
    /// text.
    /// </summary>
    [Fact]
    public void The_instruction_line_leaves_the_Devourer_the_board_and_the_screens_in_sight()
    {
        using var game = TestGame.New();
        HashSet<(TutorialSteps, UIID)> seen = [];
        new Newcomer(game).PlayUntil(() => game.TutorialStep == LevelledUpDevourer, () =>
        {
            var line = game.UI.uITutorial.instructionPanel;
            // Under a dialog the line waits behind its veil, where it was on the screen behind.
            if (!line.IsActiveInScene || game.Dialogue != TutorialID.None || game.ActiveScreen == UIID.Confirmation)
                return;
            // Notes where the line was really measured. Without the two checks at the end, the
            // test would also pass if the line never appeared.
            seen.Add((game.TutorialStep, game.ActiveScreen));
            IEnumerable<Node> inSight = game.ActiveScreen == UIID.Main
                ? [.. Squares(game), game.Devourer.boxCollider]
                : game.UI.activeUI!.Subtree().Where(node => node is Button or Label { Text.Length: > 0 });
            // A row in a list counts only as far as the list shows it, so each node is cut to the
            // ScrollView around it, if it has one.
            Assert.All(inSight.Where(node => node.IsActiveInScene),
                node => Assert.False(Overlap(game, line, node, clippedBy: node.Closest<ScrollView>()), $"The line covers {node.Name} {(node as Label ?? node.Children.OfType<Label>().FirstOrDefault())?.Text} at {game.TutorialStep} on {game.ActiveScreen}"));
        });
        Assert.Contains((DevourerSummoned, UIID.Main), seen);
        Assert.Contains((TappedGrave, UIID.Tasks), seen);
    }

    /// <summary>
    /// At level 4 the board has 16 squares. The count is checked along with the line, so that a
    /// smaller board, which leaves more room below, can't pass in its place.
    /// </summary>
    [Fact]
    public void The_instruction_line_leaves_the_bottom_row_of_a_larger_board_in_sight()
    {
        using var game = At(MadeLevel3Grave).AtDevourerLevel(4);
        game.Settle();
        var line = game.UI.uITutorial.instructionPanel;
        var squares = Squares(game).ToList();
        Assert.True(line.IsActiveInScene && squares.Count == 16);
        Assert.All(squares, square => Assert.False(Overlap(game, line, square), $"The line covers {square.Parent!.Name}"));
    }

    // Long lists, on which every band of the screen holds a heading, a figure or a button somewhere down the list.
    [Theory]
    [InlineData("Shop", "Deals")]
    [InlineData("Shop", "Skins")]
    [InlineData("IconSkins", "Ombrelix")]
    [InlineData("IconOptions", "Achievements")]
    public void The_instruction_line_covers_no_row_of_a_long_list_as_it_is_scrolled_to_its_end(string button, string then)
    {
        // Level 26 opens the screens and fills their lists, while the step keeps the instruction
        // line on show.
        using var game = At(MadeLevel3Grave).AtDevourerLevel(26);
        // A screen or tab may begin a dialogue when it is first opened, and the line gives way to
        // dialogues, so each is read before going on.
        foreach (var tap in new[] { button, then })
        {
            game.Tap(tap);
            game.Settle();
            game.ReadDialogue();
        }
        var line = game.UI.uITutorial.instructionPanel;
        var list = game.UI.activeUI!.Subtree().OfType<ScrollView>().First(view => view.IsActiveInScene);
        Assert.True(line.IsActiveInScene);
        // NormalisedPosition falls to 0 at the end of the list. Each turn of the wheel is checked
        // before the next, and 40 turns are the limit should the list stop moving.
        for (var turn = 0; turn < 40 && list.NormalisedPosition > 0; turn++)
        {
            var inSight = game.UI.activeUI!.Subtree().Where(node => node is Button or Label { Text.Length: > 0 } && node.IsActiveInScene);
            Assert.All(inSight, node => Assert.False(Overlap(game, line, node, clippedBy: node.Closest<ScrollView>()),
                $"The line covers {node.Name} \"{(node as Label)?.Text}\" after {turn} turns"));
            // Stricter than the check of single nodes: the line must not even lie on a gap between
            // two rows, so the list has to end where the line begins.
            Assert.False(Overlap(game, line, list.Content, clippedBy: list), $"The line lies on the list's rows after {turn} turns.");
            game.Wheel(list, -2);
            game.Settle();
        }
        // Fails when the loop gave up after 40 turns, for then the last rows were never looked at.
        Assert.True(list.NormalisedPosition <= 0, "The list never reached its end.");
    }

    /// <summary>
    /// The line takes its room by shortening the list. A dialog on top must move neither of the
    /// two, and the list must get its height back when the tutorial ends and the line goes.
    /// </summary>
    [Fact]
    public void The_instruction_line_stays_where_it_was_under_a_dialog_and_the_list_it_shortened_is_whole_again_once_it_goes()
    {
        using var game = At(MadeLevel3Grave).AtDevourerLevel(26);
        game.Currency(CurrencyGold).SetQuantity(100_000);
        game.Tap("Shop");
        game.Settle();
        game.ReadDialogue();
        var line = game.UI.uITutorial.instructionPanel;
        var list = game.UI.activeUI!.Subtree().OfType<ScrollView>().First(view => view.IsActiveInScene);
        var (placed, shortened) = (line.WorldPosition, list.Height);

        // Picks any deal with a visible button that a tap can reach, so the test doesn't depend on
        // which deals are on offer. The Gold given above is there to pay for it.
        game.Tap(game.Find<UIPanel>(deal => deal.activeGameEntity is not null && deal.mainButton is { IsActiveInScene: true } buy && game.CanReach(buy)).mainButton!);
        game.Settle();
        Assert.Equal(UIID.Confirmation, game.ActiveScreen);
        Assert.Equal((placed, shortened), (line.WorldPosition, list.Height));

        game.Back();
        game.Settle();
        // Finishing the tutorial is what takes the line away, with the Shop still open behind it.
        game.Tutorial.SetMasterTutorialProgress((int)Finished);
        game.Settle();
        Assert.False(line.IsActiveInScene);
        Assert.True(list.Height > shortened, "The list stayed short without the line.");
    }

    /// <summary>
    /// Two dialogs are tried, the level-up and the price of a refill asked over the refills. The
    /// line may be inactive or merely transparent under them, but after the level-up it must be
    /// back in the same place at full opacity.
    /// </summary>
    [Fact]
    public void The_instruction_line_keeps_out_of_a_dialog_that_fills_the_view_and_of_one_asked_over_it_and_comes_back_after()
    {
        using var game = At(MadeLevel3Grave).AtDevourerLevel(9).WithDungeon(ItemBones);
        game.Settle();
        var food = game.Currency(CurrencyFood);
        // One short of a full bar, so that the single Bone on the board is enough for the next
        // level.
        food.SetQuantity(food.GetMaxQuantity() - 1);
        var line = game.UI.uITutorial.instructionPanel;
        var placed = line.WorldPosition;

        game.Feed(0);
        game.Settle();
        Assert.Equal(ConfirmID.DevourerLevelUp, game.OpenDialog);
        Assert.False(line.IsActiveInScene && line.Opacity > 0, "The line lies among the level-up's own parts.");

        game.Tap("Continue");
        game.ReadDialogue();
        game.Settle();
        Assert.Equal((UIID.Main, 1f, placed), (game.ActiveScreen, line.Opacity, line.WorldPosition));

        // The price of a fill is asked over the refills, and the line goes on waiting out of sight, off their words.
        game.Currency(CurrencyGems).SetQuantity(100);
        // With no Mana left there is something to fill up, and the Gems can pay for it.
        game.Currency(CurrencyMana).SetQuantity(0);
        game.Tap("Refills");
        game.Settle();
        game.ReadDialogue();
        game.Tap("Fill up");
        game.Settle();
        Assert.Equal(ConfirmID.PurchaseRefill, game.OpenDialog);
        Assert.False(line.IsActiveInScene && line.Opacity > 0, "The line lies on the refills behind the price.");
    }

    /// <summary>
    /// The hand points at the claim on the Feats screen. While the hint lies over that screen no
    /// hand may show, and after it closes the hand must be back on the same target.
    /// </summary>
    [Fact]
    public void A_hint_opened_where_a_hand_points_hides_the_hand_with_the_screen_under_its_veil_until_it_closes()
    {
        using var game = TestGame.New();
        var player = new Newcomer(game);
        player.PlayUntil(() => (game.TutorialStep, game.ActiveScreen, game.Dialogue) == (TappedGrave, UIID.Tasks, TutorialID.None));
        // Without a hand to begin with, the comparison at the end would prove nothing, so the test
        // stops here.
        var claim = player.Hand?.Target ?? throw new InvalidOperationException("No hand points at the claim.");

        game.Tap("Hint");
        game.Settle();
        Assert.Equal((ConfirmID.TaskHint, null), (game.OpenDialog, player.Hand));

        game.Back();
        game.Settle();
        Assert.Equal(claim, player.Hand?.Target);
    }

    // A tile has no size of its own; the square that takes the pointer is its collider.
    static IEnumerable<Node> Squares(TestGame game) => game.Board.activeDungeonTiles.Select(tile => tile.Subtree().OfType<Collider>().First());

    /// <summary>
    /// The count of three makes sure that all the slots are on show before each is held against the
    /// line.
    /// </summary>
    [Fact]
    public void On_the_Devourers_cravings_the_instruction_line_stands_clear_of_every_craving()
    {
        using var game = At(MadeLevel3Grave).AtDevourerLevel(3);
        game.Tap("CravingCard");
        game.ReadDialogue();
        var line = game.UI.uITutorial.instructionPanel;
        var cravings = ((UIDevourer)game.UI.activeUI!).devourerRequestPanels.Where(slot => slot.IsActiveInScene).ToList();
        Assert.True(line.IsActiveInScene && cravings.Count == 3);
        Assert.All(cravings, slot => Assert.False(Overlap(game, line, slot), $"The line covers {slot.Name}"));
    }

    /// <summary>
    /// At level 2 all three slots are padlocked and the dialogue must hold back. At level 3 the
    /// first slot opens, and the same tab now starts it.
    /// </summary>
    [Fact]
    public void The_cravings_are_talked_about_when_the_first_is_in_sight_not_over_padlocks()
    {
        using var game = At(Finished).AtDevourerLevel(2);
        game.Tap("DevourerLevel");
        // Whatever the Devourer's screen says on opening is read first, so that what is heard
        // afterwards belongs to the Cravings tab.
        game.ReadDialogue();
        game.Tap("Cravings");
        var slots = ((UIDevourer)game.UI.activeUI!).devourerRequestPanels;
        Assert.Equal((TutorialID.None, 3), (game.Dialogue, slots.Count(slot => slot.slotLocked.IsActiveInScene)));

        game.Back();
        game.AtDevourerLevel(3).Tap("DevourerLevel");
        game.Tap("Cravings");
        Assert.Equal((TutorialCravingUI, true), (game.Dialogue, slots[0].slotUnlocked.IsActiveInScene));
    }

    /// <summary>
    /// A player who already knows what to do may start dragging too soon. With 0 the drag begins
    /// while the last line is still up, and with .3 shortly after it has been read away.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(.3)]
    public void A_drag_begun_on_the_last_line_of_a_dialogue_or_just_after_it_carries_the_Bone(double after)
    {
        using var game = TestGame.New();
        new Newcomer(game).PlayUntil(() => game.Dialogue == TutorialDevourerSummoned);
        var lines = game.Tutorial.activeTutorialEntity!.conversationStrings.Length;
        // Progress is the index of the line on show, so a dialogue of five lines stops here at 4,
        // with the last one still unread.
        while (game.Tutorial.GetTutorialProgress() < lines - 1)
            game.ReadLine();
        // The overlay's button takes no taps at first. Waiting for it puts the drag at a moment
        // when the dialogue would otherwise take the press.
        game.RunUntil(() => game.UI.uITutorial.mainButton.Interactable);
        if (after > 0)
        {
            game.ReadLine();
            game.Run(after);
        }
        game.Feed(game.TileOf(ItemBones));
        // The step moves on and the Bone is gone, so the one gesture both ended the dialogue and
        // fed the Devourer.
        Assert.Equal((BoneFed, 0), (game.TutorialStep, game.CountOnBoard(ItemBones)));
    }

    /// <summary>
    /// Follows two stretches of the tutorial with the same watcher, which looks at hands, words and
    /// the instruction line in each state. The two sets record what was met, so that the run can't
    /// pass without having seen the drags and lines it is about.
    /// </summary>
    [Fact]
    public void Up_to_the_third_Grave_the_hands_keep_off_the_words_the_drags_are_shown_and_the_line_fits_the_screen()
    {
        HashSet<TutorialSteps> dragsShown = [];
        HashSet<(TutorialSteps, UIID)> linesMet = [];
        using var first = TestGame.New();
        // Watch works on this variable. A using variable can't be assigned again, so the second
        // game is put in here and both are still disposed of.
        var game = first;
        new Newcomer(game).PlayUntil(() => game.TutorialStep == LevelledUpDevourer, Watch);

        // From the second level on, a player follows the Feats to the Ice Runes for the first Grave.
        using var later = At(UnlockedGrave).WithDungeon(StationGrave1, StationGrave2).AtDevourerLevel(2);
        game = later;
        // Unlocked and paid for by hand, in place of the Feats that would have led here.
        game.Bonus(BonusGraveUnlock).Unlock();
        game.Currency(CurrencyIceRune).SetQuantity(30);
        game.UI.UpdatePanels();
        new Newcomer(game).PlayUntil(() => game.TutorialStep >= MadeLevel2Grave && game.Dialogue == TutorialID.None, Watch);
        // Looks once more at the state in which play stopped, where a further drag is expected at
        // MadeLevel2Grave.
        Watch();

        // Sorted by step because a set keeps no promised order. These are all the steps at which a
        // drag is shown, so an extra one fails as well.
        Assert.Equal([CollectedFirstFeatReward, RibCageMade, DevourerSummoned, BuiltGrave, MadeLevel2Grave], dragsShown.Order());
        Assert.Contains((UnlockedGrave, UIID.Build), linesMet);
        Assert.Contains((TappedGrave, UIID.Tasks), linesMet);

        void Watch()
        {
            // The line never sends the player to where they already are.
            if (game.Dialogue == TutorialID.None && new Newcomer(game).Instruction is { Length: > 0 } line)
            {
                // Screens without an entry in WaysTo get an empty list and so can't fail here.
                var wayHere = WaysTo.GetValueOrDefault(game.ActiveScreen, []).FirstOrDefault(line.Contains);
                Assert.True(wayHere is null, $"The line says \"{line}\" on {game.ActiveScreen} at {game.TutorialStep}");
            }

            // Through a whole jab of the hand, for it reaches furthest at the end of one.
            for (var moment = 0; moment < 4; moment++, game.Run(.2, 1 / 20f))
                CheckHands();
            // Only a drag hand with both of its ends known counts as shown, and the two ends must
            // lie apart, or there would be no movement to copy.
            if (game.All<DragHand>().FirstOrDefault() is { Enabled: true, Drag: var (from, to) })
            {
                dragsShown.Add(game.TutorialStep);
                Assert.True(Vector2.Distance(from.WorldPosition, to.WorldPosition) > 0);
            }
        }

        void CheckHands()
        {
            // Collects the hands in sight and the words they might hide. Text in speech bubbles is
            // left out.
            var hands = game.All<Image>(node => node is PointingHand or DragHand && node.Enabled && node.IsActiveInScene).ToList();
            var words = game.All<Label>(label => label is { IsActiveInScene: true, Alpha: > 0, Text.Length: > 0 }
                && label.Closest<SpeechBubble>() is null).ToList();
            var line = game.UI.uITutorial.instructionText;
            // The line is held against the whole picture of the hand, not just points along it,
            // and only while no dialogue is running.
            if (hands.Count > 0 && line is { IsActiveInScene: true, Text.Length: > 0 } && game.Dialogue == TutorialID.None)
            {
                linesMet.Add((game.TutorialStep, game.ActiveScreen));
                var (min, max) = TextArea(game, line);
                foreach (var hand in hands)
                {
                    var (from, to) = HandArea(game, hand);
                    // Two rectangles overlap only if they do so on both axes, so being apart on
                    // either one is enough to pass.
                    Assert.False(from.X < max.X && min.X < to.X && from.Y < max.Y && min.Y < to.Y,
                        $"A hand covers the line \"{line.Text}\" at {game.TutorialStep} on {game.ActiveScreen}");
                }
            }
            foreach (var hand in hands)
            {
                // Of the buttons' captions, that of the one pointed at must stay readable, even under the fingertip.
                var target = (hand as PointingHand)?.Target?.Subtree().ToHashSet() ?? [];
                // From the fingertip to the wrist.
                var points = Enumerable.Range(0, 9)
                    .Select(tenth => Vector2.Transform(new(0, hand.Size.Y * (.5f - tenth / 10f)), hand.ToWorld)).ToList();
                // The caption of the button pointed at is tested against all nine points. Other
                // words are tested from the third point on, so the tip may touch them, and
                // captions of other buttons are not tested at all.
                var covered = words.FirstOrDefault(label => target.Contains(label)
                    ? points.Any(point => Contains(game, label, point))
                    : label.Closest<Button>() is null && points.Skip(2).Any(point => Contains(game, label, point)));
                Assert.True(covered is null, $"A hand covers \"{covered?.Text}\" at {game.TutorialStep}");
                // The middle of the hand's lower edge, taken from the hand's own space to the
                // canvas and then to the view, where it must still be inside.
                var wrist = Vector2.Transform(Vector2.Transform(new(0, -hand.Size.Y / 2), hand.ToWorld), game.Scene.Canvas.CanvasToView);
                Assert.True(Viewport.Contains(wrist), $"A hand runs off the view at {game.TutorialStep}");
            }
        }
    }

    // What a line would say to send a player to each screen.
    static readonly Dictionary<UIID, string[]> WaysTo = new()
    {
        [UIID.Main] = ["Back in the lair", "Go back"],
        [UIID.Tasks] = ["Open Feats", "Tap Feats"],
        [UIID.Build] = ["Open Build", "Tap Build"],
        [UIID.Devourer] = ["Tap the Food bar"],
    };

    // The whole picture of a hand, however it is turned.
    static (Vector2 Min, Vector2 Max) HandArea(TestGame game, Node hand)
    {
        // All four corners are needed because the hand can be turned: two opposite ones would not
        // bound it at every angle.
        var toView = hand.ToWorld * game.Scene.ToView(hand);
        var half = hand.Size / 2;
        Vector2[] corners = [half, -half, new(half.X, -half.Y), new(-half.X, half.Y)];
        var points = corners.Select(corner => Vector2.Transform(corner, toView)).ToList();
        return (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    // Where a label's words are, rather than its whole box.
    static (Vector2 Min, Vector2 Max) TextArea(TestGame game, Label label)
    {
        // Measured from the label's centre by the size of its text. Min and Max put the corners in
        // order again, since the way to the view may turn an axis over.
        var toView = label.ToWorld * game.Scene.ToView(label);
        var (from, to) = (Vector2.Transform(-label.TextSize / 2, toView), Vector2.Transform(label.TextSize / 2, toView));
        return (Vector2.Min(from, to), Vector2.Max(from, to));
    }

    /// <summary>
    /// The point comes in canvas coordinates and the area in view coordinates, so the point is
    /// converted first. A point exactly on the edge counts as outside.
    /// </summary>
    static bool Contains(TestGame game, Node node, Vector2 canvasPoint)
    {
        var (min, max) = Area(game, node);
        var point = Vector2.Transform(canvasPoint, game.Scene.Canvas.CanvasToView);
        return point.X > min.X && point.X < max.X && point.Y > min.Y && point.Y < max.Y;
    }

    /// <summary>
    /// Only the second node is cut to clippedBy, so a node from a list has to be passed second.
    /// Null means that nothing cuts it. Areas that merely touch don't overlap: with 0 to 10 and 10
    /// to 20 the test 10 &lt; 10 fails.
    /// </summary>
    static bool Overlap(TestGame game, Node first, Node second, Node? clippedBy = null)
    {
        var (a, b) = (Area(game, first), Area(game, second));
        if (clippedBy is not null && Area(game, clippedBy) is var clip)
            b = (Vector2.Max(b.Min, clip.Min), Vector2.Min(b.Max, clip.Max));
        return a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    static (Vector2 Min, Vector2 Max) Area(TestGame game, Node node) => game.AreaOf(node);

    /// <summary>
    /// The Info screen is opened from the Skeleton's tile, and its dialogue is read first because
    /// the line only shows once nobody is speaking.
    /// </summary>
    [Fact]
    public void The_instruction_line_leaves_the_title_of_a_full_screen_in_sight()
    {
        using var game = At(GameStarted).WithDungeon(CreatureSkeleton3);
        game.ExplainTile(0);
        game.ReadDialogue();
        game.Settle();
        var line = game.UI.uITutorial.instructionPanel;
        Assert.Equal((UIID.Info, true), (game.ActiveScreen, line.IsActiveInScene));
        Assert.False(Overlap(game, line, game.Find<Label>(label => label.Text == "Info")), "The line lies on the title.");
    }

    [Fact]
    public void The_speakers_on_Welcome_back_leave_its_title_its_figures_and_its_button_in_sight()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CreatureSkeleton1);
        // Makes the dialogue count as unplayed, so that coming back after five minutes brings it
        // up over the Offline screen.
        game.Tutorial.FindTutorialEntityById(TutorialOffline)!.Lock();
        game.Minimise(TimeSpan.FromMinutes(5));
        game.Settle();
        Assert.Equal((UIID.Offline, TutorialOffline), (game.ActiveScreen, game.Dialogue));
        // The stage is reached by its place in the tree, so another child put before it would have
        // this test measure the wrong node.
        var stage = game.UI.uITutorial.mainTutorialPanel.Children[0].Children[0];
        // The title is taken with Single and the button by name, so the test fails rather than
        // passes when either is missing. The figures are whatever labels with text the offline
        // panels show.
        IEnumerable<Node> shown = [
            .. game.UI.offlineUI.Subtree().OfType<UIOfflinePanel>().SelectMany(panel => panel.Subtree())
                .Where(node => node is Label { Text.Length: > 0, IsActiveInScene: true }),
            game.UI.offlineUI.Subtree().OfType<Label>().Single(label => label.Text == "Welcome back"),
            game.Button("Back")];
        Assert.All(shown, node => Assert.False(Overlap(game, stage, node), $"The speakers cover {node.Name} {(node as Label)?.Text}"));
    }

    /// <summary>
    /// The level comes from feeding alone. Its dialogue lies over the level-up dialog, and the step
    /// moves from CheckedDevourerPage to LevelledUpDevourer only once that has been read.
    /// </summary>
    [Fact]
    public void Bones_that_fill_the_bar_at_the_first_level_bring_the_levels_dialogue_which_moves_the_tutorial_on()
    {
        using var game = At(CheckedDevourerPage).AtDevourerLevel(1).WithDungeon(ItemBones);
        var food = game.Currency(CurrencyFood);
        food.SetQuantity(food.GetMaxQuantity() - 1);

        game.Feed(0);
        game.Settle();

        Assert.Equal((UIID.Confirmation, TutorialDevourerLevel2), (game.ActiveScreen, game.Dialogue));
        game.ReadDialogue();
        Assert.Equal(LevelledUpDevourer, game.TutorialStep);
    }

    // The Info screen and the Shop have no band free of words and controls, and the level-up dialog none clear of itself.
    [Theory]
    [InlineData("Info", TutorialInfoUI)]
    [InlineData("Shop", TutorialShopUI)]
    [InlineData("Level Up", TutorialDevourerLevel2)]
    [InlineData("Level Up", TutorialCravings)]
    public void A_screen_without_a_band_to_spare_makes_room_for_the_speakers_and_is_itself_again_after(string screen, TutorialID dialogue)
    {
        var levelUp = screen == "Level Up";
        // The level is one below the one that brings the dialogue: 2 for the cravings, which begin
        // at 3, and 1 for the second level's own. The Info screen and the Shop are tried at level
        // 9.
        using var game = TestGame.PastTutorial().AtDevourerLevel(dialogue == TutorialCravings ? 2 : levelUp ? 1 : 9)
            .WithDungeon(CreatureSkeleton3, ItemBones);
        game.Tutorial.FindTutorialEntityById(dialogue)!.Lock();
        // Only the Info screen and the Shop have a list that may be shortened. For the level-up
        // both heights are null and the last comparison holds of itself.
        var list = screen switch
        {
            "Info" => game.UI.infoUI.Subtree().OfType<ScrollView>().First(),
            "Shop" => game.UI.uIShop.Subtree().OfType<ScrollView>().First(),
            _ => null,
        };
        var height = list?.Height;
        var food = game.Currency(CurrencyFood);
        // Leaves the bar one short, so that the Bone on tile 1 raises the level. The other two
        // screens feed nothing, so it makes no difference to them.
        food.SetQuantity(food.GetMaxQuantity() - 1);
        if (levelUp)
            game.Feed(1);
        else if (screen == "Info")
            game.ExplainTile(0);
        else
            game.Tap("Shop");
        game.Settle();

        Assert.Equal(dialogue, game.Dialogue);
        // The audit covers the whole scene, and only what it says about the bubble or the stage
        // matters here.
        var faults = LayoutAudit.FindFaults(game.Scene).Where(fault => fault.Contains("the bubble") || fault.Contains("the dialogue's stage"));
        Assert.Empty(faults);
        var tutorial = game.UI.uITutorial;
        var stage = tutorial.mainTutorialPanel.Subtree().Single(node => node.Name == "Stage");
        // Single requires that exactly one of the three speeches is on show, whichever speaker has
        // the word.
        var speech = new[] { tutorial.leftSpeechBubble, tutorial.rightSpeechBubble, tutorial.devourerText.Parent! }.Single(bubble => bubble.IsActiveInScene);
        var (band, bubble) = (Area(game, stage), Area(game, speech));
        Assert.True(bubble.Min.Y >= band.Min.Y && bubble.Max.Y <= band.Max.Y, "The speech stands out of the stage.");
        if (dialogue == TutorialDevourerLevel2)
            Assert.Equal("Sent to Vurizi: Small Mana Potion.", game.Toast);
        // The toast is news of what the player just did, in front of the dialogue's dimming.
        var drawn = game.Scene.Canvas.Subtree().ToList();
        // Nodes that come later in the tree are drawn on top, so the toast must come after the
        // dialogue's panel.
        Assert.True(drawn.IndexOf(game.UI.mainScreenMessagePanel) > drawn.IndexOf(tutorial.mainTutorialPanel), "The toast is dimmed.");

        game.ReadDialogue();
        // Whatever room the screen gave up for the speakers must be given back when they have
        // gone.
        Assert.Equal(height, list?.Height);
    }

    /// <summary>
    /// The two rows cover the lair with the instruction line and without it: the line shows at
    /// MadeLevel3Grave and is gone at Finished, when the last Grave is still refused but in other
    /// words.
    /// </summary>
    [Theory]
    [InlineData(MadeLevel3Grave, "Don't feed the Devourer that, you need it.")]
    [InlineData(Finished, "The Devourer won't eat your final Grave.")]
    public void A_toast_in_the_lair_leaves_the_instruction_line_the_Devourer_and_the_board_in_sight(TutorialSteps step, string refusal)
    {
        using var game = At(step).WithDungeon(StationGrave1, ItemBones).AtDevourerLevel(1);
        game.ReadDialogue();
        var line = game.UI.uITutorial.instructionPanel;
        var toast = game.UI.mainScreenMessagePanel;
        game.Feed(0);
        // A short step is enough for the toast to appear, and too short for it to go again.
        game.Step(.1f);
        Assert.Equal((refusal, step != Finished), (game.Toast, line.IsActiveInScene));
        IEnumerable<Node> inSight = [.. game.Board.activeDungeonTiles.Select(tile => tile.Subtree().OfType<Collider>().First()), game.Devourer.boxCollider, line];
        Assert.All(inSight.Where(node => node.IsActiveInScene),
            node => Assert.False(Overlap(game, toast, node), $"The toast covers {node.Name}"));
    }

    /// <summary>
    /// A dialogue that opens while the player is busy lets the board finish. In that time a tap
    /// doesn't turn its line and the drag still merges the Flesh into a Hand, and later the back
    /// key can't leave the Feats screen while its dialogue is up.
    /// </summary>
    [Fact]
    public void A_dialogue_leaves_its_first_half_second_to_the_board_and_then_takes_every_tap_and_the_back_key()
    {
        using var game = At(GameStarted).WithDungeon(ItemFlesh, ItemFlesh);
        game.Tutorial.PlayTutorial(TutorialChest);
        game.TapAt(Vector2.Zero);
        game.Drag(0, 1);
        Assert.Equal((0, ItemHand), (game.Tutorial.GetTutorialProgress(), game.EntityOn(1)));

        game.ReadDialogue();
        game.Tap("Feats");
        game.Back();
        Assert.Equal((TutorialFeatsOpened, UIID.Tasks), (game.Dialogue, game.ActiveScreen));
    }

    /// <summary>
    /// Offering the running dialogue again keeps the two lines already read. Another one starts at
    /// its own first line instead of taking over the count.
    /// </summary>
    [Fact]
    public void A_dialogue_that_replaces_another_begins_at_its_first_line_but_one_offered_again_goes_on()
    {
        using var game = At(Finished);
        game.Tutorial.PlayTutorial(TutorialZombie);
        game.ReadLine();
        game.ReadLine();
        game.Tutorial.PlayTutorial(TutorialZombie);
        Assert.Equal(2, game.Tutorial.GetTutorialProgress());

        game.Tutorial.PlayTutorial(TutorialOffline);
        Assert.Contains(game.Tutorial.activeTutorialEntity!.conversationStrings[0], game.Texts);
        game.ReadDialogue();
        // Read to its end, a dialogue is not played a second time. The one that was pushed aside
        // was never finished, so it may still play.
        Assert.False(game.Tutorial.PlayTutorial(TutorialOffline));
        Assert.True(game.Tutorial.PlayTutorial(TutorialZombie));
    }

    [Fact]
    public void A_dialogue_started_by_the_end_of_another_stays_on_screen()
    {
        using var game = At(Finished);
        // Put first in the list, ahead of any other entity with the same identifier. It has a
        // single line, so one tap ends it and its ending starts the next dialogue.
        game.Tutorial.tutorialEntities.Insert(0, game.Tutorial.Add(new Prologue
        {
            tutorialID = TutorialCage,
            conversationStrings = ["And another thing."],
            conversationSpeakers = [InventoryMain],
            isLeft = [true],
        }));
        game.Tutorial.PlayTutorial(TutorialCage);
        game.ReadLine();
        // Closing the first dialogue must not also clear away the one that its ending has just
        // begun.
        Assert.Equal(TutorialCrate, game.Dialogue);
        Assert.Contains(game.Tutorial.activeTutorialEntity!.conversationStrings[0], game.Texts);
    }

    /// <summary>
    /// Each press is refused with a toast and leaves no Bones on the board, so a refusal must come
    /// before the press has any effect.
    /// </summary>
    [Theory]
    [InlineData(GameStarted, StationGrave1, "You don't need to use the Grave at the moment.")]
    [InlineData(BoneFed, StationGrave1, "You don't need to use the Grave at the moment.")]
    [InlineData(RibCageMade, CharacterNecromancer, "For now, let's leave Ombrelix alone.")]
    public void Taps_wait_for_their_step(TutorialSteps step, EntityID entityID, string toast)
    {
        using var game = At(step).WithDungeon(entityID);
        game.PressTile(0);
        game.Step(.1f);
        Assert.Equal((toast, 0), (game.Toast, game.CountOnBoard(ItemBones)));
    }

    /// <summary>
    /// The refused piece has to stay on its tile. A second Grave stands beside it, so the refusal
    /// of the Grave can't come from its being the last one.
    /// </summary>
    [Theory]
    [InlineData(DevourerSummoned, CreatureSkeleton1, "You can't feed the Devourer that at the moment.")]
    [InlineData(BoneFed, ItemBones, "You can't feed the Devourer that at the moment.")]
    [InlineData(MadeLevel3Grave, StationGrave1, "Don't feed the Devourer that, you need it.")]
    [InlineData(MadeLevel3Grave, StationManaBooster1, "Don't feed the Devourer that, you need it.")]
    [InlineData(MadeLevel3Grave, ItemChestIce, "Don't Feed the Devourer that, it's precious.")]
    public void The_Devourer_leaves_what_the_tutorial_still_needs(TutorialSteps step, EntityID entityID, string toast)
    {
        using var game = At(step).WithDungeon(entityID, StationGrave2).AtDevourerLevel(1);
        game.ReadDialogue();
        game.Feed(0);
        game.Step(.1f);
        Assert.Equal((toast, entityID), (game.Toast, game.EntityOn(0)));
    }

    /// <summary>
    /// The reward of the first Feat has not been collected yet at TappedGrave, so the drag must
    /// leave both Bones as they were.
    /// </summary>
    [Fact]
    public void Bones_do_not_merge_before_the_first_reward_is_out()
    {
        using var game = At(TappedGrave).WithDungeon(ItemBones, ItemBones);
        game.Drag(0, 1);
        game.Step(.1f);
        Assert.Equal(("You're keen, but it's not time to merge... yet...", 2), (game.Toast, game.CountOnBoard(ItemBones)));
    }

    /// <summary>
    /// Reading one line and quitting must not count as having read the dialogue, so the restart
    /// brings it back by itself. After it is read to the end, a second restart stays silent.
    /// </summary>
    [Theory]
    [InlineData(Finished, 3, TutorialCravings)]
    [InlineData(Finished, 5, TutorialPeasant)]
    [InlineData(UnlockedGrave, 2, TutorialCanBuildGraves)]
    public void A_one_time_dialogue_cut_short_by_quitting_is_offered_again_until_it_is_read(
        TutorialSteps step, int level, TutorialID dialogue)
    {
        using var game = At(step).AtDevourerLevel(level);
        Assert.True(game.Tutorial.PlayTutorial(dialogue));
        game.ReadLine();

        game.Restart();
        Assert.Equal(dialogue, game.Dialogue);
        game.ReadDialogue();
        game.Restart();
        Assert.Equal(TutorialID.None, game.Dialogue);
    }

    /// <summary>
    /// The Foul Chicken's unlock lies beyond what the tutorial teaches. A save that has it while
    /// still at BuiltGrave is moved to the end when it loads.
    /// </summary>
    [Fact]
    public void A_save_that_has_outgrown_the_tutorial_finishes_it_on_starting()
    {
        using var game = At(BuiltGrave);
        game.Bonus(BonusFoulChickenUnlock).Unlock();
        game.Restart();
        Assert.Equal(Finished, game.TutorialStep);
    }

    // Quits once in each state that the player reaches, as if the game had been closed there.
    static void RestartOnce(TestGame game, HashSet<(TutorialSteps, TutorialID, UIID)> interrupted)
    {
        // Add returns false for a state seen before. Without that the game would restart for ever
        // wherever a restart leads back to the same state.
        if (interrupted.Add((game.TutorialStep, game.Dialogue, game.ActiveScreen)))
            game.Restart();
    }

    // Only the opening has been read.
    static TestGame At(TutorialSteps step)
    {
        // A new game opens in a dialogue, which has to be read before anything else can be done.
        // Setting the step skips all that would have led to it, so the board, levels and unlocks
        // that belong to it are left to the caller.
        var game = TestGame.New();
        game.ReadDialogue();
        game.Tutorial.SetMasterTutorialProgress((int)step);
        return game;
    }

    /// <summary>
    /// The press comes before the tip and the release after it. The Bones must still merge on tile
    /// 1, and the release must not be taken as a tap that turns the tip's line.
    /// </summary>
    [Fact]
    public void A_drag_that_began_before_a_tip_opened_still_lands_and_the_tip_waits_on_its_first_line()
    {
        using var game = At(Finished).WithDungeon(ItemBones, ItemBones);
        var (from, to) = (game.Scene.ViewPointOf(game.Tile(0)), game.Scene.ViewPointOf(game.Tile(1)));
        game.PressAt(from);
        Assert.True(game.Tutorial.PlayTutorial(TutorialZombie));
        game.MoveTo(Vector2.Lerp(from, to, .5f));
        // Longer than the half second for which a new dialogue leaves taps to the board, so the
        // drag has to outlast the moment when the dialogue begins to take them.
        game.Run(.6);
        game.MoveTo(to);
        game.ReleaseAt(to);
        Assert.Equal((ItemRibcage, TutorialZombie, 0), (game.EntityOn(1), game.Dialogue, game.Tutorial.GetTutorialProgress()));
    }

    /// <summary>
    /// The same tile is tapped before, during and after the tip's first half second. The early tap
    /// leaves the tip at its first line; the late one turns the line and adds nothing to the board,
    /// which stays at two pieces.
    /// </summary>
    [Fact]
    public void A_tap_that_comes_as_a_tip_opens_is_the_players_and_the_tip_takes_taps_once_it_can_be_read()
    {
        using var game = At(Finished).WithDungeon(StationGrave1);
        game.TapTile(0);
        Assert.True(game.Tutorial.PlayTutorial(TutorialZombie));
        game.TapTile(0);
        Assert.Equal((2, TutorialZombie), (game.Board.GetAllEntitiesOnGameBoard().Count, game.Dialogue));

        game.Run(.5);
        game.TapAt(game.Scene.ViewPointOf(game.Tile(0)));
        Assert.Equal((1, 2), (game.Tutorial.GetTutorialProgress(), game.Board.GetAllEntitiesOnGameBoard().Count));
    }

    // Vurizi talks of the Ice Rune just put on the board, and the first Zombie says hello from a full board: the speakers
    // stand clear of what they talk about, and of the room's figures and controls, and nobody else talks over them. Before
    // the Devourer comes, its bare arch leaves them room on the wall, over no tile at all.
    [Theory]
    [InlineData(TutorialMerge1)]
    [InlineData(TutorialZombie)]
    public void The_speakers_leave_what_their_dialogue_is_about_in_sight_and_have_the_floor(TutorialID dialogue)
    {
        using var game = dialogue == TutorialMerge1 ? TestGame.New() : At(Finished).AtDevourerLevel(3).WithBusyDungeon();
        if (dialogue == TutorialMerge1)
            new Newcomer(game).PlayUntil(() => game.Dialogue == TutorialMerge1);
        else
        {
            // Two Hands merge into the first Zombie on a busy board, so the dialogue starts from
            // play and knows which piece it is about.
            game.Place(ItemHand, 5);
            game.Place(ItemHand, 6);
            game.Drag(5, 6);
        }
        var about = dialogue == TutorialMerge1 ? ItemIceRune1 : CreatureZombie1;
        Assert.Equal((dialogue, about), (game.Dialogue, game.Tutorial.talkedAbout?.entityID));

        var chat = game.Manager.conversationManager;
        while (game.Dialogue == dialogue)
        {
            // Goes past the first half second, so that the line is fully up and can be read away
            // at the end of the round.
            game.Run(.6);
            // The frequency cap is switched off, so that if nobody speaks it is because of the
            // dialogue and not because someone has spoken a moment ago.
            chat.PlayConversation(ConversationContext.Normal, null, frequenceCapCheck: false);
            Assert.Empty(LayoutAudit.FindFaults(game.Scene));
            Assert.True(chat.NoActiveConversation(), $"\"{chat.GetActiveConversationText()}\" is said over the dialogue");
            // Only this dialogue has a bare wall to stand on, so only here must every occupied
            // tile be clear. The pieces are listed so that a failure names what was hidden.
            if (dialogue == TutorialMerge1)
                Assert.Empty(game.Board.activeDungeonTiles.Where(tile => tile.linkedEntity is not null && IsUnderSpeakers(game, tile)).Select(tile => tile.linkedEntity!.entityID));
            game.ReadLine();
        }
    }

    // The Devourer speaks in the first hour, and the Lock screen opens with a word over the room: in a tall window or a wide
    // one, neither the speakers nor their bubbles hide any of the Devourer, which the player is to feed.
    [Theory]
    [InlineData(false, 540, 960)]
    [InlineData(false, 1600, 900)]
    [InlineData(true, 540, 960)]
    [InlineData(true, 1600, 900)]
    public void The_speakers_leave_the_Devourer_in_sight(bool lockScreen, int width, int height)
    {
        using var game = lockScreen ? At(Finished).AtDevourerLevel(12) : TestGame.New();
        // Taken for its size alone, so that the game is laid out for that window before play
        // begins.
        game.Screenshot(width, height).Dispose();
        if (lockScreen)
        {
            // Counts the dialogue as unplayed again, so that opening the Lock screen starts it.
            game.Tutorial.FindTutorialEntityById(TutorialLockUI)!.Lock();
            game.UI.OpenLockMode();
        }
        else
            new Newcomer(game).PlayUntil(game.Tutorial.IsConversationSpeakerDevourer);
        var dialogue = game.Dialogue;
        Assert.NotEqual(TutorialID.None, dialogue);

        // Every line of the dialogue is checked, since speakers and bubble sizes change from one
        // to the next. Each is drawn at the given size before it is measured.
        while (game.Dialogue == dialogue)
        {
            game.Settle();
            using (game.Screenshot(width, height))
                Assert.False(IsUnderSpeakers(game, game.Devourer.boxCollider), $"A speaker hides the Devourer in {dialogue}");
            game.ReadLine();
        }
    }

    /// <summary>
    /// The tile stands for its square, which is the first collider beneath it.
    /// </summary>
    static bool IsUnderSpeakers(TestGame game, DungeonTile tile) => IsUnderSpeakers(game, tile.Subtree().OfType<Collider>().First());

    /// <summary>
    /// Holds the node against each figure and bubble that is on show, on the left, on the right and
    /// for the Devourer, whose bubble is the parent of its text.
    /// </summary>
    static bool IsUnderSpeakers(TestGame game, Node seen)
    {
        var overlay = game.UI.uITutorial;
        var face = game.AreaOf(seen);
        return new Node[] { overlay.leftCharacter, overlay.leftSpeechBubble, overlay.rightCharacter, overlay.rightSpeechBubble, overlay.devourerAnimator, overlay.devourerText.Parent! }
            .Where(node => node.IsActiveInScene)
            .Select(game.AreaOf)
            .Any(area => Vector2.Min(area.Max, face.Max) is var high && Vector2.Max(area.Min, face.Min) is var low && high.X > low.X && high.Y > low.Y);
    }

    /// <summary>
    /// A dialogue made for one test: its ending starts another from within the completion call, the
    /// moment at which the overlay might still be closing.
    /// </summary>
    sealed class Prologue : TutorialEntity
    {
        public override void OnTutorialComplete() => GetTutorialManager().PlayTutorial(TutorialCrate);
    }
}
