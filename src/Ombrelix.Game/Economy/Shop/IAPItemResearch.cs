namespace Ombrelix.Game.Economy.Shop;

/// <summary>An offer built around one thing, which its panel explains.</summary>
public class IAPItemResearch : IAPItem
{
    public GameEntity? entityForConfirmPanel;
    public string textForEntity = "";
}

/// <summary>An offer of the event's shop.</summary>
public sealed class IAPItemEvent : IAPItemResearch
{
    public override void RefreshShop() => RefreshScreen(UIID.EventShop);
}

/// <summary>An offer of an alien's shop.</summary>
public sealed class IAPItemPrestige : IAPItemResearch
{
    public override void RefreshShop() => RefreshScreen(UIID.AlienShop);
}
