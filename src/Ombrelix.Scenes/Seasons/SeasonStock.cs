/*
 * Fills a season from its shop table in two passes. Stock goes through the rows and sends each to
 * the season's field or list for its kind; Load then fetches the headings and closing texts by
 * their keys. Both use Add, which sets the identifier, picture, cost and award from the row and
 * makes the entity part of the season. What a reward grants is set later, in a Link callback.
 */
namespace Ombrelix.Scenes.Seasons;

/// <summary>
/// What a season sells, and the texts between, from its shop table. Both seasons use the same identifiers for these, and
/// so the same save keys; they are therefore not registered.
/// </summary>
static class SeasonStock
{
    /// <summary>
    /// The order here is the order of season.rewardHeaders: Skins is at 0 and LastChance at 4. Each
    /// name must be the key of a row in every shop table.
    /// </summary>
    static readonly string[] Headers = ["Skins", "Relics", "Items", "Converters", "LastChance"];

    enum Kind { Text, Clearer, Refill, MergeTracker, Relic, Item, Converter, ClosingConverter }

    public static void Load(MainBuilder main, SeasonalEntity season, DataTable table)
    {
        foreach (var row in table.Rows)
            Stock(main, season, row);
        season.rewardHeaders = [.. Headers.Select(key => Add(season, table[key], new GameEntity()))];
        season.eventOverEntity = Add(season, table["Over"], new GameEntity());
        season.noRequestsLeft = Add(season, table["AllDone"], new GameEntity());
    }

    static void Stock(MainBuilder main, SeasonalEntity season, TableRow row)
    {
        // Text rows match no case, because Load fetches them by key. For the clearer, the refill,
        // the merge tracker and the closing converter the last row of the kind wins; relics, items
        // and converters add up in the table's order.
        switch (row.GetEnum<Kind>("class"))
        {
            case Kind.Clearer:
                season.tileBlockClearerEntity =
                    Add(season, row, new TileBlockClearerEntity { clearSounds = Sounds.Takes("ClearBlocker") });
                break;
            case Kind.Refill:
                season.refillStationEntity = Add(season, row, new SeasonalRefillStationEntity());
                break;
            case Kind.MergeTracker:
                // The chances need one entry more than the thresholds, as the last chance holds
                // from the last threshold upwards. SeasonDialogs.Odds shows these bands.
                season.mergeTrackerEntity = Add(season, row, new SeasonalMergeTrackerEntity
                {
                    thresholds = row.GetIntArray("threshold"),
                    maxChance = row.GetIntArray("maxChance"),
                });
                break;
            case Kind.Relic:
                season.rewardRelics.Add(Add(season, row, Relic(main, row)));
                break;
            case Kind.Item:
                season.rewardTrades.Add(Add(season, row, Item(main, row)));
                break;
            case Kind.Converter:
                season.currencyConverters.Add(Add(season, row, new GrantCurrencyBundle { locks = true }));
                break;
            case Kind.ClosingConverter:
                season.postEventCurrencyConverter = Add(season, row, new GrantCurrencyBundle());
                break;
        }
    }

    static GrantRelicEntity Relic(MainBuilder main, TableRow row)
    {
        var reward = new GrantRelicEntity { limit = row.GetInt("limit"), shopToUpdate = UIID.SeasonalShop };
        // Until the link's callback runs, relicID has its default value, so it must not be read
        // while the table is loading.
        main.Link<RelicEntity>(row, "grants", relic => reward.relicID = relic.entityID);
        return reward;
    }

    static GrantInventoryItem Item(MainBuilder main, TableRow row)
    {
        var reward = new GrantInventoryItemWithLimit
        {
            limit = row.GetInt("limit"),
            shopToUpdate = UIID.SeasonalShop,
            checkInventorySize = true,
            checkForPostPrestigeTier1DevourerFeat = true,
        };
        main.Link<PhysicalEntity>(row, "grants", item => reward.entityToGrant = item.entityID);
        return reward;
    }

    // A row that keeps nothing in the save has a plain word for its key.
    static T Add<T>(SeasonalEntity season, TableRow row, T entity) where T : GameEntity
    {
        // The parse respects case and also accepts digits, so a key that is a number would give
        // that number as its ID, not None.
        entity.entityID = Enum.TryParse<EntityID>(row.Key, out var entityID) ? entityID : EntityID.None;
        entity.entityIcon = row.Has("grants") ? null : row.GetPicture("icon", row.Key);
        // A cost is made only for rows with a first purchase column, and an award only for those
        // with a first drop column. A converter with both gets its price from the one and its
        // yield from the other.
        if (row.Has("purchaseType1"))
            entity.WithCost().purchaseRequirement!.LoadData(row);
        if (row.Has("dropType1"))
            entity.WithAward().awardCurrencyBundle!.LoadData(row);
        entity.LoadData(row);
        // The name is the row's key, which still tells entities apart when their ID is None.
        return season.Add(entity.Named(row.Key));
    }
}
