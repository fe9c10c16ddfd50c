/*
 * Hands its relic boxes to the data loading through GetAllEntitiesForLoadData.
 */
namespace Ombrelix.Game.Lair.Relics;

/// <summary>Holds the relic boxes.</summary>
public sealed class RelicBoxManager : Manager
{
    public readonly List<RelicBoxEntity> relicBoxEntities = [];

    public override IEnumerable<GameEntity> GetAllEntitiesForLoadData() => relicBoxEntities;
}
