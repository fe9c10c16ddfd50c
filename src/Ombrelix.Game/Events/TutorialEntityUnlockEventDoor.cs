/*
 * Unlocks the event room when the dialogue ends, if that is allowed, then refreshes the tip stone
 * and enters the lobby's room either way.
 */
namespace Ombrelix.Game.Events;

/// <summary>The dialogue that opens the event door.</summary>
public sealed class TutorialEntityUnlockEventDoor : TutorialEntity
{
    public override void OnTutorialComplete()
    {
        if (GetEventManager().CanUnlockEventRoom())
            GetEventManager().UnlockRoom();
        GetLobbyManager().RefreshTipStone();
        GetLobbyManager().activeRoomHolder?.EnterRoom();
    }
}
