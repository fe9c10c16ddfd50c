/*
 * Refreshes the Lobby's Tip Stone and Time Machine on entry, tells when its tutorials are due and
 * swaps a rift for whoever came through it. The two tutorial checks cannot both hold, since one
 * needs the event room locked and the other unlocked; either puts the room in its panic state.
 */
namespace Ombrelix.Game.Lair.Rooms;

/// <summary>The hall between the Dungeon and all the other rooms.</summary>
public sealed class LobbyManager() : KeyedRoomManager("LobbyRoomunlocked", "Unlocked the Lair Door.")
{
    TipStoneLobby? Stone => GetCharacterManager().FindCharacterByID(EntityID.CharacterTipStoneLobby) as TipStoneLobby;

    public override bool IsRoomInPanicState() => ShouldPlayUnlockEventTutorial() || ShouldPlayRiftStoneTutorial();

    public bool ShouldPlayUnlockEventTutorial() => !GetEventManager().IsRoomUnlocked() && GetEventManager().CanUnlockEventRoom();

    /// <summary>
    /// Only a stone that answers false stops this; a missing one does not.
    /// </summary>
    public bool ShouldPlayRiftStoneTutorial() =>
        GetEventManager().IsRoomUnlocked() && Stone?.CanGrantRiftStone() != false && GetPrestigeManager().CanPrestige();

    public override void OnEnterRoom()
    {
        base.OnEnterRoom();
        RefreshTipStone();
        RefreshTimeMachine();
        if (GetPrestigeManager().GetPrestigeLevel() > 0)
            GetTutorialManager().PlayTutorial(TutorialID.TutorialTimeMachine2);
    }

    public void RefreshTipStone() =>
        (FindEntityOnGameBoard(EntityID.CharacterTipStoneLobby, randomise: false) as TipStone)?.OnEnterRoom();

    public void RefreshTimeMachine() => FindEntityOnGameBoard(EntityID.CharacterTimeMachine, randomise: false)?.UpdateVisuals();

    /// <summary>Swaps the rift on the tile for whoever was called through it, unless they are here already.</summary>
    public void SummonRiftEntity(DungeonTile? tile, PhysicalEntity entity)
    {
        if (tile?.linkedEntity is not RiftEntity)
            return;
        // The rift goes first, to free its tile for the newcomer. It goes even when the entity is
        // already here, and the tile then stays empty.
        tile.RemoveEntityFromTile(doChecks: true);
        if (FindEntityOnGameBoard(entity.entityID, randomise: false) is null)
            entity.PurchaseOrUnlockSuccessful(tile, fromInventory: false);
        tile.SelectAndRefresh();
    }
}
