namespace Ombrelix.Workbench.Checks;

/// <summary>A check that reads its rule off a new game. Faults of loading are left to <see cref="MainSceneCheck"/>.</summary>
public abstract class GameCheck : ICheck
{
    public abstract string Name { get; }

    public IEnumerable<string> FindFaults(ContentSource content)
    {
        using var game = TestGame.New(new() { Content = content, AllowErrors = true });
        return [.. FindFaults(game.Manager)];
    }

    protected abstract IEnumerable<string> FindFaults(GameManager game);
}
