/*
 * Finds statistics by identifier and passes new values on to them; an unknown identifier changes
 * nothing.
 */
namespace Ombrelix.Game.Economy.Stats;

/// <summary>Holds the statistics, in the order of their dialog.</summary>
public sealed class StatManager : Manager
{
    public readonly List<StatEntity> statEntities = [];

    public StatEntity? FindStatEntityByID(EntityID statID) => statEntities.Find(stat => stat.entityID == statID);

    public void IncreaseStat(double amount, EntityID statID) => FindStatEntityByID(statID)?.IncreaseStatValue(amount);

    /// <summary>
    /// StatEntity ignores a value that is not higher, so setting 40 over 50 leaves 50.
    /// </summary>
    public void SetStat(double amount, EntityID statID) => FindStatEntityByID(statID)?.SetStatValue(amount);

    public override IEnumerable<GameEntity> GetAllEntitiesForLoadData() => statEntities;
}
