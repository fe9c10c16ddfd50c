/*
 * Fills the page from the container it is given and switches between an owned and a purchase view,
 * depending on whether the container's bonus is unlocked. The slot panels get the same container,
 * and each then looks up its own entry.
 */
namespace Ombrelix.Game.Lair.Inventories;

/// <summary>A container's page on the info screen: its slots, or what buying it would bring.</summary>
public sealed class UIContainerContentsInfoPanel : UIPanel
{
    public UIInventoryContents[] uIInventoryContents = [];
    public Label longDescText = null!;
    public Label recoverText = null!;
    public Label containerSlotsText = null!;
    public Node holder = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var container = (ContainerEntity)activeGameEntity!;
        var name = container.GetEntityName();
        var isOwned = container.bonusEntityContainer.IsUnlocked();
        longDescText.Text = container.longDesc;
        recoverText.Text = $"You can feed the {name} to the Devourer and claim it back from the shop for free.";
        // Level 1 is used whatever level is owned, with the aliens' share included.
        containerSlotsText.Text = $"The {name} has {container.bonusEntityContainer.SlotsAtLevel(1)} slots";
        holder.Position = new(0, isOwned ? 150 : -50);
        ownedPanel?.Active = isOwned;
        purchasePanel?.Active = !isOwned;
        // The slots cast their entity to ContainerEntity, so they must be handed the container and
        // not its bonus.
        if (isOwned)
            Array.ForEach(uIInventoryContents, slot => slot.BuildPanel(container));
    }
}
