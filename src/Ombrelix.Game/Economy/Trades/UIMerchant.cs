/*
 * Binds its panels, by position, to the Merchant's slots at each update.
 */
namespace Ombrelix.Game.Economy.Trades;

/// <summary>The screen of the Merchant's wares.</summary>
public sealed class UIMerchant : UIClass
{
    public readonly List<UIPanel> panels = [];

    /// <summary>
    /// Once he has left the board, the screen can no longer be returned to.
    /// </summary>
    public override bool IsReturnable() =>
        GetDungeonManager().FindEntityOnGameBoard(EntityID.CharacterMerchant, randomise: false) is not null;

    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        foreach (var (panel, trade) in panels.Zip(GetTradeManager().merchantTrades))
            panel.BuildPanel(trade);
    }
}
