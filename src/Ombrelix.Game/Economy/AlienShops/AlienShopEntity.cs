namespace Ombrelix.Game.Economy.AlienShops;

/// <summary>What one alien has for sale.</summary>
public class AlienShopEntity : GameEntity
{
    public readonly List<GameEntity> shopEntities = [];
    public AlienShop alienShopID;

    public virtual IReadOnlyList<GameEntity> GetGameEntities() => shopEntities;
}

/// <summary>The Architect's shop, which sells room.</summary>
public sealed class AlienShopArchitectEntity : AlienShopEntity;

/// <summary>The Dietician's shop: more blocks, and the cravings to put them on.</summary>
public sealed class AlienShopBlockDevourerRequestEntity : AlienShopEntity
{
    public override IReadOnlyList<GameEntity> GetGameEntities()
    {
        var blocks = GetBlockDevourerRequestManager();
        return [blocks.blockDevourerCounter, .. blocks.blockDevourerRequestEntities, GetColorManager().spacer];
    }
}

/// <summary>The Archeologist's shop: boxes of relics, and then the week's trades.</summary>
public sealed class AlienShopRelicEntity : AlienShopEntity
{
    public GameEntity relicTradeHeader = null!;

    public override IReadOnlyList<GameEntity> GetGameEntities() =>
        [.. GetRelicBoxManager().relicBoxEntities, relicTradeHeader, .. GetTradeManager().relicTrades];
}
