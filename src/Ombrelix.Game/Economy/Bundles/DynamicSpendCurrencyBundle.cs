namespace Ombrelix.Game.Economy.Bundles;

/// <summary>A cost in one currency whose amount is worked out when it is asked for.</summary>
public class DynamicSpendCurrencyBundle : SpendCurrencyBundle
{
    EntityID CurrencyID => segments.Length > 0 ? segments[0].TypeAt(0) : EntityID.None;

    public virtual int GetDynamicCurrencyAmount() => 9;

    public override int GetCurrencyAmount(int number, int level) => GetDynamicCurrencyAmount();

    public override bool CheckRequirements() => CheckCurrencyAmount(CurrencyID, GetDynamicCurrencyAmount());

    public override bool SpendCurrencies()
    {
        SpendOrAwardSpecificCurrencyAmount(CurrencyID, GetDynamicCurrencyAmount(), -1);
        return true;
    }
}
