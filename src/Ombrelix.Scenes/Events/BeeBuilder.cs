/*
 * Loads the creatures, items, stations and drop tables of the Event room. Each class map lists the
 * classes that rows of its table can name, with the columns that only they read. Build passes each
 * map to LoadEntities with the game's ordinary manager, then appends the result to that manager's
 * separate event list.
 */
namespace Ombrelix.Scenes.Events;

/// <summary>What stands on the Apiary's board, but for the bears and the characters.</summary>
static class BeeBuilder
{
    static readonly ClassMap<CreatureEntity> Creatures =
        new() { [nameof(CreatureBeeEntity)] = (_, _) => new CreatureBeeEntity() };

    static readonly ClassMap<ItemEntity> Items = new()
    {
        [nameof(HoneyCombPileEntity)] = (_, _) => new HoneyCombPileEntity(),
        [nameof(ItemEntity)] = (_, _) => new ItemEntity(),
    };

    static readonly ClassMap<StationEntity> Stations = new()
    {
        [nameof(FlowerEntity)] = (_, row) => new FlowerEntity { flowerBoost = row.GetFloat("flowerBoost") },
        [nameof(GoldenFlowerEntity)] = (_, _) => new GoldenFlowerEntity(),
        [nameof(HiveEntity)] = (_, row) => new HiveEntity
        {
            maxCharges = row.GetInt("maxCharges"),
            emptyHive = row.GetVariant("Empty"),
            tapSounds = row.GetSounds("tapSound"),
        },
    };

    public static void Build(MainBuilder main)
    {
        // The managers are only read here, so all three must already be set on main.Game when
        // Build runs.
        var (creatures, items, stations) = (main.Game.creatureManager, main.Game.itemManager, main.Game.stationManager);
        creatures.eventCreatures.AddRange(main.LoadEntities(creatures, "event-creatures", Creatures, Room.Event));
        items.eventItems.AddRange(main.LoadEntities(items, "event-items", Items, Room.Event));
        stations.eventStations.AddRange(main.LoadEntities(stations, "event-stations", Stations, Room.Event));
        main.LoadDropTables("event-drops", Room.Event);
    }
}
