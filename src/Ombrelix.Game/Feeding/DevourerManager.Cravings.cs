namespace Ombrelix.Game.Feeding;

// The craving slots, and the choice of what each asks for next.
public sealed partial class DevourerManager
{
    const int NoRequest = -1;

    /// <summary>In the order in which they are asked for a craving.</summary>
    public readonly List<DevourerRequestHolder> devourerRequestHolders = [];
    public readonly List<DevourerRequestSlot> devourerRequestSlots = [];

    /// <summary>The live copy of each of <see cref="devourerRequestSlots"/>, or none where there is no craving.</summary>
    public readonly List<DevourerRequestSlot?> activeDevourerRequestSlots = [];

    public IEnumerable<DevourerRequestSlot> LiveSlots => activeDevourerRequestSlots.OfType<DevourerRequestSlot>();

    public override IEnumerable<GameEntity> GetAllEntitiesForLoadData() => devourerRequestHolders;

    public DevourerRequestHolder? FindDevourerRequestById(EntityID newID) =>
        devourerRequestHolders.Find(holder => holder.entityID == newID);

    public int GetNumberOfUnlockedDevourerRequestSlots() => devourerRequestSlots.Count(slot => slot.PassedEntityRequirement());

    public void CheckFedEntity(EntityID entityID)
    {
        if (IsDevourerMaxed())
            return;
        foreach (var slot in LiveSlots)
            slot.CheckFedEntity(entityID);
    }

    /// <summary>Completes the cravings that are full.</summary>
    public void CheckDevourerRequests()
    {
        if (IsDevourerMaxed())
            return;
        foreach (var slot in LiveSlots.ToList())
            slot.PurchaseOrUnlockEntity(null);
    }

    public void CheckToCreateOrRestoreDevourerSlots()
    {
        for (var i = 0; i < devourerRequestSlots.Count; i++)
        {
            var isWanted = activeDevourerRequestSlots[i] is null && devourerRequestSlots[i].PassedEntityRequirement();
            if (isWanted && !RestoreDevourerRequestSlot(i))
                CreateNewDevourerRequestSlot(i);
        }
    }

    public bool RestoreDevourerRequestSlot(int slotNumber)
    {
        if (!devourerRequestSlots[slotNumber].CanRestoreDevourerRequest())
            return false;
        ActivateSlot(slotNumber).RestoreDevourerRequest();
        return true;
    }

    public void CreateNewDevourerRequestSlot(int slotNumber)
    {
        // The old slot stays listed while the new craving is chosen, so that the same creature is not asked for again.
        var oldSlot = activeDevourerRequestSlots[slotNumber];
        var request = GetNewDevourerRequest(oldSlot?.GetSavedRequestNumberID() ?? NoRequest);
        oldSlot?.Destroy();
        activeDevourerRequestSlots[slotNumber] = null;
        (request is null ? devourerRequestSlots[slotNumber] : ActivateSlot(slotNumber)).SetDevourerRequest(request);
    }

    /// <summary>The first standard craving that is still to come, or else a random one of the latest holder.</summary>
    public DevourerRequest? GetNewDevourerRequest(int number)
    {
        var eligible = devourerRequestHolders.FindAll(holder => devourerLevel.GetQuantity() >= holder.number);
        var standard = eligible.Select(holder => holder.GetStandardDevourerRequest()).FirstOrDefault(request => request is not null);
        if (standard is not null && IsCreatureInAnotherTask(standard.requiredEntityID))
            return standard;

        // A standard craving for a creature that a slot craves already, the one just met among them, waits behind a
        // random one: the card would otherwise ask again for what the player has just fed, and seem not to have counted.
        return eligible.LastOrDefault()?.GetRandomDevourerRequest(number) ?? standard;
    }

    /// <summary>True when the creature is free: no slot craves it.</summary>
    public bool IsCreatureInAnotherTask(EntityID requiredEntityID) =>
        LiveSlots.All(slot => slot.devourerRequest?.requiredEntityID != requiredEntityID);

    DevourerRequestSlot ActivateSlot(int slotNumber) =>
        activeDevourerRequestSlots[slotNumber] = Add(devourerRequestSlots[slotNumber].CreateCopy());
}
