/*
 * Swaps the purchase panel for the owned panel when the slot's purchases reach its limit, and
 * offers the reward, not the slot, to the info panel.
 */
namespace Ombrelix.Game.Economy.Trades;

/// <summary>The entry of a trade slot in a shop.</summary>
public sealed class UITradePanel : UIPanel
{
    public override PhysicalEntity? GetPhysicalEntityForInfoPanel() =>
        (activeGameEntity as TradeEntity)?.GetPhysicalEntityToGrant();

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var isSoldOut = activeGameEntity!.IsQuantityMax();
        ownedPanel?.Active = isSoldOut;
        purchasePanel?.Active = !isSoldOut;
        mainButton?.SetInteractability(!isSoldOut);
    }
}
