/*
 * Judges one template at a time, skipping whatever is no creature, item or station; the base class
 * loads the templates and puts the entity's ID before each fault.
 */
namespace Ombrelix.Workbench.Checks;

/// <summary>The rules build sentences round names, such as "Merge to summon a Ribcage."</summary>
public sealed class BoardCastCheck : BoardEntityCheck
{
    public override string Name => "Creatures, items and stations have their own descriptions, and names that fit a sentence";

    protected override IEnumerable<string> FaultsOf(PhysicalEntity entity, IReadOnlyList<PhysicalEntity> all)
    {
        if (entity is not (CreatureEntity or ItemEntity or StationEntity))
            yield break;
        // First finds at least the entity itself. Where several share a description, the first in
        // the list passes and each later one is reported as its twin.
        if (entity.entityName == "" || entity.entityDesc == "")
            yield return "lacks a name or a description";
        else if (all.First(other => other.entityDesc == entity.entityDesc) is var twin && twin != entity)
            yield return $"has the description of {twin.entityID}";
        if (entity.mergedFrom?.GetType() == typeof(ItemEntity) && entity.entityName is ['A' or 'E' or 'I' or 'O' or 'U', ..])
            yield return $"would be called \"a {entity.entityName}\"";
    }
}
