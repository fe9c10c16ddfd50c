/*
 * Checks the data behind two kinds of claim: the families of the bestiary, and the counters of
 * legendary entities that the prestige manager loads. The two loops are independent, and a family
 * can be reported for several faults at once.
 */
namespace Ombrelix.Workbench.Checks;

/// <summary>A row of the bestiary that did not count its claims would pay for ever.</summary>
public sealed class BestiaryCheck : GameCheck
{
    public override string Name => "The bestiary and the legendary counters name real creatures, and pay each reward once";

    protected override IEnumerable<string> FindFaults(GameManager game)
    {
        foreach (var family in game.bestiaryManager.bestiaryEntities)
        {
            if (!family.increaseCost || family.awardCurrencyBundle is not { deriveLevelFromLinkedEntity: true })
                yield return $"{family.entityID} must set increaseCost and deriveLevelFromLinkedEntity.";
            // A missing bundle gives null, which equals neither 2 nor 1, and so is reported here
            // too.
            if (family.awardCurrencyBundle?.GetMaxQuantity() != (family.HasMaxCreature ? 2 : 1))
                yield return $"{family.entityID} needs one reward for each claim.";
            if (family.GetDiscoverCreature()?.IsDiscoverable() != true
                || (family.HasMaxCreature && family.GetMaxCreature()?.IsDiscoverable() != true))
                yield return $"{family.entityID} names a creature that cannot be discovered.";
        }
        foreach (var counter in game.prestigeManager.GetAllEntitiesForLoadData())
        {
            // An empty list would match 0 with 0, so it is tested by itself. Otherwise three IDs
            // that give only two entities are a fault.
            if (counter.legendaryIDs.Length == 0 || counter.GetAllLegendaryEntities().Count != counter.legendaryIDs.Length)
                yield return $"{counter.entityID} must list entities of the Dungeon.";
        }
    }
}
