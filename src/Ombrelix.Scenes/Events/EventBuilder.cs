/*
 * Sets up the Event room and makes an event from each row of the events table. Build makes the
 * room's manager first, then loads what stands on the board, then runs Event for each row. Event
 * creates the entity and has AddLayouts, AddPrizes and AddWares fill it in. Columns that name
 * other entities are mostly linked through callbacks, which set a field or add to a list of the
 * event.
 */
namespace Ombrelix.Scenes.Events;

/// <summary>The Event room and the events of events.csv, with the prizes and trades of event-rewards.csv.</summary>
static class EventBuilder
{
    /// <summary>
    /// Holds functions, so a theme is fetched when an event is made and not when this class is
    /// first used. The lookup throws for a theme that has no entry here.
    /// </summary>
    static readonly Dictionary<string, Func<MainTheme>> Music = new() { [nameof(Themes.Bees)] = () => Themes.Bees };

    public static void Build(MainBuilder main)
    {
        var manager = main.Game.eventManager = Apiary.AddRoom(main);
        manager.textAsset = main.Table("event-rewards");
        // A prize is shown as what it gives.
        manager.textAsset.MayLack("entityName", "entityDesc");
        BeeBuilder.Build(main);
        // Event registers with main.Game.eventManager and reads the rewards table, so both have to
        // be ready before this line.
        manager.events.AddRange(main.Table("events").Rows.Select(row => Event(main, row)));
    }

    static EventEntity Event(MainBuilder main, TableRow row)
    {
        var entity = main.Register(main.Game.eventManager, row, new EventEntity
        {
            currencies = row.GetEntityIDArray("currencies"),
            eventTutorial = row.GetEnum<TutorialID>("cutscene"),
            doorWay = row.GetPicture("doorway"),
            eventTheme = Music[row.GetString("theme")](),
            bonusHolder = main.Holder(row.GetString("holder")),
        });
        entity.LoadData(row);
        entity.eventScore = main.Register(entity, EntityID.EventScore, new EventScore
        {
            entityName = "Event Score",
            entityDesc = "All the Honey you gain counts, whether or not you spend it.",
            entityIcon = Art.Get("EventScore"),
        });
        AddLayouts(row, entity);
        AddPrizes(main, row, entity);
        AddWares(main, row, entity);
        main.Link<StatEntity>(row, "highScore", stat => entity.highScoreStat = stat);
        return entity;
    }

    // The premium board is the standard one with something more.
    static void AddLayouts(TableRow row, EventEntity entity)
    {
        // Entities and their tiles are two parallel lists, the tiles read from startTile and
        // premiumTile. With three entities in start, the first premium one is at index 3, and so
        // is its tile. That holds only if startTile has three numbers as well; one fewer would
        // shift each later entity to the wrong tile.
        entity.standardStartingEntityLayout = Layout("start");
        entity.premiumStartingEntityLayout = Layout("start", "premium");

        EventStartingEntityLayout Layout(params string[] columns) => entity.Add(new EventStartingEntityLayout
        {
            startingEntities = [.. columns.SelectMany(column => row.GetEntityIDArray(column))],
            startingEntitiesTiles = [.. columns.SelectMany(column => row.GetIntArray(column + "Tile"))],
        });
    }

    static void AddPrizes(MainBuilder main, TableRow row, EventEntity entity)
    {
        // The skin columns are used twice: here as identifiers for the claimer, and in the links
        // below for the animations that the event shows.
        entity.eventPrizeClaimer = main.Register(entity, row.GetEntityID("prizes"), new EventPrizeClaimer
        {
            ombrelixSkinID = row.GetEntityID("ombrelixSkin"),
            tipStoneSkinID = row.GetEntityID("tipStoneSkin"),
            substituteOmbrelixReward = row.GetEntityID("ombrelixSubstitute"),
            substituteTipStoneReward = row.GetEntityID("tipStoneSubstitute"),
            uiPanelOverride = EventCards.PrizeTrack,
        });
        // The icon is copied at this moment, so the event must have its own by now.
        var overview = entity.eventOverviewEntity = entity.Add(new EventOverviewEntity
        {
            linkedEventEntity = entity,
            entityIcon = entity.entityIcon,
            uiPanelOverride = EventCards.Overview,
        });
        overview.LoadData(row);
        main.Link<GameEntity>(row, "starPrize", prize => overview.exclusiveReward = prize);
        // Reads skinAnimator when the callback runs, so the skin must have its animation by then.
        // The same goes for the tip stone below.
        main.Link<CharacterSkinEntity>(row, "ombrelixSkin", skin => entity.ombrelixAnimator = skin.skinAnimator);
        main.Link<CharacterSkinEntity>(row, "tipStoneSkin", skin => entity.tipStoneAnimator = skin.skinAnimator);
    }

    static void AddWares(MainBuilder main, TableRow row, EventEntity entity)
    {
        entity.boostHeader = Heading("Boosts", "IconStar", TimeUntil.None);
        entity.tradeHeader = Heading("Trades", "IconTrade", TimeUntil.Event);
        entity.eventTrades.AddRange(row.GetEntityIDArray("trades").Select(Trade));
        main.Link<PhysicalEntity>(row, "builds", entity.buildableEntities.Add);
        // Changes the boost itself and not a copy, so its panel override is replaced for whatever
        // else shows that boost.
        main.Link<BonusEntity>(row, "boosts", boost =>
        {
            boost.uiPanelOverride = EventWares.Boost;
            entity.bonusesToDisplay.Add(boost);
        });
        main.Link<IAPItem>(row, "permanentOffer", offer => entity.permBoostIAP = offer);
        main.Link<IAPItem>(row, "temporaryOffer", offer => entity.tempBoostIAP = offer);
        main.Link<TrackerEntity>(row, "tracker", tracker => entity.tempBoostTracker = tracker);

        // A heading is an entity without a row, added to the event so that it can be listed among
        // the wares. Its panel comes from a function that remembers which countdown to show.
        GameEntity Heading(string name, string icon, TimeUntil countdown) => entity.Add(new GameEntity
        {
            entityName = name,
            entityIcon = Art.Get(icon),
            uiPanelOverride = () => EventWares.Heading(countdown),
        });

        EventTradeEntity Trade(EntityID tradeID)
        {
            // The flag comes from the trade's own row in the rewards table, not from the event's.
            // It goes to the entity, to its panel and into the choice of cost: a trade for an
            // advert gets a SpendAdvertBundle, and any other passes null.
            var advert = main.Table("event-rewards")[tradeID].GetBool("advert");
            var trade = new EventTradeEntity { advert = advert, uiPanelOverride = () => EventWares.Trade(advert) };
            return main.Register(entity, tradeID, trade.WithCost(advert ? new SpendAdvertBundle() : null));
        }
    }
}
