namespace Ombrelix.Workbench.Mischief;

/// <summary>A game to start from: a new one, one of the saves that the tests keep, one in which every door is open, or one on a tier of Feats that the others skip.</summary>
public sealed record Outset(string Name, Func<GameSetup, TestGame> Start)
{
    public static Dictionary<string, string> Saves() =>
        Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Saves"), "*.json").Order(StringComparer.Ordinal)
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), File.ReadAllText);

    public static List<Outset> All() =>
    [
        new("new", Beginning),
        .. Saves().Select(save => new Outset(save.Key, setup => TestGame.FromSave(save.Value, setup))),
        new("spoilt", Spoilt),
        new("climbing", Climbing),
    ];

    /// <summary>Every fifth seed plays a debug build, and so gets at the cheats.</summary>
    public TestGame Open(int seed) => Start(new() { Seed = seed, IsDebugBuild = seed % 5 == 0 });

    // Left to itself the monkey would seldom see the end of the tutorial, so most seeds are led some of the way.
    static TestGame Beginning(GameSetup setup)
    {
        var (game, step) = (TestGame.New(setup), new Chance(setup.Seed).Pick(Enum.GetValues<TutorialSteps>()));
        if (setup.Seed % 3 == 1)
            return game;
        if (step <= TutorialSteps.CheckedDevourerPage)
            new Newcomer(game).PlayUntil(step);
        else
            new Bot(game).PlayUntil(() => game.TutorialStep >= step);
        return game;
    }

    // The other starts never stand on these tiers, which hold the only Feats of some kinds.
    static TestGame Climbing(GameSetup setup)
    {
        var (game, tiers) = (TestGame.FromSave(Saves()["late"], setup), new[] { 10, 17, 19, 20 });
        var tier = tiers[setup.Seed % tiers.Length];
        foreach (var holder in game.Feats.taskHolders.Skip(tier - 1))
            holder.Reset();
        // A late game has beaten so many Protectors that their Feats would be done before play began.
        game.Manager.characterManager.protectorHealthTracker.SetQuantity(0);
        game.Manager.UpdateBonusValues();
        return game.AtTier(tier);
    }

    // In a season, and by turns at the start of a prestige, in the Event room and in the Seasonal room.
    static TestGame Spoilt(GameSetup setup)
    {
        var game = TestGame.FromSave(Saves()["middle"], setup).AtTier(20).AtDevourerLevel(40).WithAliens();
        game.Vault.UnlockRoom();
        game.Events.UnlockRoom();
        game.SkipTutorial();
        game.Restart(new DateTimeOffset(2027, setup.Seed % 2 == 0 ? 10 : 12, 11, 9, 0, 0, TimeSpan.Zero) - game.Clock.Now);
        game.Back();
        game.Settle();
        switch (setup.Seed % 3)
        {
            case 0:
                game.Manager.inventoryManager.ResetManager();
                game.InRoom(Room.Lobby).Prestige.OpenAlienShop(AlienShop.TimeMachine);
                game.Settle();
                game.ReadDialogue();
                game.ActivateTimeMachine();
                return game;
            case 1:
                return game.InEvent();
            default:
                return game.InRoom(Room.Seasonal);
        }
    }
}
