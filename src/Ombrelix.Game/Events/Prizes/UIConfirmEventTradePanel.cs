/*
 * Adds the ware of the trade's current stage to the dialogue; the reward panel is given null if
 * the active entity is no trade.
 */
namespace Ombrelix.Game.Events.Prizes;

/// <summary>Confirms an event's trade.</summary>
public sealed class UIConfirmEventTradePanel : UIConfirmPanel
{
    public UIPanel rewardPanel = null!;

    public override PhysicalEntity? GetPhysicalEntityForInfoPanel() => (activeGameEntity as EventTradeEntity)?.GetCurrentReward();

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        rewardPanel.BuildPanel(GetPhysicalEntityForInfoPanel());
    }
}
