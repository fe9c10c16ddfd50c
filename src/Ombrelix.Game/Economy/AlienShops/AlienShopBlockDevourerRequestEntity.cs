namespace Ombrelix.Game.Economy.AlienShops;

/// <summary>The Dietician's shop: more blocks, and the cravings to put them on.</summary>
public sealed class AlienShopBlockDevourerRequestEntity : AlienShopEntity
{
    public override IReadOnlyList<GameEntity> GetGameEntities()
    {
        var blocks = GetBlockDevourerRequestManager();
        return [blocks.blockDevourerCounter, .. blocks.blockDevourerRequestEntities, GetColorManager().spacer];
    }
}
