/*
 * Gives a bonus its own animated icon and a warning text, and takes the player to the event's
 * build menu once the purchase has gone through.
 */
namespace Ombrelix.Game.Events;

/// <summary>The right to build something for the rest of the event.</summary>
public sealed class BonusEntityUnlockEventStation : BonusEntityMultiple
{
    public AnimationSet? animatedIcon;
    public string unlockWarning = "";

    public override AnimationSet? GetAnimatedIcon() => animatedIcon;

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        base.PurchaseOrUnlockSuccessful(spawnTile, fromInventory);
        // With no screen open, nothing is opened.
        if (GetUIManager().activeUI is not null)
            GetUIManager().OpenUIByID(UIID.EventBuild, animate: true);
    }
}
