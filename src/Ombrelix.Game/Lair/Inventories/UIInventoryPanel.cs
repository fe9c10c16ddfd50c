/*
 * Draws the first entry of the inventory named by inventoryID, or a closed skull when there is
 * none. SetUpPanel fetches that entry anew, so it must be called after the inventory changes.
 */
namespace Ombrelix.Game.Lair.Inventories;

/// <summary>The skull that shows the oldest entry of an inventory in its jaws, and spits it out when pressed.</summary>
public sealed class UIInventoryPanel : UIPanel
{
    public EntityID inventoryID;
    public Animator skull = null!;
    public Node iconHolder = null!;
    public Node shine = null!;
    public AudioClip? openSound;
    public AudioClip? closeSound;

    bool hasClosed = true;
    Tween? iconSequence;

    public void SetUpPanel() => BuildPanel(GetInventoryManager().GetFirstEntityInInventory(inventoryID));

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var isEmpty = activeGameEntity is null;
        iconHolder.Active = shine.Active = !isEmpty;
        skull.SetBool("Open", !isEmpty);
        // Sound and icon growth belong to the change between empty and filled; when one entry
        // merely follows another, neither plays. As hasClosed starts true, a first update with
        // nothing to show is silent.
        if (isEmpty == hasClosed)
            return;
        hasClosed = isEmpty;
        PlayUISound(isEmpty ? closeSound : openSound);
        if (isEmpty)
            return;
        // A sequence still running would go on scaling the same icon against the new one.
        iconSequence?.Kill();
        iconSequence = iconHolder.Tween().Scale(0, 0).Wait(.5f).Scale(1, 1);
    }

    public override void OnPressPrimary() => GetInventoryManager().PlaceItemFromInventory(inventoryID, null);
}
