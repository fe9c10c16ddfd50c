namespace Ombrelix.Game.Events.Bees;

/// <summary>The panel of a flower, with what it multiplies honey by.</summary>
public sealed class UIFlowerInfoPanel : UIStandardInfoPanel
{
    public Label bonusAmount = null!;

    public static string GetBoostText(FlowerEntity flower) => ConvertToNiceNumber(flower.GetFlowerBoost() * 100) + "%";

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        bonusAmount.Text = GetBoostText((FlowerEntity)GetPhysicalEntity());
        PositionPanels(4);
    }
}
