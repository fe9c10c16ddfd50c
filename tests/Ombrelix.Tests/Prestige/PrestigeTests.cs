/*
 * Plays the road to the Time Machine, the sequence it sets off and the new run that follows, and
 * checks what a trip asks, costs and pays. One long test walks the whole story through dialogues
 * and rifts. The others start from AtTheMachine, which makes earlier trips directly and ends with
 * the machine's shop open. A trip goes from the shop through two dialogs and the sequence to a new
 * beginning, and the level cap, the prestige level and the Time Shards are compared across it.
 */
using Ombrelix.Scenes;
using static Ombrelix.Game.Core.EntityID;
using static Ombrelix.Game.Progression.Tutorials.TutorialID;

namespace Ombrelix.Tests.Prestige;

/// <summary>The way to the Time Machine, the trip itself, and what it pays.</summary>
public sealed class PrestigeTests
{
    [Fact]
    public void A_player_gets_from_the_panicking_tip_stone_into_the_second_run()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(40).AtTier(17);
        // Makes these dialogues unheard, so that the story plays them again. The range depends on
        // the order in which the IDs are declared.
        game.Tutorial.tutorialEntities
            .FindAll(dialogue => dialogue.tutorialID is >= TutorialRiftStone1 and <= TutorialAlienSurgeon)
            .ForEach(dialogue => dialogue.Lock());
        game.Currency(CurrencyGold).SetQuantity(2000);
        game.Manager.vaultManager.UnlockRoom();
        Assert.Contains("Tip Stone", Hint());

        game.InRoom(Room.Lobby);
        // None stands for a press that brings no dialogue. The Tip Stone must still be panicking
        // before each of the four presses.
        foreach (var line in new[] { TutorialUnlockEventDoor, TutorialRiftStone1, TutorialID.None, TutorialRiftStone2 })
        {
            Assert.True(IsPanicking());
            game.PressEntity(CharacterTipStoneLobby);
            Read(line);
        }
        // By the fifth press the panic is over, both stones are on the board, and the press opens
        // an ordinary conversation.
        game.PressEntity(CharacterTipStoneLobby);
        Assert.Equal((false, 2), (IsPanicking(), game.CountOnBoard(ItemRiftStone)));
        Assert.Equal(CharacterTipStoneLobby, game.Manager.conversationManager.GetActiveConversationEntity()?.entityID);

        OpenRift(TutorialAlienRiftStone);
        // The hint follows the player's progress: first the Tip Stone, then the two stones to buy,
        // and at last the machine itself.
        Assert.Contains("two Rift Stones", Hint());
        game.VisitAlien(CharacterAlienRiftStone);
        game.Buy(BonusPurchaseRiftStone);
        game.Buy(BonusPurchaseRiftStone);
        game.Back();
        OpenRift(TutorialTimeMachine1);
        Assert.StartsWith("The Devourer is Lvl 40 (its current max lvl). The Time Machine", Hint());

        game.VisitAlien(CharacterTimeMachine);
        Assert.Contains("Activating the Time Machine will permanently increase the Devourer's Max Lvl from 40 to 50.", game.Texts);
        game.ActivateTimeMachine();
        Read(TutorialTimeMachineTurnOn);
        // At level 40 the last flash comes after about 10.35 seconds, so 14 are enough to reach
        // the closing dialogue.
        game.Run(14, 1 / 10f);
        Read(TutorialTimeMachineTurnOff);
        Assert.Contains("+208", game.Texts);
        game.BeginAgain();

        // The 208 promised on the screen must be exactly what is paid, while level and tier start
        // over at 1.
        Assert.Equal((1, 1, 1, 208), (game.Prestige.GetPrestigeLevel(), game.DevourerLevel, game.Tier, Shards(game)));
        Assert.Equal((50, 12), (game.Manager.devourerManager.GetMaxDevourerLevel(), game.Board.activeDungeonTiles.Count));
        PlayFirstTier(game);
        Assert.Equal(2, game.Tier);

