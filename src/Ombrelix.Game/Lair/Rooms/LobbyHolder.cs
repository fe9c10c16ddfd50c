/*
 * Redraws the doorways whenever the room is entered. Without a season its doorway is hidden, and
 * without an active event, or a picture for it, the normal door is shown.
 */
namespace Ombrelix.Game.Lair.Rooms;

/// <summary>The Lobby, whose doorways show what is going on behind them.</summary>
public sealed class LobbyHolder : RoomHolder
{
    public NotificationPoint notificationPoint = null!;
    public Image doorway = null!;
    public Sprite normalEventDoor = null!;
    public Image seasonalDoorWay = null!;

    public override void EnterRoom()
    {
        var season = GetSeasonalManager().GetActiveSeasonalEntity();
        seasonalDoorWay.Active = season is not null;
        seasonalDoorWay.Sprite = season?.doorWay;
        doorway.Sprite = GetEventManager().GetActiveEvent()?.doorWay ?? normalEventDoor;
        notificationPoint.ShowNotification(GetEventManager().CanStartAnyEvent());
    }
}
