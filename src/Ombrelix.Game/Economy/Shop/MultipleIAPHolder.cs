namespace Ombrelix.Game.Economy.Shop;

/// <summary>Offers that share one row of the shop, each with its own panel. It is used up when none is left.</summary>
public sealed class MultipleIAPHolder : GameEntity
{
    public readonly List<IAPItem> iaps = [];
    public readonly List<Func<UIPanel>> panels = [];

    public List<IAPItem> GetIaps() => iaps.FindAll(IsOnOffer);

    public List<Func<UIPanel>> GetPanels() => [.. panels.Where((_, index) => IsOnOffer(iaps[index]))];

    public override bool IsUnlocked() => !iaps.Exists(IsOnOffer);

    static bool IsOnOffer(IAPItem offer) => !offer.IsUnlocked() && offer.PassedEntityRequirement();
}
