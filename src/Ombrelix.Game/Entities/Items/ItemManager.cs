/*
 * Joins the separate lists into one, which InitializeManager caches and FindItemByID searches. A
 * new list must be added to GetAllItems too, or its items are neither loaded nor found.
 */
namespace Ombrelix.Game.Entities.Items;

/// <summary>Holds the template of every item.</summary>
public sealed class ItemManager : Manager
{
    public readonly List<ItemEntity> creatureItems = [];
    public readonly List<ItemEntity> gemItems = [];
    public readonly List<ItemEntity> chestItems = [];
    public readonly List<ItemEntity> potionItems = [];
    public readonly List<ItemEntity> miscItems = [];
    public readonly List<ItemEntity> eventItems = [];
    public readonly List<ItemEntity> seasonalItems = [];

    List<ItemEntity> cachedItems = [];

    public override void InitializeManager() => cachedItems = GetAllItems();

    public List<ItemEntity> GetAllItems() =>
        [.. creatureItems, .. gemItems, .. chestItems, .. potionItems, .. miscItems, .. eventItems, .. seasonalItems];

    public override IEnumerable<GameEntity> GetAllEntitiesForLoadData() => GetAllItems();

    /// <summary>
    /// Gives the first match, so if two items share an ID the one in the earlier list wins.
    /// </summary>
    public ItemEntity? FindItemByID(EntityID itemID) => cachedItems.Find(each => each.entityID == itemID);
}
