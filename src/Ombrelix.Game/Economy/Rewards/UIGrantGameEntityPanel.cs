/*
 * Draws a shop entry and, when doNotShowIfMaxed is set, swaps its purchase part for the owned part
 * once the quantity is at its maximum.
 */
namespace Ombrelix.Game.Economy.Rewards;

/// <summary>The entry of a <see cref="GrantGameEntity"/> in a shop.</summary>
public sealed class UIGrantGameEntityPanel : UIPanel
{
    public bool doNotShowIfMaxed;

    public override PhysicalEntity? GetPhysicalEntityForInfoPanel() =>
        (activeGameEntity as GrantGameEntity)?.GetPhysicalEntityToGrant();

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        if (!doNotShowIfMaxed)
            return;
        // Set after the base refresh, so these states override whatever it chose.
        var isMaxed = activeGameEntity!.IsQuantityMax();
        ownedPanel?.Active = isMaxed;
        purchasePanel?.Active = !isMaxed;
        mainButton?.SetInteractability(!isMaxed);
    }
}
