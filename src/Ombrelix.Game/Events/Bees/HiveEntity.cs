/*
 * Sets a timed store's interval and capacity for hives, and guards their merges. The count of
 * warnings is kept by the event manager, so all hives share it rather than each having its own.
 */
namespace Ombrelix.Game.Events.Bees;

/// <summary>A store of brood and honeycomb. A merge loses what two hives hold, so it is refused a few times first.</summary>
public sealed class HiveEntity : TimedStoreEntity
{
    const int ChargeSeconds = 240;
    const int Warnings = 3;

    public Sprite? emptyHive;

    public override int GetSpawnTime() => ChargeSeconds;

    /// <summary>
    /// The cast rounds down: 10 charges with a bonus of 0.25 make 12.
    /// </summary>
    public override int GetMaxCharges() => (int)(maxCharges * (1 + GetBonusManager().GetBonusAmount(BonusID.EventHiveCapacity)));

    /// <summary>
    /// Charges read as 0 without a tile, so the tile is checked first to keep such a hive from
    /// looking empty.
    /// </summary>
    public override Sprite? GetPhysicalSprite() => dungeonTile is not null && Charges <= 0 ? emptyHive : entityIcon;

    public override bool Edible() =>
        GetRoomManager().GetAllEntitiesOnGameBoardByFamily(EntityFamily.Event1Hive).Count > 1 && base.Edible();

    public bool AreBothHivesEmpty(PhysicalEntity? other) => Charges <= 0 && other is not HiveEntity { Charges: > 0 };

    public override bool PassedFinalMergeCheck(PhysicalEntity other)
    {
        var manager = GetEventManager();
        // From a count of 0, three tries are refused as warnings 1/3 to 3/3, and the fourth goes
        // through and resets the count.
        if (AreBothHivesEmpty(other) || manager.GetHiveMergeWarning() >= Warnings)
        {
            manager.ResetHiveMergeWarning();
            return true;
        }
        manager.IncreaseHiveMergeWarning();
        return Refuse($"It's best to only merge empty hives. (Warning {manager.GetHiveMergeWarning()}/{Warnings})");
    }
}
