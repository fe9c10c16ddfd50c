namespace Ombrelix.Game.Economy.Bundles;

/// <summary>A cost or a reward of up to three currencies, whose amounts follow the level of a linked entity.</summary>
public class CurrencyBundle : GameClass
{
    protected const int MaxCurrencies = 3;

    public CurrencyBundleSegment[] segments = [];
    public GameEntity? linkedEntity;

    public virtual void LoadData(TableRow row) => LoadSegments(row, "drop", MaxCurrencies);

    public GameEntity? GetLinkedEntity() => linkedEntity;

    public virtual int GetLinkedLevel() =>
        linkedEntity is null || linkedEntity.IsPhysicalEntity() ? 0 : linkedEntity.GetQuantity();

    /// <summary>The number of levels.</summary>
    public int GetMaxQuantity() => segments.Length > 0 ? segments[0].currencyAmount.Length : 0;

    public bool IsBundleMaxed() =>
        linkedEntity?.IsQuantityMax() == true || (segments.Length > 0 && GetLinkedLevel() >= GetMaxQuantity());

    public bool IsBundleUnlocked() => GetLinkedLevel() > 0;

    public EntityID GetCurrencyID(int number) => GetCurrencyID(number, GetLinkedLevel());

    public EntityID GetCurrencyID(int number, int level) =>
        number < segments.Length ? segments[number].TypeAt(LevelToRead(level)) : EntityID.None;

    public int GetCurrencyAmount(int number) => GetCurrencyAmount(number, GetLinkedLevel());

    public int GetNextCurrencyAmount(int number) => GetCurrencyAmount(number, GetLinkedLevel() + 1);

    public virtual int GetCurrencyAmount(int number, int level) =>
        number < segments.Length ? segments[number].AmountAt(LevelToRead(level)) : 0;

    public int GetNumberOfCurrencies() => CurrentCurrencies().Count(currencyID => currencyID != EntityID.None);

    public bool DoesCurrencyMatchAnyCost(EntityID currencyID) => CurrentCurrencies().Contains(currencyID);

    public bool CheckCurrencyAmount(EntityID currencyID, int amount) =>
        currencyID == EntityID.None || GetCurrencyManager().FindCurrencyByID(currencyID)?.GetQuantity() >= amount;

    /// <summary>The first currency that the player is short of, or <see cref="EntityID.None"/>.</summary>
    public EntityID FindFirstFailedCurrency() =>
        CurrentCurrencies().Where((currencyID, number) => !CheckCurrencyAmount(currencyID, GetCurrencyAmount(number)))
            .FirstOrDefault();

    public virtual bool CheckRequirements() => FindFirstFailedCurrency() == EntityID.None;

    /// <summary>
    /// Everything the player is short of, such as "You need 6 more Ice Runes." or "You need 25 more Death Runes and 20
    /// more Moon Runes.", or null when nothing is missing: naming only the first would refuse a player again for the next.
    /// </summary>
    public string? DescribeShortfall()
    {
        var amounts = CurrentCurrencies().Select((currencyID, number) => (currencyID, amount: GetCurrencyAmount(number))).ToList();
        var shortfalls = amounts
            .Where(cost => !CheckCurrencyAmount(cost.currencyID, cost.amount))
            .Select(cost => (currency: GetCurrencyManager().FindCurrencyByID(cost.currencyID), cost))
            .Where(missing => missing.currency is not null)
            .Select(missing =>
            {
                var needed = missing.cost.amount - missing.currency!.GetQuantity();
                return $"{TurnCurrencyToNiceText(missing.cost.currencyID, needed, roundDown: false)} more {missing.currency.GetNameFor(needed)}";
            })
            .ToList();
        return shortfalls.Count switch
        {
            0 => null,
            1 => $"You need {shortfalls[0]}.",
            _ => $"You need {string.Join(", ", shortfalls[..^1])} and {shortfalls[^1]}.",
        };
    }

    /// <summary>Pays without asking whether the player can, and answers whether the purchase may go ahead.</summary>
    public virtual bool SpendCurrencies()
    {
        SpendOrAwardCurrencyAmount(-1);
        return true;
    }

    public void AwardCurrencies() => SpendOrAwardCurrencyAmount(1);

    public void SpendOrAwardCurrencyAmount(float modifier)
    {
        for (var number = 0; number < segments.Length; number++)
            SpendOrAwardSpecificCurrencyAmount(GetCurrencyID(number), GetCurrencyAmount(number), modifier);
    }

    /// <summary>Adds amount × modifier, cut to a whole number, and answers that change.</summary>
    public int SpendOrAwardSpecificCurrencyAmount(EntityID currencyID, int amount, float modifier)
    {
        if (GetCurrencyManager().FindCurrencyByID(currencyID) is not { } currency)
            return 0;
        // Single precision cannot hold every whole number above 16,777,216, and a plain price must be exact.
        var change = modifier is 1 or -1 ? amount * (int)modifier : (int)(amount * modifier);
        currency.SpendQuantity(change);
        return change;
    }

    /// <summary>What the levels bought so far have cost in one currency.</summary>
    public int CalculateAmountSpentOnSpecificCurrency(EntityID currencyID)
    {
        var levels = Enumerable.Range(0, Math.Max(0, GetLinkedLevel()));
        return int.CreateSaturating(segments.Sum(segment =>
            levels.Where(level => segment.TypeAt(level) == currencyID).Sum(level => (long)segment.AmountAt(level))));
    }

    /// <summary>Reads the columns PREFIXType1, PREFIXAmount1 and so on, which are filled from 1 upwards.</summary>
    protected void LoadSegments(TableRow row, string prefix, int count)
    {
        segments = [];
        for (var number = 1; number <= count; number++)
        {
            var (types, amounts) = ($"{prefix}Type{number}", $"{prefix}Amount{number}");
            // A bundle of fewer currencies needs no columns for the rest.
            if (number > 1)
                row.Table.MayLack(types, amounts);
            if (!row.Has(types))
            {
                if (row.Has(amounts))
                    row.Report(amounts, $"it is filled, but {types} is not");
                continue;
            }
            if (segments.Length < number - 1)
                row.Report(types, "it is filled, but a column before it is not");
            if (!row.Has(amounts))
                row.Report(amounts, "a value is needed");
            segments = [.. segments, new(row.GetEntityIDArray(types), row.GetIntArray(amounts))];
        }
    }

    int LevelToRead(int level) => IsBundleMaxed() ? int.MaxValue : level;

    IEnumerable<EntityID> CurrentCurrencies() => segments.Select((_, number) => GetCurrencyID(number));
}
