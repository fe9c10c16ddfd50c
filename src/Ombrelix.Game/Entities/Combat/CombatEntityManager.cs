/*
 * Lookups search a copy of both lists made by InitializeManager: before that call they find
 * nothing, and later additions stay unseen until it runs again. If an ID occurs twice, the
 * ordinary list wins over the event list.
 */
namespace Ombrelix.Game.Entities.Combat;

/// <summary>Holds the template of every combat entity.</summary>
public sealed class CombatEntityManager : Manager
{
    public readonly List<CombatEntity> combatEntities = [];
    public readonly List<CombatEntity> eventCombatEntities = [];

    List<CombatEntity> cachedCombatEntities = [];

    public override IEnumerable<CombatEntity> GetAllEntitiesForLoadData() => combatEntities.Concat(eventCombatEntities);

    public override void InitializeManager() => cachedCombatEntities = [.. GetAllEntitiesForLoadData()];

    public CombatEntity? FindCombatEntityByID(EntityID id) => cachedCombatEntities.Find(entity => entity.entityID == id);
}
