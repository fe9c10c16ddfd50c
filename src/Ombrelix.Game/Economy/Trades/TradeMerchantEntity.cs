/*
 * Extends a purchase with the Merchant's departure, a step of the merchant task and a return to
 * the main screen.
 */
namespace Ombrelix.Game.Economy.Trades;

/// <summary>One of the Merchant's wares. He leaves as soon as he has sold anything.</summary>
public sealed class TradeMerchantEntity : TradeEntity
{
    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        var dungeon = GetDungeonManager();
        // He may be gone already, in which case the sale still goes through.
        if (dungeon.FindEntityOnGameBoard(EntityID.CharacterMerchant, randomise: false) is CharacterEntity merchant)
        {
            merchant.ShowSmokeCloud();
            // His tile is vacated before the base method handles the purchase.
            merchant.dungeonTile.RemoveEntityFromTile(doChecks: true);
        }
        base.PurchaseOrUnlockSuccessful(spawnTile, fromInventory);
        dungeon.SetActiveTile(null, showSelector: false);
        GetTaskManager().IncreaseTaskValue(1, TaskType.MerchantTrade);
        GetUIManager().OpenUIByID(UIID.Main, animate: true);
    }
}
