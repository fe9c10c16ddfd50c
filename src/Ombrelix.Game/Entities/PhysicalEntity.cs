namespace Ombrelix.Game.Entities;

/// <summary>
/// Anything that stands on a board. A manager holds one template of each, and a tile holds a copy. What belongs to one
/// copy is kept in the quantities of its tile.
/// </summary>
public partial class PhysicalEntity : GameEntity
{
    public Room linkedRoom;
    public EntityFamily entityFamily;
    public DropTable? dropTable;

    /// <summary>What some kinds place next to themselves when they are made.</summary>
    public PhysicalEntity? mergeReward;

    /// <summary>The tile of a copy. A template has none.</summary>
    public DungeonTile dungeonTile = null!;

    /// <summary>Builds the panel that the room's screen shows while this entity is selected.</summary>
    public Func<UIPanel>? infoPanel;
    public string longDesc = "";
    public float damage;
    public int level;
    public bool spawnAdjacentToSpawnTile;

    /// <summary>Builds another entity like this one, with its parts, links and table row, outside any scene.</summary>
    public Func<PhysicalEntity> recipe = null!;

    string DiscoveredKey => GetSaveString() + "Discovered";

    public PhysicalEntity CreateCopy()
    {
        var copy = recipe();
        copy.recipe = recipe;
        return copy;
    }

    public override bool IsPhysicalEntity() => true;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        row.Table.MayLack("damage", "bubbleOffset", "dragOffset", "level");
        damage = row.GetFloat("damage", damage);
        bubbleOffset = row.GetFloat("bubbleOffset", bubbleOffset);
        dragOffset = row.GetFloat("dragOffset", dragOffset);
        feedCurrencyBundle?.LoadData(row);
        level = row.GetInt("level", level);
    }

    public RoomManager GetRoomManager() => GetLairManager().GetActiveRoomManager(linkedRoom)!;

    public virtual EntityFamily GetEntityFamily() => entityFamily;

    public virtual EntityFamily GetEntityFamilyForParser() => GetEntityFamily();

    public virtual DropTable? GetDropTable() => dropTable;

    public override int GetQuantity() => dungeonTile?.GetQuantity() ?? -1;

    public override void SetQuantity(int quantity) => dungeonTile?.SetQuantity(quantity);

    public override string GetPlayerFacingLevel() => level == 0 ? "" : "Lvl " + ConvertToFullNumber(level);

    public override bool CanAfford() => GetRoomManager().AnySpaceOnTheBoard() && base.CanAfford();

    public override string GetCannotAffordMessage() => GetRoomManager().GetNoSpaceMessage() ?? base.GetCannotAffordMessage();

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory) =>
        AddNewEntityToBoard(spawnTile, spawnAdjacentToSpawnTile);

    /// <summary>Places a copy as near the spawn tile as may be, or anywhere without one. False when the board is full.</summary>
    public bool AddNewEntityToBoard(DungeonTile? spawnTile, bool spawnAdjacent)
    {
        var room = GetRoomManager();
        var tile = spawnAdjacent && spawnTile is not null ? room.FindEmptyAdjoiningTile(spawnTile) : null;
        tile ??= room.FindEmptyTile(randomise: true, spawnTile);
        if (tile is null)
            return false;
        tile.AddNewEntityToBoard(this, spawnTile, restore: false);
        SpecificAddEntityToBoard(tile);
        return true;
    }

    /// <summary>Called on the template, once its copy stands on the tile.</summary>
    public virtual void SpecificAddEntityToBoard(DungeonTile tile) { }

    /// <summary>Called on a copy that is new, as opposed to restored.</summary>
    public virtual void OneTimeInitialize(DungeonTile? tile)
    {
        if (tile is null)
            return;
        Discover();
        GlideToTile();
    }

    /// <summary>Called on a restored copy, once the whole board stands.</summary>
    public virtual void PostRestoreSpecific() { }

    /// <summary>A tap on the entity while its tile is selected.</summary>
    public virtual void PressedEntity() { }

    /// <summary>Whether the tap that selects the tile presses the entity too, for one whose every tap is counted.</summary>
    public virtual bool IsPressedOnSelect() => false;

    public virtual void OnLinkedEntity() { }

    public virtual void OnSwappedEntity() { }

    public virtual void UpdateBonusValues() { }

    public virtual void GrowCreature(int amount) { }

    public virtual bool GeneratesResource() => false;

    public virtual float GetResourcePerHourContribution(EntityID currencyID) => 0;

    public virtual bool IsDiscoverable() => false;

    public virtual bool IsDiscovered() => !IsDiscoverable() || GetSaveManager().GetSaveInt(DiscoveredKey) == 1;

    public virtual void Discover()
    {
        if (IsDiscoverable())
            GetSaveManager().SetSaveInt(DiscoveredKey, 1);
    }

    public virtual bool ShowTopInfoPanel() => true;

    public virtual bool AlwaysHighFeedPanel() => false;

    public virtual bool ShowSeasonalResourceDisplayInsteadOfNormal() => false;

    public void DestroyEntity()
    {
        pulseSequence?.Kill();
        Destroy();
    }

    /// <summary>Whether the room has a free tile for what a tap would place; on a full board the player is told so.</summary>
    protected bool HasFreeTile(RoomManager? room) => room?.GetNoSpaceMessage() is not { } full || Refuse(full);

    /// <summary>Tells the player why not, and answers false.</summary>
    protected bool Refuse(string reason)
    {
        ShowMainMessage(reason, high: false);
        return false;
    }
}
