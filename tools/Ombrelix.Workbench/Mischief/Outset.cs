namespace Ombrelix.Workbench.Mischief;

/// <summary>A game to start from: a new one, or one of the saves that the tests keep.</summary>
public sealed record Outset(string Name, string? Save)
{
    public static List<Outset> All() =>
    [
        new("new", null),
        .. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Saves"), "*.json").Order(StringComparer.Ordinal)
            .Select(file => new Outset(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file))),
    ];

    /// <summary>Every fifth seed plays a debug build, and so gets at the cheats.</summary>
    public TestGame Open(int seed)
    {
        var setup = new GameSetup { Seed = seed, IsDebugBuild = seed % 5 == 0 };
        return Save is null ? TestGame.New(setup) : TestGame.FromSave(Save, setup);
    }
}
