namespace Ombrelix.Game.Lair.Tiles;

// What comes of dropping an entity here. The first case that applies wins.
public partial class DungeonTile
{
    public void DroppedEntityOnTile(PhysicalEntity entity)
    {
        if (entity.linkedRoom != linkedRoom)
            ReturnToTile(entity);
        else if (linkedEntity is null)
            MoveEntityToThisTile(entity);
        else if (CanFightEntities(entity))
            FightEntity(entity);
        else if (CanMergeEntities(entity))
            MergeEntity(entity);
        else if (CanSplitEntities(entity))
            SplitEntity(entity);
        else if (RefusedWhileRecharging(entity))
            ReturnToTile(entity);
        else if (linkedEntity.IsContainer())
            OfferToContainer(entity);
        else if (PassedTutorialChecks(entity))
            SwapTilesOnly(entity);
        else
            RefuseEarlyMerge(entity);
    }

    /// <summary>The whole of a drop while the lock screen is open.</summary>
    public void SwapTilesOnly(PhysicalEntity entity)
    {
        if (entity.linkedRoom != linkedRoom || (linkedEntity is not null && IsTileLocked()))
            ReturnToTile(entity);
        else if (linkedEntity is null)
            MoveEntityToThisTile(entity);
        else
            SwapEntityWithtThisTile(entity);
    }

    public void ReturnToTile(PhysicalEntity entity) => entity.dungeonTile.LinkEntity(entity, movetoTileSpeed);

    public void MoveEntityToThisTile(PhysicalEntity entity)
    {
        var origin = entity.dungeonTile;
        origin.LinkEntity(null, 0);
        LinkEntity(entity, movetoTileSpeed);
        SetActiveTile();
        (Quantities, origin.Quantities) = (origin.Quantities, default);
        entity.UpdateSortorder();
        UpdateInfoPanel();
    }

    /// <summary>The entities take their numbers with them; the locks stay.</summary>
    public void SwapEntityWithtThisTile(PhysicalEntity entity)
    {
        var (origin, other) = (entity.dungeonTile, linkedEntity!);
        origin.LinkEntity(other, movetoTileSpeed);
        LinkEntity(entity, movetoTileSpeed);
        SetActiveTile();
        (Quantities, origin.Quantities) = (origin.Quantities, Quantities);
        entity.UpdateSortorder();
        other.UpdateSortorder();
        entity.OnSwappedEntity();
        other.OnSwappedEntity();
        UpdateInfoPanel();
    }

    // A recharging Bladeo on a foe, or a creature on a recharging Splito, would only swap places, as if the drop had
    // missed; the player is told what waits and for how long.
    bool RefusedWhileRecharging(PhysicalEntity entity)
    {
        var (invention, use) = (entity, linkedEntity) switch
        {
            (BladeoEntity bladeo, ChampionEntity or CombatEntity) => (bladeo, "fight"),
            (_, SplitoEntity splito) when GetRoom() == Room.Dungeon && entity.CanBeSplit() => (splito, "split"),
            _ => ((InventionChargingEntity?)null, ""),
        };
        if (!IsVisitor(entity) || invention is null || !invention.IsCharging())
            return false;
        var wait = ConvertToTime(invention.GetChargeTimeRemaining(), showSeconds: false);
        ShowMainMessage($"The {invention.GetEntityName()} is recharging. It can {use} again in {wait}.", high: false);
        return true;
    }

    void RefuseEarlyMerge(PhysicalEntity entity)
    {
        // A Bone that is put back where it was has not tried to merge.
        if (IsVisitor(entity))
            ShowMainMessage("You're keen, but it's not time to merge... yet...", high: false);
        ReturnToTile(entity);
    }

    /// <summary>Whether the entity comes from another tile. Nothing merges with, fights or stores itself.</summary>
    bool IsVisitor(PhysicalEntity entity) => entity.dungeonTile.entityID != entityID;
}
