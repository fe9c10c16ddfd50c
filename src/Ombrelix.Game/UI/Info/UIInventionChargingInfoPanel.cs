/*
 * Shows an invention's damage and turns its remaining recharge time into a bar that fills up.
 */
namespace Ombrelix.Game.UI.Info;

/// <summary>The panel of an invention that has to recharge between uses.</summary>
public sealed class UIInventionChargingInfoPanel : UIInfoPanel
{
    public Label? combatText;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        combatText?.Text = GetDamageText();
    }

    public override void UpdateProgressBars()
    {
        var invention = (InventionChargingEntity)GetPhysicalEntity();
        var (total, left) = (invention.GetTotalRechargeTime(), invention.GetChargeTimeRemaining());
        // With 4 of 10 left the bar stands at 6; from 0 down, the word replaces its figures.
        ShowProgress(total - left, total, left <= 0 ? "Ready" : null);
    }
}
