namespace Ombrelix.Game.Economy.Adverts;

/// <summary>The two ways to refill the currency whose identifier it shares.</summary>
public sealed class RefillCurrencyEntity : GameEntity
{
    public GrantGameEntity refillWithAdvert = null!;
    public GrantGameEntity refillWithGems = null!;

    public Currency GetCurrency() => GetCurrencyManager().FindCurrencyByID(entityID)!;
}
