using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Workbench.Shots;

/// <summary>Creatures, items and stations on the board, and the chicken's dialog.</summary>
sealed class EntityShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("entities-creatures", game => Parade<CreatureEntity>(game, every: 2)),
        new("entities-items", game => Parade<ItemEntity>(game, every: 2)),
        new("entities-stations", game => Parade<StationEntity>(game, every: 1)),
        new("entities-instant-egg", game => game.WithDungeon(StationFoulChicken3).PressTile(0)),
        // An egg that is due but has no room beside the chicken.
        new("entities-instant-egg-held", game =>
        {
            game.WithDungeon(StationFoulChicken3, ItemHam, ItemHam, ItemHam, ItemHam, ItemHam, ItemHam);
            game.Tile(0).SetQuantity(0);
            game.PressTile(0);
        }),

        // Full chests stay shut when a bonus adds to their uses; the one tapped since shows as opened.
        new("entities-chests-after-a-uses-bonus", game =>
        {
            game.WithDungeon(ItemChestIce, ItemChestIce, ItemChestIce).PressTile(2);
            game.Bonus(BonusExperimentalBoostIceChest).PurchaseOrUnlockSuccessful(null, fromInventory: false);
            game.TapTile(0);
        }),
    ];

    static void Parade<T>(TestGame game, int every) where T : PhysicalEntity => game.WithDungeonSize(7).WithDungeon(
        [.. game.Templates.Where((entity, index) => entity is T { linkedRoom: Room.Dungeon } && index % every == 0)
            .Select(entity => entity.entityID)]);
}
