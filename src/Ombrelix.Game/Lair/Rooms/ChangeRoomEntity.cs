/*
 * Ties a door's look and its click to whether the target room's manager reports that room as
 * unlocked. The pictures change only when UpdateRoomChanger is called, while a click asks afresh.
 */
namespace Ombrelix.Game.Lair.Rooms;

/// <summary>A door from one room to another.</summary>
public sealed class ChangeRoomEntity : GameClass, IClickHandler
{
    /// <summary>The room that the door stands in.</summary>
    public Room linkedRoom;
    public Room roomToChange;
    public Image? closedSprite;
    public Image? openSprite;
    public Node? arrow;
    public string lockedText = "";

    /// <summary>
    /// A room without a manager counts as locked.
    /// </summary>
    public bool IsRoomUnlocked() => GetLairManager().GetActiveRoomManager(roomToChange)?.IsRoomUnlocked() == true;

    public void UpdateRoomChanger()
    {
        var unlocked = IsRoomUnlocked();
        closedSprite?.Active = !unlocked;
        openSprite?.Active = unlocked;
        arrow?.Active = unlocked;
    }

    public void OnClick(PointerEvent pointer)
    {
        if (Scene.Input.Focused is null && CanInteract())
            PressedEntity();
    }

    public void PressedEntity()
    {
        // A door works only from the room it stands in, so a press while another room is current
        // does nothing.
        if (GetRoom() != linkedRoom)
            return;
        if (IsRoomUnlocked())
            ChangeRoom(roomToChange);
        else if (lockedText != "")
            ShowMainMessage(lockedText, high: false);
    }
}
