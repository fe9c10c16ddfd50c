namespace Ombrelix.Game.Entities.Items;

/// <summary>Refills a share of one or more caps when it is eaten, and warns when much of that would spill over.</summary>
public sealed class PotionEntity : ItemEntity
{
    public override string GetSecondaryText() =>
        GetMergeResult(false) is null ? "Feed to the Devourer." : "Merge to create a bigger potion or feed to the Devourer.";

    /// <summary>The first currency that is too full for this potion, or <see cref="EntityID.None"/>.</summary>
    public EntityID FindFailedCurrencyID()
    {
        if (feedCurrencyBundle is not FeedCurrencyBundlePercentage feed)
            return EntityID.None;
        var tooFull = feed.percentage switch { <= .2f => .9f, <= .5f => .6f, _ => .2f };
        return feed.segments.Select((_, number) => feed.GetCurrencyID(number)).FirstOrDefault(
            currencyID => GetCurrencyManager().FindCurrencyByID(currencyID)?.GetCurrentPercentageOfCap() >= tooFull);
    }

    public override EatWarning GetEatWarning() =>
        FindFailedCurrencyID() == EntityID.None ? EatWarning.None : EatWarning.PotionWaste;

    // Says how much of the currency would spill over its cap, and what the cap is, so that the player can tell whether it
    // is worth it.
    public override string GetEatWarningText()
    {
        // A potion of several stores names each that would spill, not only the first.
        if (Spills() is { Length: > 1 } spills)
        {
            var wasted = And(spills.Select(spill => $"{Nice(spill.Lost)} of its {Nice(spill.Total)} {spill.Currency}"));
            var caps = And(spills.Select(spill => $"{Nice(spill.Cap)} {spill.Currency}"));
            return $"Feeding this potion would waste {wasted}. You can only fill each store up to its cap: {caps}.";
        }
        var currencyID = FindFailedCurrencyID();
        if (GetCurrencyManager().FindCurrencyByID(currencyID) is not { } currency || feedCurrencyBundle is not { } feed)
            return "Feeding this potion now would waste some of it. You can only fill up to the cap.";
        var number = Enumerable.Range(0, feed.segments.Length).First(number => feed.GetCurrencyID(number) == currencyID);
        // The Devourer pays every share of a meal with the bonus of its first currency.
        var gives = (int)(feed.GetCurrencyAmount(number) * GetCurrencyModifier(feed.GetCurrencyID(0)));
        var (cap, name) = (currency.GetMaxQuantity(), currency.GetEntityName());
        var lost = Math.Max(0, currency.GetQuantity() + gives - cap);
        return $"Feeding this potion would waste {ConvertToNiceNumber(lost)} of its {ConvertToNiceNumber(gives)} {name}. "
            + $"You can only fill up to your {name} cap of {ConvertToNiceNumber(cap)}.";
    }

    // Each store that this potion would fill past its cap, as the Devourer reckons the meal.
    Foretaste[] Spills() => [.. GetDevourerManager().GetCurrentDevourer().ForetellStores(this).Where(store => store.Lost > 0)];

    static string And(IEnumerable<string> parts) => parts.ToArray() is [.. var first, var last] && first.Length > 0
        ? $"{string.Join(", ", first)} and {last}"
        : string.Concat(parts);

    static string Nice(double amount) => ConvertToNiceNumber(amount);
}
