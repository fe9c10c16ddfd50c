/*
 * Sets the reward's quantity against its limit and gives the info panel the relic it grants. Both
 * cast the active entity, so it must be a GrantRelicEntity.
 */
namespace Ombrelix.Game.Lair.Relics;

/// <summary>The entry of a <see cref="GrantRelicEntity"/> in a shop.</summary>
public sealed class UIGrantRelicPanel : UIPanel
{
    public Label limitText = null!;

    GrantRelicEntity Reward => (GrantRelicEntity)activeGameEntity!;

    public override PhysicalEntity? GetPhysicalEntityForInfoPanel() => Reward.GetRelicEntity();

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        limitText.Text = $"Limit - {ConvertToFullNumber(Reward.GetQuantity())}/{ConvertToFullNumber(Reward.limit)}";
    }
}
