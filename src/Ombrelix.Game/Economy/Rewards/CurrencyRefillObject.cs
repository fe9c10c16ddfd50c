namespace Ombrelix.Game.Economy.Rewards;

/// <summary>A reward that tops currencies up by a share of their caps.</summary>
public sealed class CurrencyRefillObject : GameEntity
{
    public FeedCurrencyBundlePercentage[] currencies = [];

    /// <summary>Leaves out the currencies that the player has yet to meet.</summary>
    public bool discoverCheck;

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        foreach (var bundle in currencies)
        {
            if (!discoverCheck || GetCurrencyManager().FindCurrencyByID(bundle.GetCurrencyID(0, 0))?.IsDiscovered() == true)
                bundle.AwardCurrencies();
        }
        PlayGenericUISound(GenericUISounds.CravingReward);
    }
}
