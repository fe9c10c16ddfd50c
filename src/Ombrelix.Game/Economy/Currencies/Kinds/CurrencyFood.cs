namespace Ombrelix.Game.Economy.Currencies.Kinds;

/// <summary>What the Devourer has eaten. It is capped at the price of the next level, and frozen at the last one.</summary>
public sealed class CurrencyFood : Currency
{
    public override bool HasCap() => true;

    public override int GetCurrencyCap() => GetDevourerManager().devourerLevel.purchaseRequirement!.GetCurrencyAmount(0);

    public override int GetMaxQuantity() => GetCurrencyCap();

    public override bool IsQuantityMax() => GetDevourerManager().IsDevourerMaxed() || base.IsQuantityMax();

    public override void IncreaseQuantity(int quantity)
    {
        if (!GetDevourerManager().IsDevourerMaxed())
            base.IncreaseQuantity(quantity);
    }
}
