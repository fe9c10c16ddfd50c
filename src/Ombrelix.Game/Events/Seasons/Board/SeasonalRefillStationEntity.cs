namespace Ombrelix.Game.Events.Seasons.Board;

/// <summary>The purchase that fills a seasonal store at once. Its quantity, the refills of today, sets the price.</summary>
public sealed class SeasonalRefillStationEntity : GameEntity
{
    public override int GetMaxQuantity() => (purchaseRequirement?.GetMaxQuantity() ?? 1) - 1;

    /// <summary>The last price holds for the rest of the day, so it never sells out.</summary>
    public override bool IsQuantityMax() => false;

    public override bool CanAfford() => GetSeasonalManager().IsInActiveSeasonalPeriod() && base.CanAfford();

    public override string GetCannotAffordMessage() =>
        GetSeasonalManager().IsInActiveSeasonalPeriod() ? base.GetCannotAffordMessage() : SeasonalTimedStoreEntity.EventOver;

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        if (spawnTile?.linkedEntity is not SeasonalTimedStoreEntity store)
            return;
        store.RefillInstantly();
        IncreaseQuantity(1);
        spawnTile.UpdateInfoPanel();
    }
}
