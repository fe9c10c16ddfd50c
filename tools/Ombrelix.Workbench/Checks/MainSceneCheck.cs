namespace Ombrelix.Workbench.Checks;

/// <summary>Starts a new game on the content. The loader logs each fault of a table with its row and column.</summary>
public sealed class MainSceneCheck : ICheck
{
    public string Name => "The main scene loads its tables and runs";

    public IEnumerable<string> FindFaults(ContentSource content)
    {
        using var game = TestGame.New(new() { Content = content, AllowErrors = true });
        game.Settle();
        return game.Log.Errors.Distinct();
    }
}
