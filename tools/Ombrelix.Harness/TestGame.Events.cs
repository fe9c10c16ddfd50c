namespace Ombrelix.Harness;

/// <summary>The Event room, and the way into it.</summary>
public sealed partial class TestGame
{
    public EventManager Events => Manager.eventManager;

    /// <summary>Opens the door, starts the bee event without its cut-scene and waits to arrive.</summary>
    public TestGame InEvent()
    {
        InRoom(Room.Lobby).Events.UnlockRoom();
        Events.StartEvent(Events.events[0]);
        AwaitCamera();
        return this;
    }

    /// <summary>Clears the Apiary and puts each entity on its tile.</summary>
    public TestGame WithApiary(params (int Tile, EntityID Entity)[] board)
    {
        Events.ClearBoard();
        foreach (var (tile, entityID) in board)
            Place(entityID, tile);
        Step();
        return this;
    }
}
