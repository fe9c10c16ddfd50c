namespace Ombrelix.Workbench.Shots;

/// <summary>The first steps as a newcomer meets them, the kinds of dialogue, and speech on the board.</summary>
sealed class TutorialShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Early("tutorial-line-right", game => game.Tutorial.GetTutorialProgress() == 1),
        Early("tutorial-line-devourer", game => game.Tutorial.IsConversationSpeakerDevourer()),
        // Vurizi talks of the Ice Rune just put on the board, and the speakers leave it in sight.
        Early("tutorial-ice-rune", game => game.Dialogue == TutorialID.TutorialMerge1),
        // The first Zombie says hello from the stage, in sight on a full board, and nobody else talks over it.
        Told("tutorial-zombie", TutorialID.TutorialZombie, game =>
        {
            game.WithBusyDungeon().Place(EntityID.ItemHand, 5);
            game.Place(EntityID.ItemHand, 6);
            game.Drag(5, 6);
        }),
        Step("tutorial-hand-feats", TutorialSteps.GameStarted, UIID.Main),
        Step("tutorial-hand-back", TutorialSteps.TasksRead, UIID.Tasks),
        Step("tutorial-hand-grave", TutorialSteps.TasksRead, UIID.Main),
        Step("tutorial-hand-claim", TutorialSteps.TappedGrave, UIID.Tasks),
        // A hint read before the claim it points at: the hand waits with the Feats under the hint's veil.
        new("tutorial-hand-under-hint", game =>
        {
            new Newcomer(game).PlayUntil(() => (game.TutorialStep, game.ActiveScreen, game.Dialogue) == (TutorialSteps.TappedGrave, UIID.Tasks, TutorialID.None));
            game.Tap("Hint");
        }) { From = () => TestGame.New() },
        Step("tutorial-hand-vurizi", TutorialSteps.ClaimedFirstFeatReward, UIID.Main),
        Step("tutorial-hand-tier", TutorialSteps.ClaimedAllFeatRewards, UIID.Tasks),
        Step("tutorial-hand-food", TutorialSteps.BoneFed, UIID.Main),
        Step("tutorial-drag-bones", TutorialSteps.CollectedFirstFeatReward, UIID.Main),
        Step("tutorial-drag-devourer", TutorialSteps.DevourerSummoned, UIID.Main),
        Step("tutorial-taps-ombrelix", TutorialSteps.SkeletonMade, UIID.Main),
        new("tutorial-hand-build", game =>
        {
            game.Bonus(EntityID.BonusGraveUnlock).Unlock();
            game.AtDevourerLevel(2).Currency(EntityID.CurrencyIceRune).SetQuantity(20);
            game.Tutorial.SetMasterTutorialProgress((int)TutorialSteps.UnlockedGrave);
            game.Open(UIID.Build);
        }),
        new("tutorial-line-grave-merged", game =>
        {
            game.AtTier(3).AtDevourerLevel(3).WithDungeon(EntityID.StationGrave2, EntityID.CharacterNecromancer);
            game.Tutorial.SetMasterTutorialProgress((int)TutorialSteps.MadeLevel2Grave);
        }),
        // Once the step's goal is met the line asks for what is left: the claims after ten taps, the level after two cravings.
        Early("tutorial-line-claims", game => game.TutorialStep == TutorialSteps.SkeletonMade && game.Feats.taskEntities.All(feat => feat.IsComplete())),
        new("tutorial-line-cravings-done", game =>
        {
            game.AtTier(3).AtDevourerLevel(4).WithDungeon(EntityID.StationGrave2, EntityID.CharacterNecromancer).WithFeatsDone(0, 1, 2);
            game.Tutorial.SetMasterTutorialProgress((int)TutorialSteps.MadeLevel2Grave);
        }),
        // While the Peasant stands, the line asks for the fight and says how much of him is left.
        new("tutorial-line-fight", game =>
        {
            game.AtTier(4).AtDevourerLevel(5).WithDungeon(EntityID.StationGrave3, EntityID.CharacterNecromancer, EntityID.CharacterPeasant, EntityID.CreatureZombie1);
            game.Tutorial.SetMasterTutorialProgress((int)TutorialSteps.MadeLevel3Grave);
            game.ReadDialogue();
        }),
        new("tutorial-guest", game =>
        {
            game.Tutorial.FindTutorialEntityById(TutorialID.TutorialAlienSurgeon)!.Lock();
            game.Tutorial.PlayTutorial(TutorialID.TutorialAlienSurgeon);
        }),
        // The board of the fourth level reaches further down, into the gutter that the line lies in.
        new("tutorial-line-big-board", game =>
        {
            game.ReadDialogue();
            game.AtDevourerLevel(4).Tutorial.SetMasterTutorialProgress((int)TutorialSteps.MadeLevel3Grave);
            game.Settle();
        }) { From = () => TestGame.New() },
        Told("tutorial-over-info", TutorialID.TutorialInfoUI, game => game.WithDungeon(EntityID.CreatureSkeleton3).ExplainTile(0)),
        new("tutorial-line-info", game =>
        {
            game.Tutorial.SetMasterTutorialProgress((int)TutorialSteps.BuiltGrave);
            game.WithDungeon(EntityID.StationGrave1, EntityID.StationGrave1).ExplainTile(0);
            game.ReadDialogue();
        }),
        // The last steps' line stays while the player looks round the screens that open by then.
        Lined("tutorial-line-shop-deals", game => ShopShots.Shop(game, ShopManager.DealsTab)),
        Lined("tutorial-line-shop-deals-middle", game => ShopShots.Shop(game, ShopManager.DealsTab, scrolled: .5f)),
        Lined("tutorial-line-shop-boosts", game => ShopShots.Shop(game, ShopManager.BoostsTab)),
        Lined("tutorial-line-shop-skins", game => ShopShots.Shop(game, ShopManager.SkinsTab)),
        Lined("tutorial-line-skins", game => game.AtDevourerLevel(12).Open(UIID.Skins)),
        Lined("tutorial-line-achievements", game => OptionsShots.Options(game.AtTier(5), "Achievements")),
        // A dialog over the screen leaves the line where it was, under its veil.
        Lined("tutorial-line-under-feats-hint", game =>
        {
            game.AtTier(3).Open(UIID.Tasks);
            game.Open(ConfirmID.TaskHint, game.Feat(1));
        }),
        Lined("tutorial-line-under-dinner-time", game =>
        {
            game.AtDevourerLevel(9).WithDungeon(EntityID.CreatureSkeleton1, EntityID.CreatureSkeleton5).Settle();
            var food = game.Currency(EntityID.CurrencyFood);
            food.SetQuantity(food.GetMaxQuantity() - 1);
            game.Feed(1);
        }),
        // The level-up dialog draws its own frame over the whole view.
        Lined("tutorial-line-under-level-up", game =>
        {
            game.AtDevourerLevel(9).WithDungeon(EntityID.ItemBones).Settle();
            var food = game.Currency(EntityID.CurrencyFood);
            food.SetQuantity(food.GetMaxQuantity() - 1);
            game.Feed(0);
        }),
        Lined("tutorial-line-under-statistics", game =>
        {
            game.Open(UIID.Tasks);
            game.Tap("Statistics");
        }),
        Lined("tutorial-line-under-credits", game => OptionsShots.Options(game, "Credits")),
        Lined("tutorial-line-under-gift", game =>
        {
            ShopShots.Shop(game, ShopManager.DealsTab);
            game.Open(ConfirmID.FreeGift, game.Manager.tradeManager.dailyTrade, ConfirmPanelType.Store);
        }),
        // The price of a fill is asked over the refills, which draw their own frame and have no place for the line.
        Lined("tutorial-line-under-fill-up", game =>
        {
            ShopShots.Drained(game, EntityID.CurrencyMana).Tap("Refills");
            game.Settle();
            game.Tap("Fill up");
        }),
        Lined("tutorial-line-info-chain", game => game.AtDevourerLevel(12).WithDungeon(EntityID.CreatureSkeleton1).ExplainTile(0)),
        Told("tutorial-over-shop", TutorialID.TutorialShopUI, game => game.Open(UIID.Shop)),
        Told("tutorial-over-spells", TutorialID.TutorialSpellBookUI, game => game.AtDevourerLevel(12).Open(UIID.Spells)),
        Told("tutorial-over-skins", TutorialID.TutorialSkinsUI, game => game.AtDevourerLevel(12).Open(UIID.Skins)),
        Told("tutorial-over-spawn", TutorialID.TutorialChampionSpawnUI, game => game.AtDevourerLevel(12).Open(UIID.Spawn)),
        Told("tutorial-over-lock", TutorialID.TutorialLockUI, game => game.AtDevourerLevel(12).UI.OpenLockMode()),
        Told("tutorial-over-cravings", TutorialID.TutorialCravingUI, game => game.AtDevourerLevel(12).Open(UIID.Devourer, UIDevourer.CravingsMode)),
        Told("tutorial-over-devourer", TutorialID.TutorialDevourerLevel, game =>
        {
            game.Tutorial.SetMasterTutorialProgress((int)TutorialSteps.BoneFed);
            game.AtDevourerLevel(1).Open(UIID.Devourer, UIDevourer.LevelMode);
        }),
        Told("tutorial-over-welcome-back", TutorialID.TutorialOffline, game => game.Minimise(TimeSpan.FromMinutes(5))),
        LevelUp("tutorial-level-up", TutorialID.TutorialDevourerLevel2, level: 1),
        LevelUp("tutorial-level-up-devourer", TutorialID.TutorialCravings, level: 2),
        Speech("conversation-corner", layout: 0, tile: 0),
        Speech("conversation-edge", layout: 4, tile: 17),
        LateSpeech("conversation-late-bottom", tile: 45),
        LateSpeech("conversation-late-corner", tile: 42),
        LateSpeech("conversation-late-top", tile: 3),
    ];

    static Shot Early(string name, Func<TestGame, bool> reached) =>
        new(name, game => new Newcomer(game).PlayUntil(() => reached(game))) { From = () => TestGame.New() };

    static Shot Step(string name, TutorialSteps step, UIID screen) =>
        Early(name, game => (game.TutorialStep, game.ActiveScreen, game.Dialogue) == (step, screen, TutorialID.None));

    // A screen opened while the tutorial's last line still shows.
    static Shot Lined(string name, Action<TestGame> open) => new(name, game =>
    {
        game.Tutorial.SetMasterTutorialProgress((int)TutorialSteps.MadeLevel3Grave);
        open(game);
        game.ReadDialogue();
    });

    // A screen's own dialogue, shown again over the screen as it opens.
    internal static Shot Told(string name, TutorialID dialogue, Action<TestGame> open) => new(name, game =>
    {
        game.Tutorial.FindTutorialEntityById(dialogue)!.Lock();
        open(game);
    });

    // The level's own dialogue over the level-up dialog, as a meal at the end of the bar brings it.
    static Shot LevelUp(string name, TutorialID dialogue, int level) => Told(name, dialogue, game =>
    {
        game.AtDevourerLevel(level).WithDungeon(EntityID.ItemBones);
        game.Tutorial.SetMasterTutorialProgress((int)TutorialSteps.CheckedDevourerPage);
        var food = game.Currency(EntityID.CurrencyFood);
        food.SetQuantity(food.GetMaxQuantity() - 1);
        game.Feed(0);
    });

    // A full late board, where a bubble has the least room to stand in.
    static Shot LateSpeech(string name, int tile) => new(name, game =>
    {
        var speaker = game.Tile(tile).linkedEntity!;
        game.Manager.conversationManager.StartRandomConversation(
            speaker.GetConversationHolder(), ConversationContext.Normal, speaker, frequenceCapCheck: false);
    })
    { From = () => TestGame.FromSave(Outset.Saves()["late"]) };

    static Shot Speech(string name, int layout, int tile) => new(name, game =>
    {
        var speaker = game.AtDevourerLevel(3).WithDungeonSize(layout).WithBusyDungeon().Place(EntityID.CreatureSkeleton3, tile);
        game.Manager.conversationManager.StartRandomConversation(
            speaker.GetConversationHolder(), ConversationContext.Normal, speaker, frequenceCapCheck: false);
    });
}
