namespace Ombrelix.Workbench.Mischief;

/// <summary>A game to start from: a new one, one of the saves that the tests keep, or one in which every door is open.</summary>
public sealed record Outset(string Name, Func<GameSetup, TestGame> Start)
{
    public static Dictionary<string, string> Saves() =>
        Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Saves"), "*.json").Order(StringComparer.Ordinal)
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), File.ReadAllText);

    public static List<Outset> All() =>
    [
        new("new", TestGame.New),
        .. Saves().Select(save => new Outset(save.Key, setup => TestGame.FromSave(save.Value, setup))),
        new("spoilt", Spoilt),
    ];

    /// <summary>Every fifth seed plays a debug build, and so gets at the cheats.</summary>
    public TestGame Open(int seed) => Start(new() { Seed = seed, IsDebugBuild = seed % 5 == 0 });

    static TestGame Spoilt(GameSetup setup)
    {
        var game = TestGame.FromSave(Saves()["middle"], setup).AtTier(20).AtDevourerLevel(40).WithAliens();
        game.Vault.UnlockRoom();
        game.Events.UnlockRoom();
        game.Restart();
        return game;
    }
}
