/*
 * Checks the offers and the adverts of a game built from the content just for this. Offers are
 * compared with each other by product and then judged one by one, while the adverts are judged by
 * their refill tracker and by the creatures that the ice can hold.
 */
using Ombrelix.Scenes.Economy;

namespace Ombrelix.Workbench.Checks;

/// <summary>What offers, refills and the advert visitors take for granted.</summary>
public sealed class ShopCheck : ICheck
{
    // The refill panel's text says so.
    const int AdvertRefills = 4;

    public string Name => "Offers are distinct, limited and give something, and adverts have something to pay";

    public IEnumerable<string> FindFaults(ContentSource content)
    {
        // Errors are allowed here, and the game is disposed on return. The brackets below collect
        // all faults before that, whereas a lazy sequence would still be reading from the game
        // afterwards.
        using var game = TestGame.New(new() { Content = content, AllowErrors = true });
        var offers = game.Manager.iapManager.iapItems;
        return
        [
            .. offers.GroupBy(offer => offer.productID).Where(same => same.Count() > 1)
                .Select(same => $"{string.Join(" and ", same.Select(offer => offer.entityID))} share the product {same.Key}."),
            .. offers.SelectMany(OfferFaults),
            .. AdvertFaults(game),
        ];
    }

    static IEnumerable<string> OfferFaults(IAPItem offer)
    {
        var name = offer.entityID;
        if (offer.rewards.Count == 0)
            yield return $"{name} gives nothing.";
        // Either a tracker with a limit above 0 or a lock taken from the primary reward is enough
        // to satisfy this.
        if (offer.IsConsumable() && offer.trackerEntity is not { maxAmount: > 0 } && !offer.detectLockedStatusFromPrimaryReward)
            yield return $"{name} is free and consumable, so it needs a tracker.";
        if (offer.rewards.Exists(reward => reward.purchaseRequirement is not null))
            yield return $"A reward of {name} has a price.";
        // An item whose entity cannot be found gives null, which is not the Dungeon, so it is
        // reported too.
        if (offer.grantInventoryItems.Exists(item => item.GetPhysicalEntityToGrant()?.linkedRoom != Room.Dungeon))
            yield return $"{name} gives Vurizi something that does not belong in the Dungeon.";
        // Research takes up a place of its own in the panel, so an offer of research with two
        // items counts as three.
        if (offer.grantInventoryItems.Count + (offer is IAPItemResearch ? 1 : 0) > OfferPanels.MostItems)
            yield return $"{name} has more items than its panel can show.";
        // The dialog must exist in the look that this offer uses. One with the same identifier in
        // another look does not count.
        if (!offer.GetUIManager().GetConfirmationUI().GetTemplates(offer.confirmPanelType).Exists(
            template => template.ConfirmID == offer.showIAPConfirm && !template.Create().isPurchasePanel))
            yield return $"{name} needs a dialog that only informs, and {offer.showIAPConfirm} is none.";
    }

    static IEnumerable<string> AdvertFaults(TestGame game)
    {
        // A missing tracker fails the pattern too, as does one that still allows a purchase at its
        // maximum.
        if (game.Manager.advertManager.advertRefillTracker is not { maxAmount: AdvertRefills, allowPurchaseAtMax: false })
            yield return $"Refills by advert must stop at {AdvertRefills} a day.";
        var ice = ((FrozenCreatureEntity)game.Template(EntityID.CharacterFrozenCreature)).frozenCreatureEntity;
        // Weights and creatures are paired by position, so their numbers must match before the
        // weights mean anything.
        if (ice.weighting.Length != ice.creatureToSpawn.Length || ice.weighting.Any(weight => weight <= 0))
            yield return "Every frozen creature needs a weight above 0.";
        if (!ice.creatureToSpawnFamily.Contains(EntityFamily.Skeleton))
            yield return "The ice must be able to hold a Skeleton, the one family that is always on offer.";
        if (ice.creatureToSpawnFamily.Distinct().Count() < ice.creatureToSpawnFamily.Length)
            yield return "Two frozen creatures are of one family, and the second would never thaw.";
    }
}
