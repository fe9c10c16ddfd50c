/*
 * Health comes from the enemy's quantity and the bounty from its bundle's first currency, with the
 * modifier and addition that the enemy itself reports.
 */
namespace Ombrelix.Game.Entities.Combat;

/// <summary>Explains a combat entity: its health and its bounty.</summary>
public sealed class UICombatEntityInfoPanel : UIStandardInfoPanel
{
    public Label? maxHealthAmount;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var enemy = GetPhysicalEntity();
        maxHealthAmount?.Text = ConvertToNiceNumber(enemy.GetMaxQuantity());
        // Without a bundle the drop display is left as it was.
        if (enemy.GetAwardCurrencyBundle() is not { } reward)
            return;
        var currencyID = reward.GetCurrencyID(0);
        dropDisplay?.UpdatePanel(reward, [enemy.GetCurrencyModifier(currencyID)], [enemy.GetCurrerncyAdditional(currencyID)]);
    }

    public override void UpdateProgressBars() =>
        ShowProgress(GetPhysicalEntity().GetQuantity(), GetPhysicalEntity().GetMaxQuantity());
}
