namespace Ombrelix.Workbench.Checks;

/// <summary>Starts a new game on the content. The loader logs each fault of a table with its row and column.</summary>
public sealed class MainSceneCheck : ICheck
{
    public string Name => "The main scene loads its tables and runs";

    public IEnumerable<string> FindFaults(ContentSource content)
    {
        TestGame game;
        try
        {
            game = TestGame.New(new() { Content = content, AllowErrors = true });
        }
        catch (StartFailedException failure)
        {
            // A table that lacks what a loader cannot do without stops the game, and what was logged before names it.
            return [.. failure.Errors.Distinct(), "The game stopped while it started: " + failure.InnerException!.Message];
        }
        using (game)
        {
            game.Settle();
            return game.Log.Errors.Distinct();
        }
    }
}
