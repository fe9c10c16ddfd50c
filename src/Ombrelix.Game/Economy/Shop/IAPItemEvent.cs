namespace Ombrelix.Game.Economy.Shop;

/// <summary>An offer of the event's shop.</summary>
public sealed class IAPItemEvent : IAPItemResearch
{
    public override void RefreshShop() => RefreshScreen(UIID.EventShop);
}
