/*
 * Shows the boost and the lock time of the relic, and activates it on confirmation. The relic must
 * be the panel's active entity, as the cast allows nothing else.
 */
namespace Ombrelix.Game.Lair.Relics;

/// <summary>Asks before a relic is locked to its pedestal.</summary>
public sealed class UIConfirmActivateRelicPanel : UIConfirmPanel
{
    public Label titleText = null!;
    public Label bonusAmount = null!;
    public Label lockTime = null!;

    RelicEntity Relic => (RelicEntity)activeGameEntity!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        titleText.Text = Relic.bonusEntity.GetEntityName();
        bonusAmount.Text = Relic.GetCapBoost();
        lockTime.Text = ConvertToTime(Relic.lockTime, showSeconds: true);
        mainDesc?.Text = "Activating this relic grants its boost and locks the relic to this pedestal for "
            + $"{ConvertToTime(Relic.lockTime, showSeconds: false)}.";
    }

    public override bool PressConfirmButton()
    {
        // ActivateRelic checks the pedestal and the matching boosts again, so a confirmation that
        // no longer fits changes nothing.
        Relic.ActivateRelic();
        return true;
    }
}
