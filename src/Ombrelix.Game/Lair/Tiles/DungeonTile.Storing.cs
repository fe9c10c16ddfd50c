/*
 * Takes a dropped entity into an inventory or sends it back. OfferToContainer asks
 * CanBePutInContainer first, and only a yes leads to PutInContainer, which relies on a container
 * being here.
 */
namespace Ombrelix.Game.Lair.Tiles;

// Dropping something into the container that stands here.
public partial class DungeonTile
{
    public ContainerEntity? GetContainerEntity() => linkedEntity as ContainerEntity;

    /// <summary>Tells the player why not, when the answer is no.</summary>
    public bool CanBePutInContainer(PhysicalEntity entity)
    {
        // No message for these: a container put back on its own tile has not tried to store
        // anything.
        if (!IsVisitor(entity) || GetContainerEntity() is not { } container)
            return false;
        // Suitability comes before space, so an unsuitable entity is not told that the container
        // is full.
        if (!entity.CanBeStoredInInventory(container.inventoryID))
            ShowMainMessage(entity.CannotBeStoredText(container.inventoryID), high: false);
        else if (!GetInventoryManager().DoesInventoryHaveSpace(container.inventoryID, safe: true))
            ShowMainMessage($"The {container.GetEntityName()} is full.", high: false);
        else
            return true;
        return false;
    }

    public void PutInContainer(PhysicalEntity entity)
    {
        var container = GetContainerEntity()!;
        // Only the identifier is stored; the removal below destroys the entity and zeroes its two
        // numbers.
        GetInventoryManager().AddGameEntityToInventory(entity.entityID, container.inventoryID);
        entity.dungeonTile.RemoveEntityFromTile(doChecks: true);
        container.PutEntityinContainer();
        SelectAndRefresh();
    }

    void OfferToContainer(PhysicalEntity entity)
    {
        if (CanBePutInContainer(entity))
            PutInContainer(entity);
        else
            ReturnToTile(entity);
    }
}
