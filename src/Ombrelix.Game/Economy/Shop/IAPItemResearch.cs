namespace Ombrelix.Game.Economy.Shop;

/// <summary>An offer built around one thing, which its panel explains.</summary>
public class IAPItemResearch : IAPItem
{
    public GameEntity? entityForConfirmPanel;
    public string textForEntity = "";
}
