/*
 * A tap is answered by the first lobby tutorial that is due, and by an ordinary tip when none is.
 * The panic flag follows the lobby's own state and is read again on entering the room and after a
 * grant.
 */
namespace Ombrelix.Game.Entities.Characters;

/// <summary>The Lobby's tip stone, which panics whenever it has something more urgent than a tip.</summary>
public sealed class TipStoneLobby : TipStone
{
    public const string PanicFlag = "Panic";

    // Just enough for the first rift.
    const int FreeRiftStones = 2;

    public GrantRiftStone grantRiftStone = null!;

    public bool CanGrantRiftStone() => grantRiftStone.GetQuantity() < FreeRiftStones;

    public override void PressedEntity()
    {
        // The event door outranks the rift stone. PlayTutorial acts as well as answers, so a stone
        // is coughed up only on a tap where it returns false.
        if (GetLobbyManager().ShouldPlayUnlockEventTutorial())
            PointOutEventDoor();
        else if (!GetLobbyManager().ShouldPlayRiftStoneTutorial())
            GiveTip();
        else if (!GetTutorialManager().PlayTutorial(TutorialID.TutorialRiftStone1))
            CoughUpRiftStone();
        PlayGenericLairSound(GenericLairSounds.Tap);
    }

    public override void OnEnterRoom() => RefreshVisuals();

    public override void RefreshVisuals() => mainAnimator?.SetBool(PanicFlag, GetLobbyManager().IsRoomInPanicState());

    void PointOutEventDoor()
    {
        GetTutorialManager().FindTutorialEntityById(TutorialID.TutorialUnlockEventDoor)?.Lock();
        GetTutorialManager().PlayTutorial(TutorialID.TutorialUnlockEventDoor);
    }

    void CoughUpRiftStone()
    {
        grantRiftStone.PurchaseOrUnlockSuccessful(dungeonTile, fromInventory: false);
        // Checked after the grant, so that it sees the new quantity: the second tutorial waits
        // until at least 2 stones are held.
        if (!CanGrantRiftStone())
            GetTutorialManager().PlayTutorial(TutorialID.TutorialRiftStone2);
        RefreshVisuals();
    }
}
