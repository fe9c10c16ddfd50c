namespace Ombrelix.Game.Lair.Rooms;

// Finding what stands on the board, always in tile order, and the templates it was made from.
public abstract partial class RoomManager
{
    IEnumerable<PhysicalEntity> Entities => activeDungeonTiles.Select(tile => tile.linkedEntity).OfType<PhysicalEntity>();

    public List<PhysicalEntity> GetAllEntitiesOnGameBoard() => [.. Entities];

    /// <summary>An entity is listed as often as its identifier is given.</summary>
    public List<PhysicalEntity> GetAllEntitiesOnGameBoard(IReadOnlyList<EntityID> entityIDs) =>
        [.. Entities.SelectMany(entity => Enumerable.Repeat(entity, entityIDs.Count(id => id == entity.entityID)))];

    public List<PhysicalEntity> GetAllEntitiesOnGameBoardByFamily(EntityFamily entityFamily) =>
        [.. Entities.Where(entity => entity.GetEntityFamily() == entityFamily)];

    public PhysicalEntity? FindEntityOnGameBoard(EntityID entityId, bool randomise)
    {
        var matches = Entities.Where(entity => entity.entityID == entityId).ToList();
        return randomise && matches.Count > 0 ? Random.Pick(matches) : matches.FirstOrDefault();
    }

    public PhysicalEntity? GetConversationEntity(EntityID entityID) => FindEntityOnGameBoard(entityID, randomise: true);

    /// <summary>Everybody with something to say, but for the entity that is being talked about.</summary>
    public List<ConversationHolder> GetAllConversationHolders() =>
    [
        .. Entities.Where(entity => entity != GetConversationManager().GetActiveGameEntity())
            .Select(entity => entity.GetConversationHolder()).OfType<ConversationHolder>(),
    ];

    public int GetResourcePerHour(EntityID currencyID) =>
        int.CreateSaturating(Entities.Sum(entity => (long)entity.GetResourcePerHourContribution(currencyID)));

    /// <summary>The template with this identifier, whichever family and room it belongs to.</summary>
    public virtual PhysicalEntity? FindPhysicalEntity(EntityID entityID) =>
        GetStationManager().FindStationByID(entityID) as PhysicalEntity
        ?? GetItemManager().FindItemByID(entityID) as PhysicalEntity
        ?? GetCreatureManager().FindCreatureByID(entityID) as PhysicalEntity
        ?? GetCharacterManager().FindCharacterByID(entityID) as PhysicalEntity
        ?? GetVaultManager().FindRelicByID(entityID) as PhysicalEntity
        ?? GetCombatEntityManager().FindCombatEntityByID(entityID);

    /// <summary>The templates of the entity's merge chain, from the first to the last that can be reached.</summary>
    public List<PhysicalEntity> GetFullDependancyChain(PhysicalEntity entity)
    {
        List<PhysicalEntity> chain = [FindFirstEntityInDependancyChain(FindPhysicalEntity(entity.entityID) ?? entity)];
        while (chain[^1].GetMergeResult(false) is { } next)
            chain.Add(next);
        return chain;
    }

    public PhysicalEntity FindFirstEntityInDependancyChain(PhysicalEntity entity) =>
        entity.mergedFrom is { } previous ? FindFirstEntityInDependancyChain(previous) : entity;

    public PhysicalEntity FindLastEntityInDependancyChain(PhysicalEntity entity, bool dontAllowRequirement) =>
        entity.GetMergeResult(dontAllowRequirement) is { } next
            ? FindLastEntityInDependancyChain(next, dontAllowRequirement)
            : entity;
}
