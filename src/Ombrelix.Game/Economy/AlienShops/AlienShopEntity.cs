namespace Ombrelix.Game.Economy.AlienShops;

/// <summary>What one alien has for sale.</summary>
public class AlienShopEntity : GameEntity
{
    public readonly List<GameEntity> shopEntities = [];
    public AlienShop alienShopID;

    public virtual IReadOnlyList<GameEntity> GetGameEntities() => shopEntities;
}