        game.InRoom(Room.Lobby);
        Read(TutorialTimeMachine2);
        // The new run is far below the level the machine needs, so it stands switched off,
        // although its upgrades are for sale.
        Assert.True(Standing(CharacterTimeMachine).GetBool(TimeMachineEntity.OffFlag));
        game.VisitAlien(CharacterTimeMachine);
        Assert.DoesNotContain("Activate", game.Texts);
        game.Buy(BonusExperimentalBoostCravings);
        // The boost costs 20 of the 208 shards.
        Assert.Equal((188, 2), (Shards(game), game.Manager.bonusManager.GetBonusAmount(BonusID.CravingFeed)));

        Animator Standing(EntityID entityID) => game.EntityOn<PhysicalEntity>(game.TileOf(entityID)).mainAnimator;

        bool IsPanicking() => Standing(CharacterTipStoneLobby).Shown == Art.Get("CharacterTipStonePanic");

        // The expected dialogue is checked before it is read away, and the game settles so that
        // the next press does not meet a moving screen.
        void Read(TutorialID expected)
        {
            Assert.Equal(expected, game.Dialogue);
            game.ReadDialogue();
            game.Settle();
        }

        // Needs two Rift Stones on the board: they merge into a rift, and pressing it brings the
        // alien whose greeting is expected.
        void OpenRift(TutorialID greeting)
        {
            game.Settle();
            var stones = game.Board.GetAllEntitiesOnGameBoard([ItemRiftStone]);
            game.Drag(stones[0].dungeonTile, stones[1].dungeonTile);
            game.PressEntity(StationRift);
            Read(greeting);
        }

