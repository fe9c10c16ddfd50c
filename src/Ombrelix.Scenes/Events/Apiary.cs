/*
 * Makes the Event room with its manager and its one layout, and puts the way into it on the
 * Lobby's wall. AddRoom hands Furnish to the layout as the callback that places props and the door
 * back. AddDoorway is a separate step that works on the Lobby's own holder and scenery.
 */
namespace Ombrelix.Scenes.Events;

/// <summary>The Event room, which lies above the Lobby, and the doorway that leads to it.</summary>
static class Apiary
{
    static readonly RoomStyle Style = new("Apiary", new(0xe8a02e, 0xa9632a, 0x4a2c1c), Color.Hex(0xffe9a8));

    public static EventManager AddRoom(MainBuilder main)
    {
        // EventTile1 to EventTile35 make 35 tiles, as many as the 7 by 5 of the layout below. A
        // change to one needs a change to the other.
        var manager = main.AddRoom(
            new EventManager { roomName = "Apiary", otherNecromancerID = EntityID.CharacterNecromancerEvent1 },
            Room.Event, EntityID.EventTile1, EntityID.EventTile35);
        manager.roomLayouts.Add(RoomBuilder.Layout<RoomHolder>(Style, LairBuilder.LobbyPosition + new Vector2(0, 23), 7, 5, Furnish));
        return manager;
    }

    public static void AddDoorway(LobbyHolder lobby, Scenery scenery)
    {
        var door = scenery.Door(Room.Lobby, Room.Event, -135, "DoorEvent_Open", "DoorEvent_Closed");
        door.lockedText = "It won't budge. Something behind it is humming.";
        // The door's open sprite serves as the doorway itself. The dot is added to that sprite, so
        // its place is counted from there.
        lobby.doorway = door.openSprite!;
        lobby.normalEventDoor = lobby.doorway.Sprite!;
        lobby.notificationPoint = lobby.doorway.Add(Dot().At(-34, -44));
    }

    static void Furnish(RoomHolder holder, Scenery scenery)
    {
        scenery.HangProp(1, -400, 700);
        scenery.HangProp(2, 400, 700);
        scenery.StandProp(3, -455);
        scenery.StandProp(4, -270);
        scenery.StandProp(4, 270);
        scenery.StandProp(3, 455);
        scenery.Door(Room.Event, Room.Lobby, 0, "DoorLobby_Open");
    }
}
