namespace Ombrelix.Game.UI.Info;

/// <summary>A chest's panel, with the uses that are left in it; in a chain, those of a full one.</summary>
public sealed class UIChestInfoPanel : UIStandardInfoPanel
{
    public Label useAmount = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var chest = GetPhysicalEntity();
        useAmount.Text = ConvertToFullNumber(isSmallPanel ? chest.GetMaxQuantity() : chest.GetQuantity());
        PositionPanels(1);
    }
}
