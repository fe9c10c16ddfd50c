/*
 * Forwards calls about rooms, dragging and inventory to the managers that GameManager holds. The
 * dragged entity and the current room are kept by LairManager, so all game classes in a scene
 * share them and a change made through one is seen by the others.
 */
namespace Ombrelix.Game.Core;

// The ways from any game class to the lair.
public abstract partial class GameClass
{
    /// <summary>The one entity that the pointer holds, in whichever room.</summary>
    public PhysicalEntity? DraggedInstance
    {
        get => GetLairManager().draggedInstance.Alive();
        set => GetLairManager().draggedInstance = value;
    }

    public CameraManager GetCameraManager() => GetGameManager().cameraManager;

    public CombatEntityManager GetCombatEntityManager() => GetGameManager().combatEntityManager;

    public DungeonManager GetDungeonManager() => GetGameManager().dungeonManager;

    public EventManager GetEventManager() => GetGameManager().eventManager;

    public InventoryManager GetInventoryManager() => GetGameManager().inventoryManager;

    public LairManager GetLairManager() => GetGameManager().lairManager;

    public LobbyManager GetLobbyManager() => GetGameManager().lobbyManager;

    public RelicBoxManager GetRelicBoxManager() => GetGameManager().relicBoxManager;

    public SeasonalManager GetSeasonalManager() => GetGameManager().seasonalManager;

    public VaultManager GetVaultManager() => GetGameManager().vaultManager;

    /// <summary>
    /// Two conditions must both hold: no interface is open except one of type Gameworld, and no
    /// tutorial entity is active unless the tutorial interface reports that the press dates from
    /// before.
    /// </summary>
    public bool CanInteract() =>
        GetUIManager().activeUI is null or { uiType: UIType.Gameworld } &&
        (GetTutorialManager().activeTutorialEntity is null || GetUIManager().uITutorial.IsPressFromBefore());

    public Room GetRoom() => GetLairManager().GetCurrentRoom();

    public void ChangeRoom(Room room) => GetLairManager().ChangeCurrentRoom(room);

    /// <summary>
    /// The number passed to PlayAnimation grows with the tile's own: tile 7 gives 70.
    /// </summary>
    public void PlayDisposableAnimation(Func<DisposableAnimation> template, DungeonTile tile) =>
        tile.Add(template()).PlayAnimation(tile.tileNumber * 10);

    public void AddEntityToMainInventory(EntityID entityID) =>
        GetInventoryManager().AddGameEntityToInventory(entityID, EntityID.InventoryMain);

    /// <summary>Gives Vurizi something bought, traded, won or given, and tells the player so, who would not see it go.</summary>
    public void SendToVurizi(EntityID entityID)
    {
        AddEntityToMainInventory(entityID);
        // The lookup serves only to get a name. If it finds nothing, the entity has still been
        // added and just the announcement is left out.
        if (GetDungeonManager().FindPhysicalEntity(entityID) is { } sent)
            GetInventoryManager().AnnounceSentToVurizi(sent.GetEntityName());
    }
}
