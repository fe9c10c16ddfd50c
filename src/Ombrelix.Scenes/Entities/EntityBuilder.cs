/*
 * Fills the lair with creatures, items and stations, each kind under a manager created here. The
 * three steps share a pattern: EntityLoader makes a template for each row, the templates go into
 * the manager's lists, and the drop tables of that kind are loaded. The dungeon manager must exist
 * beforehand.
 */
using static Ombrelix.Scenes.Entities.EntityColumns;

namespace Ombrelix.Scenes.Entities;

/// <summary>The creatures, items and stations of the lair, with their drop tables.</summary>
static class EntityBuilder
{
    enum ItemGroup { Creature, Gem, Chest, Potion, Misc }

    public static void Build(MainBuilder main)
    {
        var dungeon = main.Game.dungeonManager;
        dungeon.crashedSaucerTracker = main.Register(dungeon, EntityID.BonusCrashedSaucerTracker, new CrashedSaucerTracker());
        BuildCreatures(main);
        BuildItems(main);
        BuildStations(main);
    }

    static void BuildCreatures(MainBuilder main)
    {
        var manager = main.Game.creatureManager = main.Add(new CreatureManager());
        manager.shieldAnimation = TileEffect("EffectShield", "Shield");
        manager.creatures.AddRange(main.LoadEntities(manager, "creatures", CreatureClasses.All));
        // The tables can follow their owners because EntityLoader looks them up only during
        // wiring.
        main.LoadDropTables("creature-drops");
    }

    static void BuildItems(MainBuilder main)
    {
        var manager = main.Game.itemManager = main.Add(new ItemManager());
        foreach (var item in main.LoadEntities(manager, "items", ItemClasses.All))
        {
            // The item does not keep its group, so its row is read again by identifier. Misc has
            // no arm of its own and takes the last one.
            var list = main.Table("items")[item.entityID].GetEnum<ItemGroup>("group") switch
            {
                ItemGroup.Creature => manager.creatureItems,
                ItemGroup.Gem => manager.gemItems,
                ItemGroup.Chest => manager.chestItems,
                ItemGroup.Potion => manager.potionItems,
                _ => manager.miscItems,
            };
            list.Add(item);
        }
        main.LoadDropTables("item-drops");
    }

    // The build menu offers whatever has a price, in the order of the table.
    static void BuildStations(MainBuilder main)
    {
        var manager = main.Game.stationManager = main.Add(new StationManager());
        manager.stations.AddRange(main.LoadEntities(manager, "stations", StationClasses.All));
        // The loader sets the price while it makes the template, so this filter must come after
        // the load. A station without a price is still in stations but is left out of the build
        // list.
        manager.stationsToBuild.AddRange(manager.stations.Where(station => station.purchaseRequirement is not null));
        main.LoadDropTables("station-drops");
    }
}
