namespace Ombrelix.Workbench.Checks;

/// <summary>A rule about the templates of board entities, as the real loader makes them.</summary>
public abstract class BoardEntityCheck : ICheck
{
    public abstract string Name { get; }

    public IEnumerable<string> FindFaults(ContentSource content)
    {
        // Faults of loading are listed by the check of the main scene.
        using var game = TestGame.PastTutorial(new() { Content = content, AllowErrors = true });
        var templates = game.Templates;
        return [.. templates.SelectMany(entity => FaultsOf(entity, templates).Select(fault => $"{entity.entityID}: {fault}"))];
    }

    protected abstract IEnumerable<string> FaultsOf(PhysicalEntity entity, IReadOnlyList<PhysicalEntity> all);
}
