using System.Diagnostics.CodeAnalysis;

namespace Ombrelix.Game.Lair.Tiles;

/// <summary>One cell of a room's board. It saves which entity stands on it, that entity's two numbers, and its lock.</summary>
public partial class DungeonTile : GameEntity
{
    /// <summary>The seconds that an entity takes to glide to its tile.</summary>
    public const float movetoTileSpeed = .1f;

    public Room linkedRoom;
    public PhysicalEntity? linkedEntity;

    /// <summary>Everything on the tile is drawn at ten times this order, or just around it.</summary>
    public int tileNumber;
    public Image lockIcon = null!;

    string LinkedEntityKey => field ??= entityID + "LinkedEntity";

    string SecondaryQuantityKey => field ??= GetSaveString() + "Quantity2";

    string LockKey => field ??= GetSaveString() + "LockedTile";

    public override string GetSaveString() => saveString ??= base.GetSaveString();

    public override void Initialize()
    {
        UpdateSortingOrder();
        UpdateLockIcon();
    }

    public override void AdjustOfflineTime(double offlineTime, bool timeWarp) =>
        linkedEntity?.AdjustOfflineTime(offlineTime, timeWarp);

    public virtual PedestalDungeonTile? GetPedestalDungeonTile() => null;

    public virtual void UpdateSortingOrder() => lockIcon.SortingOrder = tileNumber * 10 + 2;

    public RoomManager GetRoomManager() => GetLairManager().GetActiveRoomManager(linkedRoom)!;

    public PhysicalEntity? GetLinkedEntity() => linkedEntity;

    /// <summary>The saved identifier, which is there before the entity is restored.</summary>
    public EntityID GetLinkedEntityID() => (EntityID)GetSaveManager().GetSaveInt(LinkedEntityKey);

    public void SaveLinkedEntityID(EntityID linkedID)
    {
        if (linkedID != GetLinkedEntityID())
            OnNewLinkedEntity();
        GetSaveManager().SetSaveInt(LinkedEntityKey, (int)linkedID);
    }

    public virtual void OnNewLinkedEntity() { }

    public virtual int GetSecondaryQuantity() => GetSaveManager().GetSaveInt(SecondaryQuantityKey);

    public virtual void SetSecondaryQuantity(int quantity) => GetSaveManager().SetSaveInt(SecondaryQuantityKey, quantity);

    public virtual void IncreaseSecondaryQuantity(int quantity) => SetSecondaryQuantity(GetSecondaryQuantity() + quantity);

    public bool IsTileLocked() => GetSaveManager().GetSaveInt(LockKey) == 1;

    public virtual void SetTileLock(bool locked)
    {
        GetSaveManager().SetSaveInt(LockKey, locked ? 1 : 0);
        UpdateLockIcon();
    }

    public void UpdateLockIcon() => lockIcon.Active = IsTileLocked();

    /// <summary>Makes the entity, or none, the one that stands here. It glides in for the given seconds.</summary>
    public void LinkEntity(PhysicalEntity? entity, float moveSpeed)
    {
        SaveLinkedEntityID(entity?.entityID ?? EntityID.None);
        if (entity is not null)
        {
            entity.dungeonTile = this;
            AddInPlace(entity).Position -= entity.GetDragOffset();
            entity.Rotation = 0;
            entity.Tween().Move(Vector2.Zero, moveSpeed);
        }
        linkedEntity = entity;
        entity?.OnLinkedEntity();
    }

    /// <summary>Builds a copy of the template here. A new one flies in from the spawn tile and starts from zero.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public PhysicalEntity? AddNewEntityToBoard(PhysicalEntity? template, DungeonTile? spawnTile, bool restore)
    {
        var copy = template?.CreateCopy();
        LinkEntity(copy, 0);
        if (copy is null)
            return null;
        copy.SetUpPhysicalEntity(tileNumber);
        if (!restore)
            GetTutorialManager().NoteNewOnBoard(copy);
        copy.Initialize();
        if (spawnTile is not null)
            copy.WorldPosition = spawnTile.WorldPosition;
        if (restore)
            return copy;
        Quantities = default;
        copy.OneTimeInitialize(this);
        GetTaskManager().CheckOwnedTasks();
        GetTutorialManager().CheckTutorialBoardChecks();
        return copy;
    }

    public PhysicalEntity? FindEntityToRestore() => GetRoomManager().FindPhysicalEntity(GetLinkedEntityID());

    public void RestoreEntityToBoard()
    {
        if (FindEntityToRestore() is { } template)
            AddNewEntityToBoard(template, spawnTile: null, restore: true);
    }

    public void PostRestoreSpecific() => linkedEntity?.PostRestoreSpecific();

    /// <param name="doChecks">Whether to bring up to date all that depends on what stands on the board.</param>
    public void RemoveEntityFromTile(bool doChecks)
    {
        if (linkedEntity is not null)
        {
            linkedEntity.DestroyEntity();
            LinkEntity(null, 0);
        }
        SetTileLock(false);
        Quantities = default;
        if (!doChecks)
            return;
        GetGameManager().UpdateBonusValues();
        GetTaskManager().CheckOwnedTasks();
        GetTutorialManager().CheckTutorialBoardChecks();
    }

    /// <summary>Puts a new copy of the template in the place of whatever stands here.</summary>
    public void ReplaceEntity(PhysicalEntity template)
    {
        RemoveEntityFromTile(doChecks: true);
        AddNewEntityToBoard(template, spawnTile: null, restore: false);
        UpdateInfoPanel();
    }

    public void ResetTile() => RemoveEntityFromTile(doChecks: false);

    /// <summary>Wipes what is saved for a tile that is not on the board.</summary>
    public void RemoveJustData()
    {
        Quantities = default;
        GetSaveManager().SetSaveInt(LockKey, 0);
        GetSaveManager().SetSaveInt(LinkedEntityKey, 0);
    }

    (int First, int Second) Quantities
    {
        get => (GetQuantity(), GetSecondaryQuantity());
        set
        {
            SetQuantity(value.First);
            SetSecondaryQuantity(value.Second);
        }
    }
}
