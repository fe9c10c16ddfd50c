/*
 * Draws a shop entry for an inventory reward, with its limit if it has one.
 */
namespace Ombrelix.Game.Economy.Rewards;

/// <summary>The entry of a <see cref="GrantInventoryItem"/> in a shop.</summary>
public sealed class UIGrantInventoryItemPanel : UIPanel
{
    public Label? limitText;

    /// <summary>
    /// The cast throws for another kind of entity, so this panel must be given a
    /// GrantInventoryItem.
    /// </summary>
    GrantInventoryItem Reward => (GrantInventoryItem)activeGameEntity!;

    public override PhysicalEntity? GetPhysicalEntityForInfoPanel() => Reward.GetPhysicalEntityToGrant();

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        // Two sold out of five reads "Limit - 2/5".
        limitText?.Text = Reward.HasALimit()
            ? $"Limit - {ConvertToFullNumber(Reward.GetQuantity())}/{ConvertToFullNumber(Reward.GetMaxQuantity())}"
            : "Unlimited";
    }
}
