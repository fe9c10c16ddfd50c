/*
 * Maps the class names in the seasonal item, station and sink tables to the functions that create
 * those entities from a row. The stations need facts about their season, yet they are loaded
 * before the seasons exist as entities. Plain values, such as the sink's text, are therefore read
 * straight from the seasons table, while the season's own entities are fetched in Link callbacks.
 */
using static Ombrelix.Scenes.Entities.StationClasses;

namespace Ombrelix.Scenes.Seasons;

/// <summary>Every class that the seasons' tables can name, and the columns that only that class reads.</summary>
static class SeasonClasses
{
    const int VisitorsGift = 50;

    public static readonly ClassMap<ItemEntity> Items = new()
    {
        [nameof(ItemEntity)] = (_, _) => new ItemEntity(),
        [nameof(XmasMysteryBoxEntity)] = MysteryBox,
        [nameof(XmasWrappedItemEntity)] = (_, _) => new XmasWrappedItemEntity(),
    };

    public static readonly ClassMap<StationEntity> Stations = new()
    {
        [nameof(SeasonalCandyBucketEntity)] = (_, row) => Purse(new SeasonalCandyBucketEntity(), row),
        [nameof(SeasonalStockingEntity)] = (_, row) => Purse(new SeasonalStockingEntity(), row),
        [nameof(SeasonalTimedStoreEntity)] = ItemStore,
        [nameof(TileBlockEntity)] = Blocker,
    };

    public static readonly ClassMap<HalloweenCauldron> Sinks =
        new() { [nameof(HalloweenCauldron)] = (_, row) => Garden.Sink(row) };

    /// <summary>A visitor, which leaves the main currency of the season that it belongs to.</summary>
    public static SeasonalVisitorEntity Visitor(MainBuilder main, TableRow row, SeasonalVisitorEntity visitor)
    {
        // The first season whose visitor column names this row decides the currency. If none does,
        // the reward keeps its amount of 50 but its currency is EntityID.None.
        var season = main.Table("seasons").Rows.FirstOrDefault(season => season.GetEntityID("visitor") == row.ID);
        visitor.visitorReward = visitor.Add(new GrantSeasonalVisitorEntityReward
        {
            visitorID = row.ID,
            currencyID = season?.GetEntityID("mainCurrency") ?? EntityID.None,
            amount = VisitorsGift,
        });
        return visitor;
    }

    static XmasMysteryBoxEntity MysteryBox(MainBuilder main, TableRow row)
    {
        var box = new XmasMysteryBoxEntity();
        main.Link<ItemEntity>(row, "gifts", box.itemEntities.Add);
        return box;
    }

    /// <summary>
    /// Sets the currency and the four pictures, from empty to full, and leaves the rest to Store,
    /// as ItemStore does.
    /// </summary>
    static StationEntity Purse(SeasonalTimedCurrencyStoreEntity store, TableRow row)
    {
        store.currencyID = row.GetEntityID("currency");

        // Its own picture is the full one, as a player pictures it off the board; on the board it shows what it holds.
        store.mainSprites =
            [row.GetVariant("Empty"), row.GetVariant("Fill1"), row.GetVariant("Fill2"), row.GetPicture("icon", row.Key)];
        return Store(store, row);
    }

    static StationEntity ItemStore(MainBuilder main, TableRow row)
    {
        var store = new SeasonalTimedStoreEntity { notEdibleText = SinkText(main, row) };
        // The refill entity is made by SeasonStock while the season is built, so it is read inside
        // the callback, not while this row is being loaded.
        main.Link<SeasonalEntity>(row, "season", season => store.seasonalRefillStationEntity = season.refillStationEntity);
        return Store(store, row);
    }

    static StationEntity Blocker(MainBuilder main, TableRow row)
    {
        var blocker = new TileBlockEntity { notEdibleText = SinkText(main, row) };
        main.Link<SeasonalEntity>(row, "season", season => blocker.tileBlockClearerEntity = season.tileBlockClearerEntity);
        return blocker;
    }

    /// <summary>
    /// Needs a valid season in the row, since the text is looked up at once and has no fallback.
    /// </summary>
    static string SinkText(MainBuilder main, TableRow row) =>
        main.Table("seasons")[row.GetEntityID("season")].GetString("sinkText");
}
