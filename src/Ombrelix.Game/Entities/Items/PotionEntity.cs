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

    public override string GetEatWarningText() => GetCurrencyManager().FindCurrencyByID(FindFailedCurrencyID()) is { } currency
        ? $"Feeding this potion would waste some of it. You can only fill up to your {currency.GetEntityName()} cap."
        : "Feeding this potion now would waste some of it. You can only fill up to the cap.";
}
