namespace Ombrelix.Workbench.Checks;

/// <summary>Compares like with like: what a result gives in the same currency, or to the same bonus, as its two halves.</summary>
public sealed class MergeWorthCheck : BoardEntityCheck
{
    public override string Name => "A merge gives more than the two that made it";

    protected override IEnumerable<string> FaultsOf(PhysicalEntity entity, IReadOnlyList<PhysicalEntity> all)
    {
        if (entity.mergeResult is not { } result)
            return [];
        var other = all.FirstOrDefault(each => each.entityID == (entity as CreatureLegendaryEntity)?.otherLegendary) ?? entity;
        var halves = Yields(entity).Concat(Yields(other)).ToLookup(yield => yield.What, yield => yield.Amount);
        return from gain in Yields(result)
               let before = halves[gain.What].Sum()
               where before > 0 && gain.Amount <= before
               select $"two give {before} {gain.What}, but {result.entityID} only {gain.Amount}";
    }

    static IEnumerable<(string What, float Amount)> Yields(PhysicalEntity entity)
    {
        yield return ("damage", entity.damage);
        if (entity is CreatureEntity creature)
            yield return ($"{creature.GetCurrencyID()} a cycle", creature.GetCurrencyAmount());
        if (entity.feedCurrencyBundle is { } meal and not FeedCurrencyBundleGrow)
            yield return ($"{meal.GetCurrencyID(0)} when fed", meal.GetCurrencyAmount(0));

        // Only one relic of a kind can be active, so two never give more than one.
        if (entity is RelicEntity)
            yield break;
        if (((entity as BoosterEntity)?.bonusEntity ?? (entity as CreatureBoosterEntity)?.bonusEntity) is BonusEntitySingle bonus)
            yield return (bonus.bonusID.ToString(), bonus.bonusAmount);
    }
}
