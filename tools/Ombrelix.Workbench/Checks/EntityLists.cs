namespace Ombrelix.Workbench.Checks;

/// <summary>Turns a list of entities, some of whose places may be empty, into their identifiers.</summary>
static class EntityLists
{
    public static IEnumerable<EntityID> IDs(this IEnumerable<GameEntity?> entities) =>
        entities.OfType<GameEntity>().Select(entity => entity.entityID);
}
