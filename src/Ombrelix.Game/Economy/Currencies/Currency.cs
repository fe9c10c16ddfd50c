namespace Ombrelix.Game.Economy.Currencies;

/// <summary>An amount that the player owns. It may be capped, and is discovered when it first changes.</summary>
public class Currency : GameEntity
{
    /// <summary>The cap before bonuses; 0 for none.</summary>
    public int currencyCap;
    public bool resetOnPrestige;
    public Sprite? barSprite;
    public AnimationSet? animatedVerticalBarSprite;
    public Sprite? verticalBarBackgroundSprite;

    int offlineAmount;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        currencyCap = row.GetInt("currencyCap");
        resetOnPrestige = row.GetBool("resetOnPrestige");
    }

    public override string GetSaveString() => saveString ??= "CurrencySave" + entityID;

    public override string GetSecondaryText() => ConvertToNiceNumber(GetQuantity());

    /// <summary>The name that goes with an amount: one Ice Rune, but two Ice Runes, and Mana or Gold for any amount.</summary>
    public string GetNameFor(double amount)
    {
        var name = GetEntityName();
        // Every currency that is counted one by one has a plural name in s; the others, such as Gold, take no s at all.
        return amount == 1 && name.EndsWith('s') ? name[..^1] : name;
    }

    public bool IsDiscovered() => GetSaveManager().GetSaveInt(GetSaveString() + "Discovered") == 1;

    public void SetDiscovered()
    {
        // Every gain passes here, a producer's five times a second, so the key is written only once.
        if (!IsDiscovered())
            GetSaveManager().SetSaveInt(GetSaveString() + "Discovered", 1);
    }

    public virtual bool HasCap() => currencyCap > 0;

    public virtual int GetCurrencyCap() => entityID switch
    {
        EntityID.CurrencyMana => BoostedCap(BonusID.ManaCapStatic, BonusID.ManaCapPercent),
        EntityID.CurrencySlime => BoostedCap(BonusID.SlimeCapStatic, BonusID.SlimeCapPercent),
        EntityID.CurrencyDarkEnergy => BoostedCap(BonusID.DarkEnergyCapStatic, BonusID.DarkEnergyCapPercent),
        _ => currencyCap,
    };

    public override int GetMaxQuantity() => currencyCap != 0 ? GetCurrencyCap() : base.GetMaxQuantity();

    public float GetCurrentPercentageOfCap() => GetMaxQuantity() is > 0 and var max ? (float)GetQuantity() / max : 0;

    public override void IncreaseQuantity(int quantity)
    {
        // Discovered first, or a locked bar would hear of the change and stay locked.
        SetDiscovered();
        // A purse that a shrunken cap has left overfull keeps the excess until a gain cuts it: a price takes only itself.
        if (quantity < 0)
            SetQuantity((int)Math.Max(int.MinValue, (long)GetQuantity() + quantity));
        else
            base.IncreaseQuantity(quantity);
    }

    public override void QuantityUpdated() => GetCurrencyManager().UpdateCurrency();

    public int GetOfflineAmount() => offlineAmount;

    public void SetOfflineAmount(int amount) => offlineAmount = amount;

    /// <summary>Counts as much of a gain as fits under the cap. Call it just before the gain is added.</summary>
    public void IncreaseOfflineAmount(int amount)
    {
        var room = Math.Max(0, (long)GetMaxQuantity() - GetQuantity());
        offlineAmount = int.CreateSaturating(offlineAmount + Math.Min(amount, room));
        SetDiscovered();
    }

    int BoostedCap(BonusID ownStatic, BonusID ownPercent)
    {
        var bonuses = GetBonusManager();
        var factor = 1 + bonuses.GetBonusAmount(ownPercent) + bonuses.GetBonusAmount(BonusID.AllResourceCapPercent);
        var size = currencyCap + bonuses.GetBonusAmount(ownStatic) + bonuses.GetBonusAmount(BonusID.AllResourceCapStatic);
        return (int)(factor * size);
    }
}
