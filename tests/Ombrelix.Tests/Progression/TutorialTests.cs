using static Ombrelix.Game.Core.EntityID;
using static Ombrelix.Game.Progression.Tutorials.TutorialID;
using static Ombrelix.Game.Progression.Tutorials.TutorialSteps;

namespace Ombrelix.Tests.Progression;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_hands_and_the_instruction_line_lead_from_the_opening_to_the_second_level(int seed)
    {
        using var game = TestGame.New(new() { Seed = seed });
        var player = new Newcomer(game);
        List<TutorialID> heard = [game.Dialogue];
        HashSet<string> devourerBeats = [];
        player.PlayUntil(() => game.TutorialStep == LevelledUpDevourer, () =>
        {
            heard.Add(game.Dialogue);
            if (game.UI.uITutorial.devourerHolder.IsActiveInScene)
                devourerBeats.Add(string.Join(" ", TestGame.TextsOf(game.UI.uITutorial.devourerHolder)));
        });
        Assert.Equal(
            [
                TutorialOpening, TutorialFeatsOpened, TutorialGrave, TutorialGraveComplete, TutorialCollectReward, TutorialMerge1,
                TutorialMerge2, TutorialMerge3, TutorialFeatsCompleted, TutorialDevourerSummoned, TutorialDevourerFed,
                TutorialDevourerLevel, TutorialDevourerLevel2,
            ],
            heard.Distinct().Where(id => id != TutorialID.None));
        Assert.Equal(2, game.DevourerLevel);

        // The Devourer has no words of its own, but each of its beats says what it does.
        Assert.Equal(3, devourerBeats.Count(beat => beat.Length > 0));
        Assert.DoesNotContain("", devourerBeats);
    }

    [Fact]
    public void Quitting_at_any_step_or_in_any_dialogue_never_leaves_the_player_stuck()
    {
        using var game = TestGame.New();
        HashSet<(TutorialSteps, TutorialID, UIID)> interrupted = [];
        new Newcomer(game).PlayUntil(() => game.TutorialStep == LevelledUpDevourer, () => RestartOnce(game, interrupted));
        Assert.Contains((RibCageMade, TutorialMerge3, UIID.Main), interrupted);
        Assert.Contains((CheckedDevourerPage, TutorialDevourerLevel2, UIID.Confirmation), interrupted);
    }

    [Fact]
    public void Building_and_merging_Graves_and_then_a_Supply_Cupboard_ends_the_tutorial()
    {
        using var game = At(UnlockedGrave).WithDungeon(StationGrave1, StationGrave2).AtDevourerLevel(2);
        var player = new Newcomer(game);
        game.Bonus(BonusGraveUnlock).Unlock();
        game.Bonus(BonusManaBoosterUnlock).Unlock();
        game.Bonus(BonusSupplyCupboardUnlock).Unlock();
        game.Currency(CurrencyIceRune).SetQuantity(15);
        game.Currency(CurrencyPoisonRune).SetQuantity(15);
        game.UI.UpdatePanels();
        HashSet<(TutorialSteps, TutorialID, UIID)> interrupted = [];
        player.PlayUntil(
            () => game.TutorialStep >= MadeLevel2Grave && game.Dialogue == TutorialID.None, () => RestartOnce(game, interrupted));
        Assert.Contains((BuiltGrave, TutorialID.None, UIID.Build), interrupted);

        var graves = game.Board.GetAllEntitiesOnGameBoard([StationGrave2]);
        game.Drag(graves[0].dungeonTile, graves[1].dungeonTile);
        Assert.Equal((MadeLevel3Grave, TutorialLevel3Grave), (game.TutorialStep, game.Dialogue));
        game.ReadDialogue();

        game.Open(UIID.Build);
        game.Tap(game.PanelOf(StationSupplyCupboard1).mainButton!);
        player.PlayUntil(Finished);
        Assert.Equal(("", null), (player.Instruction, player.Hand));
    }

    [Fact]
    public void A_toast_during_the_tutorial_keeps_clear_of_the_instruction_line()
    {
        using var game = At(CheckedDevourerPage);
        game.Run(1.5);
        var line = game.UI.uITutorial.instructionPanel;
        var toast = game.UI.mainScreenMessagePanel;
        game.Tap("Vurizi");
        Assert.Equal(("There's nothing in the Vurizi.", true), (game.Toast, line.IsActiveInScene));
        Assert.True(toast.WorldPosition.Y - line.WorldPosition.Y >= (toast.Height + line.Height) / 2);

        game.Run(2);
        game.Tutorial.SetMasterTutorialProgress((int)Finished);
        game.Run(1.5);
        game.Tap("Vurizi");
        Assert.Equal(420, toast.Y);
    }

    [Fact]
    public void A_dialogue_takes_every_tap_and_the_back_key_and_ignores_the_first_half_second()
    {
        using var game = At(GameStarted).WithDungeon(ItemFlesh, ItemFlesh);
        game.Tutorial.PlayTutorial(TutorialChest);
        game.TapAt(Vector2.Zero);
        game.Drag(0, 1);
        Assert.Equal((0, ItemFlesh), (game.Tutorial.GetTutorialProgress(), game.EntityOn(1)));

        game.ReadDialogue();
        game.Tap("Feats");
        game.Back();
        Assert.Equal((TutorialFeatsOpened, UIID.Tasks), (game.Dialogue, game.ActiveScreen));
    }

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
        Assert.False(game.Tutorial.PlayTutorial(TutorialOffline));
        Assert.True(game.Tutorial.PlayTutorial(TutorialZombie));
    }

    [Fact]
    public void A_dialogue_started_by_the_end_of_another_stays_on_screen()
    {
        using var game = At(Finished);
        game.Tutorial.tutorialEntities.Insert(0, game.Tutorial.Add(new Prologue
        {
            tutorialID = TutorialCage,
            conversationStrings = ["And another thing."],
            conversationSpeakers = [InventoryMain],
            isLeft = [true],
        }));
        game.Tutorial.PlayTutorial(TutorialCage);
        game.ReadLine();
        Assert.Equal(TutorialCrate, game.Dialogue);
        Assert.Contains(game.Tutorial.activeTutorialEntity!.conversationStrings[0], game.Texts);
    }

    [Theory]
    [InlineData(GameStarted, StationGrave1, "You don't need to use the Grave at the moment.")]
    [InlineData(BoneFed, StationGrave1, "You don't need to use the Grave at the moment.")]
    [InlineData(RibCageMade, CharacterNecromancer, "For now, let's leave the Ombrelix alone.")]
    public void Taps_wait_for_their_step(TutorialSteps step, EntityID entityID, string toast)
    {
        using var game = At(step).WithDungeon(entityID);
        game.PressTile(0);
        game.Step(.1f);
        Assert.Equal((toast, 0), (game.Toast, game.CountOnBoard(ItemBones)));
    }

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

    [Fact]
    public void Bones_do_not_merge_before_the_first_reward_is_out()
    {
        using var game = At(TappedGrave).WithDungeon(ItemBones, ItemBones);
        game.Drag(0, 1);
        game.Step(.1f);
        Assert.Equal(("You're keen, but it's not time to merge... yet...", 2), (game.Toast, game.CountOnBoard(ItemBones)));
    }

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
        if (interrupted.Add((game.TutorialStep, game.Dialogue, game.ActiveScreen)))
            game.Restart();
    }

    // Only the opening has been read.
    static TestGame At(TutorialSteps step)
    {
        var game = TestGame.New();
        game.ReadDialogue();
        game.Tutorial.SetMasterTutorialProgress((int)step);
        return game;
    }

    sealed class Prologue : TutorialEntity
    {
        public override void OnTutorialComplete() => GetTutorialManager().PlayTutorial(TutorialCrate);
    }
}
