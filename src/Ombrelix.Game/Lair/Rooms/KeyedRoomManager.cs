namespace Ombrelix.Game.Lair.Rooms;

/// <summary>A room whose door opens for good once the Devourer has eaten its key.</summary>
public abstract class KeyedRoomManager(string saveKey, string unlockedText) : RoomManager
{
    public override bool IsRoomUnlocked() => GetSaveManager().GetSaveInt(saveKey) > 0;

    public override void UnlockRoom()
    {
        GetSaveManager().SetSaveInt(saveKey, 1);
        ShowMainMessage(unlockedText, high: false);
        GetLairManager().UpdateRoomChangers();
    }
}
