namespace Ombrelix.Game.Entities.Creatures;

/// <summary>A booster beyond the end of its chain. It merges only with its partner, and may be limited in number.</summary>
public class CreatureLegendaryEntity : CreatureBoosterEntity
{
    public EntityID entityToGrantOnSpawn;
    public EntityID otherLegendary;

    /// <summary>How many may stand in the Dungeon; 0 for any number.</summary>
    public int limit;

    public CreatureLegendaryEntity() => legendary = true;

    public override void OneTimeInitialize(DungeonTile? tile)
    {
        base.OneTimeInitialize(tile);
        if (entityToGrantOnSpawn != EntityID.None)
            SendToVurizi(entityToGrantOnSpawn);
    }

    public override PhysicalEntity? GetResultOfMerge(PhysicalEntity other) => GetMergeResult(false);

    public override bool CanMerge(PhysicalEntity other) => other.entityID == otherLegendary && GetMergeResult(false) is not null;

    public override bool PassedLimitCheck() =>
        limit <= 0 || GetDungeonManager().GetAllEntitiesOnGameBoard([entityID]).Count < limit
        || Refuse($"You may only have {limit} of this Legendary.");
}
