namespace Ombrelix.Game.Economy.Drops;

/// <summary>A weighted choice of board entities. Buying the table rolls it and places what comes up.</summary>
public class DropTable : GameEntity
{
    const int MaxEntries = 5;

    public EntityID[] entityIDs = [];
    public int[] entityChances = [];

    /// <summary>A hidden entry is rolled like any other, but never listed.</summary>
    public bool[] hideDrop = [];

    /// <summary>The room whose board must have a free tile.</summary>
    public Room linkedRoom;

    bool HasSpace => GetDropRoom()?.AnySpaceOnTheBoard() == true;

    /// <summary>The board that what it drops lands on.</summary>
    public RoomManager? GetDropRoom() => GetLairManager().GetActiveRoomManager(linkedRoom);

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        // A chance without its entity is asked for too, so that it is reported rather than passed over.
        var numbers = Enumerable.Range(1, MaxEntries)
            .Where(number => row.Has("entityType" + number) | row.Has("entityChance" + number))
            .ToList();
        entityIDs = [.. numbers.Select(number => row.GetEntityID("entityType" + number))];
        entityChances = [.. numbers.Select(number => row.GetInt("entityChance" + number))];
        purchaseRequirement?.LoadData(row);
    }

    public virtual bool IsDropLocked(int index) => false;

    public virtual bool IsDropVisible(int index) => index >= hideDrop.Length || !hideDrop[index];

    public int GetTotalProbability(bool forDisplay) =>
        entityChances.Where((_, index) => !IsDropLocked(index) && (!forDisplay || IsDropVisible(index))).Sum();

    /// <summary>The entry's share among those that are listed.</summary>
    public float GetEntityChance(int index) =>
        GetTotalProbability(forDisplay: true) is > 0 and var total ? (float)entityChances[index] / total : 0;

    /// <summary>One roll; <see cref="EntityID.None"/> when nothing can be rolled.</summary>
    public EntityID FindRandomEntity()
    {
        var roll = Random.Below(GetTotalProbability(forDisplay: false));
        for (var index = 0; index < entityIDs.Length; index++)
        {
            if (!IsDropLocked(index) && (roll -= entityChances[index]) < 0)
                return entityIDs[index];
        }
        return EntityID.None;
    }

    /// <summary>One roll, as an index that can be saved and granted later.</summary>
    public int GetPreRolledOutcome() => Math.Max(0, Array.IndexOf(entityIDs, FindRandomEntity()));

    public void GrantPreRolledItem(DungeonTile? tile, int index) => GrantDropTableItem(tile, entityIDs.ElementAtOrDefault(index));

    public PhysicalEntity? GetSpecificEntity(int index) =>
        GetDungeonManager().FindPhysicalEntity(entityIDs.ElementAtOrDefault(index));

    public override bool CanAfford() => HasSpace && base.CanAfford();

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory) =>
        GrantDropTableItem(spawnTile, FindRandomEntity());

    public void GrantDropTableItem(DungeonTile? tile, EntityID droppedID)
    {
        if (!HasSpace)
            return;
        if (GetDungeonManager().FindPhysicalEntity(droppedID) is not { } template)
        {
            Log.Info("Drop table not found entity " + droppedID);
            return;
        }
        template.PurchaseOrUnlockSuccessful(tile, fromInventory: false);
        GetTaskManager().IncreaseTaskValue(1, TaskType.Spawned, droppedID);
        GetStatManager().IncreaseStat(1, EntityID.StatItemsSpawned);
        GetConversationManager().PlayConversation(ConversationContext.SpawnItem, template, frequenceCapCheck: true);
    }
}
