namespace Ombrelix.Game.Economy.Shop;

/// <summary>An offer of an alien's shop.</summary>
public sealed class IAPItemPrestige : IAPItemResearch
{
    public override void RefreshShop() => RefreshScreen(UIID.AlienShop);
}
