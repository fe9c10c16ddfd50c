namespace Ombrelix.Game.Lair.Inventories;

/// <summary>The panel of a selected container, with how full it is.</summary>
public sealed class UIContainerInfoPanel : UIInfoPanel
{
    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var inventory = ((ContainerEntity)GetPhysicalEntity()).FindInventory();
        secondaryText?.Text = $"{inventory.GetCurrentSize()}/{inventory.GetSafeSize()}";
    }
}
