namespace Ombrelix.Game.Economy.AlienShops;

/// <summary>The Archeologist's shop: boxes of relics, and then the week's trades.</summary>
public sealed class AlienShopRelicEntity : AlienShopEntity
{
    public GameEntity relicTradeHeader = null!;

    public override IReadOnlyList<GameEntity> GetGameEntities() =>
        [.. GetRelicBoxManager().relicBoxEntities, relicTradeHeader, .. GetTradeManager().relicTrades];
}
