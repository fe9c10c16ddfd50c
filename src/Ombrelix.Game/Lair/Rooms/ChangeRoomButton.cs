namespace Ombrelix.Game.Lair.Rooms;

/// <summary>A button that takes the player to a room.</summary>
public sealed class ChangeRoomButton : GameButton
{
    public Room roomToChange;

    protected override void OnPressSpecific() => ChangeRoom(roomToChange);
}
