namespace Ombrelix.Game.Lair.Rooms;

/// <summary>The hall between the Dungeon and all the other rooms.</summary>
public sealed class LobbyManager() : KeyedRoomManager("LobbyRoomunlocked", "Unlocked the Lair Door.")
{
    public override void OnEnterRoom()
    {
        base.OnEnterRoom();
        RefreshTimeMachine();
    }

    public void RefreshTimeMachine() => FindEntityOnGameBoard(EntityID.CharacterTimeMachine, randomise: false)?.UpdateVisuals();
}
