namespace Ombrelix.Game.Lair.Rooms;

/// <summary>Where a room lies in the world, how large its board is and how the camera looks at it.</summary>
public sealed class RoomLayout
{
    public Vector2 roomPosition;
    public int xSize;
    public int ySize;
    public Func<RoomHolder> roomHolder = null!;

    /// <summary>From the room's position to the camera's.</summary>
    public Vector2 cameraPosition;

    /// <summary>Taken off the camera's position while the build screen is open.</summary>
    public Vector2 buildPosition;

    /// <summary>The camera's orthographic size.</summary>
    public float zoom;

    /// <summary>How wide the room's wall and ground are, in world units: beside the view a wide window shows no more.</summary>
    public float width = float.PositiveInfinity;

    public Vector2 GetCameraPosition() => roomPosition + cameraPosition;

    public int GetRoomSize() => xSize * ySize;

    /// <summary>Where a cell lies within the room. Cells are counted row by row from the top left.</summary>
    public Vector2 GetTilePosition(int index) => new(index % xSize - (xSize - 1) / 2f, ySize / 2 - 2 - index / xSize);
}
