/*
 * Swaps the frozen creature on the Dungeon board for a randomly drawn one and plays the break
 * animation on the same tile. The draw is weighted and limited to families that the board's
 * spawners can make, plus Skeleton, so the odds shift with what stands on the board at that
 * moment. Parallel arrays tie a family to its creature and its weight.
 */
namespace Ombrelix.Game.Economy.Rewards;

/// <summary>Thaws the Frozen Creature on the board into one of a family that the Dungeon's stations can make.</summary>
public sealed class GrantFrozenCreatureEntity : GameEntity
{
    // One entry each for every creature that may be in the ice.
    public EntityID[] creatureToSpawn = [];
    public EntityFamily[] creatureToSpawnFamily = [];
    /// <summary>
    /// Shares its index with the two arrays above, so a family added there needs a weight at the
    /// same position.
    /// </summary>
    public int[] weighting = [];

    public Func<DisposableAnimation> frozenCreatureBreak = null!;

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        var dungeon = GetDungeonManager();
        // Both lookups come before the swap, so a missing frozen creature or a draw that finds no
        // entity leaves the board untouched.
        if (dungeon.FindEntityOnGameBoard(EntityID.CharacterFrozenCreature, randomise: false)?.dungeonTile is not { } tile
            || dungeon.FindPhysicalEntity(FindRandomCreature()) is not { } creature)
            return;
        tile.ReplaceEntity(creature);
        PlayDisposableAnimation(frozenCreatureBreak, tile);
    }

    /// <summary>
    /// Intersect keeps families that have an entry in the arrays, which the index lookups below
    /// rely on, and drops duplicates, so two spawners of one family don't double its chance.
    /// </summary>
    public List<EntityFamily> GetAllPossibleEntityFamilies() =>
        [.. GetAllPossibleEntityFamiliesFromSpawners().Append(EntityFamily.Skeleton).Intersect(creatureToSpawnFamily)];

    public EntityID FindRandomCreature()
    {
        var families = GetAllPossibleEntityFamilies();
        // With weights 5, 3 and 2, a roll of 6 drops to 1 after the first family and to -2 after
        // the second, which is picked.
        var roll = Random.Below(families.Sum(FindWeighting));
        foreach (var family in families)
        {
            roll -= FindWeighting(family);
            if (roll < 0)
                return FindCreatureByFamily(family);
        }
        return EntityID.None;
    }

    /// <summary>
    /// The range follows the declared order of EntityFamily, so moving or inserting members there
    /// changes which spawners count.
    /// </summary>
    IEnumerable<EntityFamily> GetAllPossibleEntityFamiliesFromSpawners() =>
        GetDungeonManager().GetAllEntitiesOnGameBoard().OfType<SpawnerEntity>()
            .Where(spawner => spawner.GetEntityFamily() is >= EntityFamily.Grave and <= EntityFamily.Portal)
            .SelectMany(spawner => spawner.GetAllPossibleEntityFamilies());

    int FindWeighting(EntityFamily family) => weighting[Array.IndexOf(creatureToSpawnFamily, family)];

    EntityID FindCreatureByFamily(EntityFamily family) => creatureToSpawn[Array.IndexOf(creatureToSpawnFamily, family)];
}
