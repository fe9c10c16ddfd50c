namespace Ombrelix.Workbench.Play.Plans;

/// <summary>Something to spend runes on: the next level of a spell, or as many stations as merge into a better one.</summary>
public sealed record Project(GameEntity Ware, int Count = 1)
{
    public IEnumerable<(EntityID Rune, int Amount)> Cost =>
        Ware.purchaseRequirement!.segments.Select((_, number) => (
            Ware.purchaseRequirement.GetCurrencyID(number), Count * Ware.purchaseRequirement.GetCurrencyAmount(number)));

    public int Total => Cost.Sum(part => part.Amount);
}
