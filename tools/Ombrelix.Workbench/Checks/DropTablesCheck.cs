/*
 * Takes one entity at a time, gathers its drop tables through Reach and puts each table through
 * two sets of rules: what it can drop, and what a drop costs. Both depend on the owner, whose room
 * and type decide what is allowed.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Workbench.Checks;

/// <summary>A missing drop is paid for and never comes, and a price where none is expected stops it silently.</summary>
public sealed class DropTablesCheck : BoardEntityCheck
{
    public override string Name => "Drops exist in their owner's room, and only tapped spawners charge for them";

    protected override IEnumerable<string> FaultsOf(PhysicalEntity entity, IReadOnlyList<PhysicalEntity> all)
    {
        var tables = Reach.TablesOf(entity).ToList();
        // Only these kinds must have a table. Any other entity without one gives an empty result
        // below.
        if (tables.Count == 0 && entity is SpawnerEntity or ChestEntity or TelepadEntity or CreatureDropOnVictoryEntity)
            return ["has no drop table"];
        return tables.SelectMany(table => EntryFaults(entity, table, all).Concat(CostFaults(entity, table)));
    }

    static IEnumerable<string> EntryFaults(PhysicalEntity owner, DropTable table, IReadOnlyList<PhysicalEntity> all)
    {
        if (table.GetTotalProbability(forDisplay: false) <= 0)
            yield return "can drop nothing in a new game";
        if (table.linkedRoom != owner.linkedRoom)
            yield return "its drop table looks for space in another room";
        // Rooms are compared by the owner, not by the table, so a table set to the wrong room does
        // not also make every drop look foreign.
        var neighbours = all.Where(entity => entity.linkedRoom == owner.linkedRoom).Select(entity => entity.entityID);
        foreach (var dropID in table.entityIDs.Except(neighbours))
            yield return $"drops {dropID}, which is no entity of its room";
        // The pattern wants exactly one entry, so Bones beside anything else is a fault too.
        if (owner.entityID == StationGrave1 && table.entityIDs is not [ItemBones])
            yield return "must drop only Bones, or the first tier cannot be finished";
    }

    static IEnumerable<string> CostFaults(PhysicalEntity owner, DropTable table)
    {
        if (owner.linkedRoom != Room.Dungeon)
            yield break;
        // A table without a price counts as None, which is a fault for a tapped spawner and right
        // for everything else.
        var cost = table.purchaseRequirement?.GetCurrencyID(0) ?? None;
        // Timed spawners and soul converters are spawners by type but are not paid by a tap, so
        // they fall under the rule for free drops, as chests do.
        var isPaidByTap = owner is SpawnerEntity and not (TimedSpawnerEntity or SoulConverterEntity);
        if (isPaidByTap && cost is not (CurrencyMana or CurrencySlime or CurrencyDarkEnergy))
            yield return "a tap must cost Mana, Slime or Dark Energy";
        if (!isPaidByTap && cost != None)
            yield return "its drops must be free";
    }
}
