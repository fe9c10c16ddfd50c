/*
 * Walks through a fixed list of wanted items, one request at a time. The quantity is both the
 * number done and the index of the current request, while the progress towards it is saved under
 * its own key. A given item comes in through CheckSeasonalRequestEntity, and a match raises the
 * progress, completes the request if the amount is reached, and refreshes the screen.
 */
namespace Ombrelix.Game.Events.Seasons;

/// <summary>What the season's sink asks for, in order. Its quantity is the number of requests done.</summary>
public sealed class SeasonalRequestEntity : GameEntity
{
    const string ProgressKey = "SeasoanlRequestProgress";
    /// <summary>
    /// Used when requiredAmounts is shorter than requiredItems: with 5 items and 4 amounts, the
    /// request at index 4 asks for 99.
    /// </summary>
    const int UnlistedAmount = 99;

    public EntityID[] requiredItems = [];
    public int[] requiredAmounts = [];

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        requiredItems = row.GetEntityIDArray("requiredItem");
        requiredAmounts = row.GetIntArray("requiredAmount");
        awardCurrencyBundle?.LoadData(row);
    }

    public override int GetMaxQuantity() => requiredItems.Length;

    public override Sprite? GetEntityIcon() => IsQuantityMax() ? entityIcon : GetRequiredItemSprite(GetQuantity());

    public override void Reset()
    {
        SetQuantity(0);
        SetSeasonalRequestProgress(0);
    }

    public bool DoesRequestExsist(int index) => index < requiredItems.Length;

    /// <summary>
    /// Past the end this gives the default ID instead of throwing, so rows may ask for requests
    /// beyond the last.
    /// </summary>
    public EntityID GetRequiredID(int index) => requiredItems.ElementAtOrDefault(index);

    public int GetRequiredAmount(int index) => index < requiredAmounts.Length ? requiredAmounts[index] : UnlistedAmount;

    public int GetTotalRequiredAmount() => GetRequiredAmount(GetQuantity());

    public PhysicalEntity? GetRequiredItem(int index) => GetSeasonalManager().FindPhysicalEntity(GetRequiredID(index));

    public Sprite? GetRequiredItemSprite(int index) => GetRequiredItem(index)?.GetEntityIcon();

    /// <summary>How many have been given towards the current request.</summary>
    public int GetSeasonalRequestProgress() => GetSaveManager().GetSaveInt(ProgressKey);

    public void SetSeasonalRequestProgress(int progress) => GetSaveManager().SetSaveInt(ProgressKey, progress);

    public void CheckSeasonalRequestEntity(EntityID itemID)
    {
        // The maximum is checked first because GetRequiredID returns the default ID once all are
        // done, and an item with that ID would otherwise match.
        if (!IsQuantityMax() && itemID == GetRequiredID(GetQuantity()))
            IncreaseSeasonalRequest();
    }

    public void IncreaseSeasonalRequest()
    {
        SetSeasonalRequestProgress(GetSeasonalRequestProgress() + 1);
        // Must be read before CompleteRequest, which zeroes the progress and moves to the next
        // request. With 3 required, the third item makes this true.
        var isDone = GetSeasonalRequestProgress() >= GetTotalRequiredAmount();
        if (isDone)
            CompleteRequest();
        // Comes last, so after a completed request the screen shows the next one from 0.
        GetUIManager().uISeasonal.ShowRequest(newRequest: isDone);
    }

    void CompleteRequest()
    {
        if (awardCurrencyBundle is { } award)
        {
            award.AwardCurrencies();
            // Only the bundle's first currency is shown, though the whole bundle is awarded.
            GetSeasonalManager().ShowSeasonalRequestReward(award.GetCurrencyID(0), award.GetCurrencyAmount(0));
        }
        SetSeasonalRequestProgress(0);
        IncreaseQuantity(1);
    }
}