        // Opens the Devourer's screen for its hint and goes back again, so the caller carries on
        // where it was.
        string Hint()
        {
            game.Open(UIID.Devourer);
            var hint = game.Find<PlayerShouldPrestigePanel>().mainDesc!.Text;
            game.Back();
            game.Settle();
            return hint;
        }
    }

    /// <summary>
    /// Times are seconds from the start of the sequence. Level 40 has six flashes against five at
    /// 39, and the later ones shift with the extra one.
    /// </summary>
    [Theory]
    [InlineData(39, new[] { 1.8, 3.5, 4.75, 5.75, 8.55 })]
    [InlineData(40, new[] { 1.8, 3.8, 5.3, 6.55, 7.55, 10.35 })]
    public void A_flash_hides_every_change_of_picture(int level, double[] flashes)
    {
        using var game = AtTheMachine(level);
        game.ActivateTimeMachine();
        game.ReadDialogue();
        var (screen, start) = (game.Sequence, game.Clock.Now);
        List<double> seen = [];
        // The second condition ends the loop one flash after the last expected, so a sequence that
        // never finishes fails and does not hang.
        while (game.Dialogue == TutorialID.None && seen.Count <= flashes.Length)
        {
            var (before, alpha) = (Picture(), screen.foreGround.Alpha);
            game.Step();
            // Any rise in opacity over one step counts as a flash, so each must reach its peak
            // within a single step or it would be listed more than once.
            if (screen.foreGround.Alpha > alpha)
                seen.Add((game.Clock.Now - start).TotalSeconds);
            // The picture may change only in a step that ends with the flash almost opaque.
            Assert.True(Picture() == before || screen.foreGround.Alpha > .8f);
        }
        Assert.Equal(flashes, seen, (wanted, got) => Math.Abs(wanted - got) < .1);

        (bool, bool, AnimationSet?) Picture() => (screen.timeMachine.Active, screen.egg.Active, screen.devourer.Set);
    }

    [Fact]
    public void The_sequence_goes_on_through_the_back_key_an_absence_and_other_dialogues()
    {
        using var game = AtTheMachine(40, trips: 1);
        game.ActivateTimeMachine();
        // The chest's dialogue is made unheard and then played in the middle of the sequence, to
        // show that reading it does not end the trip.
        game.Tutorial.FindTutorialEntityById(TutorialChest)!.Lock();
        game.Tutorial.PlayTutorial(TutorialChest);
        game.Minimise(TimeSpan.FromDays(1));
        game.ReadDialogue();
        game.Run(4, 1 / 10f);
        game.Back();
        game.Minimise(TimeSpan.FromHours(3));
        // With the 4 seconds above this makes the same 14 as an undisturbed sequence gets, in
        // spite of the back key and two absences.
        game.Run(10, 1 / 10f);
        Assert.Equal((UIID.PrestigeSequence, TutorialTimeMachineTurnOffSecondPrestige), (game.ActiveScreen, game.Dialogue));
        game.ReadDialogue();
        game.Settle();
        game.BeginAgain();
        // One earlier trip and this one: the interruptions neither lost the trip nor counted it
        // twice.
        Assert.Equal(2, game.Prestige.GetPrestigeLevel());
    }

    [Fact]
    public void The_machine_waits_for_level_35_and_an_empty_Vurizi()
    {
        using var game = AtTheMachine(34);
        // Called past the button, to show that level 34 is refused by the trip itself. The
        // prestige level of 0 further down confirms it.
        game.Prestige.Prestige();
        Assert.DoesNotContain("Activate", game.Texts);

        game.AtDevourerLevel(35).WithInventory(InventoryMain, ItemBones).Prestige.OpenAlienShop(AlienShop.TimeMachine);
        game.Settle();
        const string Held = "Vurizi is holding 1 thing. Remove everything from Vurizi before using the Time Machine.";
        Assert.Contains(Held, game.Texts);
        var machine = game.Find<UITimeMachinePanel>();
        // The button is there but does not wear its usual look while something is in Vurizi.
        Assert.NotSame(machine.mainButton!.unpressedState, machine.mainButton.mainButton.Shown);

        // The refusal is said in the line under the button, large enough to catch the eye, and no dialog opens.
        game.Tap("Activate");
        game.Run(.1f);
        // The line swells for a moment and must be back at its exact size three seconds later.
        Assert.True(machine.vuriziText.Scale.X > 1.04f);
        game.Run(3);
        Assert.Equal(1, machine.vuriziText.Scale.X);
        Assert.Equal((UIID.AlienShop, true, 0), (game.ActiveScreen, game.Texts.Contains(Held), game.Prestige.GetPrestigeLevel()));

        game.Manager.inventoryManager.FindInventoryEntity(InventoryMain)!.ClearInventory();
        // Vurizi was emptied while the shop was open, so the shop is opened again to bring its
        // panel up to date.
        game.Prestige.OpenAlienShop(AlienShop.TimeMachine);
        game.Settle();
        Assert.DoesNotContain(Held, game.Texts);
        game.Tap("Activate");
        Assert.Equal(ConfirmID.PrestigeKeepLose, game.OpenDialog);
    }

    [Theory]
    [InlineData(0, ConfirmID.PrestigeKeepLose, "Back to the Egg?")]
    [InlineData(3, ConfirmID.PrestigeKeepLosePostPrestige, "Round Again?")]
    public void What_a_trip_costs_is_listed_beside_the_Time_Shards_it_earns(int trips, ConfirmID question, string title)
    {
        using var game = AtTheMachine(80, trips);
        // Worked out before the tap, so both dialogs are held to the same amount.
        var earned = "+" + GameClass.ConvertToNiceNumber(game.Prestige.GetTotalPrestigeAmount());
        game.Tap("Activate");
        game.Settle();
        Assert.Equal(question, game.OpenDialog);
        Assert.Contains(title, game.Texts);
        Assert.Contains(earned, game.Dialog!.Subtree().OfType<Label>().Select(label => label.Text));

        // Confirming the list of costs leads to a second dialog, which must name the same
        // earnings.
        game.Confirm();
        game.Settle();
        Assert.Equal(earned, game.Find<UIConfirmPanelTimeMachineActivation>().secondaryText!.Text);
    }

    /// <summary>
    /// The cap starts at 40 and grows by 10 a trip. After one trip it is 50: level 45 is below it,
    /// so the trip warns and leaves it there, while level 80 raises it to 60 only. After six it is
    /// 100, where it stays with no warning.
    /// </summary>
    [Theory]
    [InlineData(1, 45, 50, "Warning! ")]
    [InlineData(1, 80, 60, "Activating the Time Machine will permanently increase the Devourer's Max Lvl from 50 to 60.")]
    [InlineData(6, 100, 100, null)]
    public void A_trip_raises_the_highest_level_by_one_step_at_most(int trips, int level, int highest, string? warning)
    {
        using var game = AtTheMachine(level, trips);
        // Taken before the trip, because the amount depends on the state that the trip resets.
        var expected = Shards(game) + game.Prestige.GetTotalPrestigeAmount();
        game.Open(ConfirmID.TimeMachineActivation, null, ConfirmPanelType.Alien);
        var dialog = game.Find<UIConfirmPanelTimeMachineActivation>();
        Assert.Equal(warning is not null, dialog.warningPanel.Active);
        Assert.StartsWith(warning ?? "", dialog.warningText.Text);

        game.Prestige.Prestige();
        game.Settle();
        Assert.Equal((highest, expected), (game.Manager.devourerManager.GetMaxDevourerLevel(), Shards(game)));
    }

    /// <summary>
    /// Without a trip nothing is granted, even with a retired level of 2. With one trip that level
    /// is worth 550 shards, added to what is owned: 950 + 550 = 1500.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 0, 0)]
    [InlineData(1, 0, 0, 1, 0)]
    [InlineData(1, 2, 0, 2, 550)]
    [InlineData(1, 2, 950, 3, 1500)]
    public void An_older_save_gets_its_steps_and_its_refund_once(int trips, int retired, int owned, int step, int shards)
    {
        using var game = TestGame.PastTutorial();
        game.Prestige.SetPrestigeLevel(trips);
        game.Prestige.depreceatedDevourerLevelExperiment.SetQuantity(retired);
        game.Currency(CurrencyShard).SetQuantity(owned);
        // Clearing this flag makes the next start treat the save as an older one.
        game.Save.SetSaveInt("SixthTimeInitialize", 0);
        game.Restart();
        // The second restart must change nothing: a refund paid at each start would leave 2050 in
        // the last case, not 1500.
        game.Restart();
        Assert.Equal((40 + 10 * step, shards), (game.Manager.devourerManager.GetMaxDevourerLevel(), Shards(game)));
    }

    static int Shards(TestGame game) => game.Currency(CurrencyShard).GetQuantity();

    /// <summary>
    /// Makes the trips first and sets level and tier afterwards, so the machine sees the values
    /// asked for. The game comes back with the machine's shop open.
    /// </summary>
    static TestGame AtTheMachine(int level, int trips = 0)
    {
        var game = TestGame.PastTutorial();
        for (var trip = 0; trip < trips; trip++)
            game.Prestige.PrestigeActions(20_000);
        game.AtDevourerLevel(level).AtTier(17).WithAliens(2).VisitAlien(CharacterTimeMachine);
        return game;
    }

    static void PlayFirstTier(TestGame game)
    {
        for (var bones = 0; bones < 5; bones++)
            game.PressEntity(StationGrave1);
        // The order matters: two merges of bones make the two ribcages that the third merge needs.
        // That takes four of the five bones.
        foreach (var part in new[] { ItemBones, ItemBones, ItemRibcage })
        {
            game.Settle();
            var pair = game.Board.GetAllEntitiesOnGameBoard([part]);
            game.Drag(pair[0].dungeonTile, pair[1].dungeonTile);
        }
        for (var taps = 0; taps < 10; taps++)
            game.PressEntity(CharacterNecromancer);
        game.Tap("Feats");
        game.Settle();
        // Every feat of the tier has to be claimed before the tier itself can be.
        for (var slot = 0; slot < TaskManager.TasksPerTier; slot++)
            game.ClaimFeat(slot);
        game.ClaimTier();
        game.Settle();
    }
}
