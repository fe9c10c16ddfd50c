/*
 * Joins the ordinary and the event creatures into one list, which InitializeManager caches and
 * FindCreatureByID searches. Until that has run each lookup gives null, and a template added
 * afterwards is not found before it runs again.
 */
namespace Ombrelix.Game.Entities.Creatures;

/// <summary>Holds the template of every creature.</summary>
public sealed class CreatureManager : Manager
{
    public readonly List<CreatureEntity> creatures = [];
    public readonly List<CreatureEntity> eventCreatures = [];

    /// <summary>Played on an attacker that survives its fight.</summary>
    public Func<DisposableAnimation> shieldAnimation = null!;

    List<CreatureEntity> cachedCreatures = [];

    public override void InitializeManager() => cachedCreatures = GetAllCreatures();

    public List<CreatureEntity> GetAllCreatures() => [.. creatures, .. eventCreatures];

    public override IEnumerable<GameEntity> GetAllEntitiesForLoadData() => GetAllCreatures();

    public CreatureEntity? FindCreatureByID(EntityID creatureID) => cachedCreatures.Find(each => each.entityID == creatureID);
}
