/*
 * Makes honey from the flower kept in activeFlower, whose boost multiplies the base award. The
 * choice is cached, so it has to be made again through SetFlowerEntity when the bee is placed or
 * restored or when flowers change. CreateNewEntity pays out the honey, and GetCurrencyAmount gives
 * the same boosted figure as a whole number.
 */
namespace Ombrelix.Game.Events.Bees;

/// <summary>A bee makes honey only while a flower stands beside it, and the more the better that flower is.</summary>
public sealed class CreatureBeeEntity : CreatureEntity
{
    const int FirstLevelWithHoneyComb = 4;

    public FlowerEntity? activeFlower;

    public override bool CanBeSplit() => false;

    public override string GetSecondaryText() => level >= FirstLevelWithHoneyComb && GetMergeResult(false) is { } result
        ? $"Merge to summon a higher lvl {result.GetEntityName()} and HoneyComb."
        : base.GetSecondaryText();

    public override EatWarning GetEatWarning() => EatWarning.Weak;

    public override string GetEatWarningText() =>
        "Are you sure? Bees generate honey and can fight bears. Only get rid of it if you have no space.";

    public override float GetDamage() => damage * (1 + GetBonusManager().GetBonusAmount(BonusID.EventDamage));

    public override bool HasNoProductionElement() => true;

    public override void UpdateNoProductionElement() => noProductionElement?.ShowNoProduction(activeFlower is null);

    /// <summary>
    /// Only honey has a modifier. No flower, or one that is no longer alive, gives 0 and so no
    /// honey.
    /// </summary>
    public override float GetCurrencyModifier(EntityID currencyID) =>
        currencyID == EntityID.CurrencyEvent1Honey ? activeFlower.Alive()?.GetFlowerBoost() ?? 0 : 0;

    /// <summary>
    /// The cast drops the fraction: a base of 3 with a boost of 1.5 gives 4.
    /// </summary>
    public override int GetCurrencyAmount() => (int)(base.GetCurrencyAmount() * GetCurrencyModifier(EntityID.CurrencyEvent1Honey));

    public override bool CreateNewEntity()
    {
        // Answers true even when nothing is made: with no living flower, no currency found, a full
        // store of it, or the bee being dragged.
        if (activeFlower.Alive() is null || FindProducedCurrency() is not { } currency || currency.IsQuantityMax() || IsDragged())
            return true;
        GetAwardCurrencyBundle()!.SpendOrAwardCurrencyAmount(GetCurrencyModifier(currency.entityID));
        resourceAnimationElement?.ShowResource(currency.entityID);
        return true;
    }

    public override void OneTimeInitialize(DungeonTile? tile)
    {
        base.OneTimeInitialize(tile);
        // Given once, when the bee is first set up. PostRestoreSpecific does not repeat it, so a
        // restored bee earns no second reward.
        mergeReward?.PurchaseOrUnlockEntity(dungeonTile);
    }

    public override void OnLinkedEntity() => SetFlowerEntity();

    public override void PostRestoreSpecific() => SetFlowerEntity();

    public void SetFlowerEntity()
    {
        // With no flower adjoining this becomes null, which the refresh below passes on as no
        // production.
        activeFlower = GetFlowerEntity();
        UpdateNoProductionElement();
    }

    /// <summary>The best of the adjoining flowers; of equals, the first.</summary>
    public FlowerEntity? GetFlowerEntity() => GetRoomManager().GetAllAdjoiningTiles(dungeonTile)
        .Select(tile => tile.linkedEntity).OfType<FlowerEntity>().MaxBy(flower => flower.GetFlowerBoost());
}
