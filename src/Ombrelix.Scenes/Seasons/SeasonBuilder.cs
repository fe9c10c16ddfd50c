/*
 * Loads the seasonal room from its tables and puts the seasons together. Build first fills the
 * shared managers with items, stations, sinks, drops and requests, and makes the seasons last,
 * because Season picks its buildable stations out of the station manager's list. For each row,
 * Season sets the plain columns, lets SeasonStock add what the shop table sells, and then calls
 * LinkCast. LinkCast ties the season to entities of other tables through callbacks given to Link
 * and Wire.
 */
namespace Ombrelix.Scenes.Seasons;

/// <summary>
/// The seasons of seasons.csv, with their items, stations and requests. A season builds the stations that name it and have
/// a price, and its "tutorials" are in the order of <see cref="SeasonalTutorialType"/>.
/// </summary>
static class SeasonBuilder
{
    public static void Build(MainBuilder main)
    {
        var game = main.Game;
        var manager = game.seasonalManager = Garden.AddRoom(main);
        manager.textAsset = main.Table("seasonal-requests");
        game.itemManager.seasonalItems.AddRange(main.LoadEntities(manager, "seasonal-items", SeasonClasses.Items, Room.Seasonal));
        game.stationManager.seasonalStations.AddRange(
            main.LoadEntities(manager, "seasonal-stations", SeasonClasses.Stations, Room.Seasonal));
        main.LoadEntities(manager, "seasonal-sinks", SeasonClasses.Sinks, Room.Seasonal);
        main.LoadDropTables("seasonal-drops", Room.Seasonal);
        foreach (var row in manager.textAsset.Rows)
        {
            var requests = new SeasonalRequestEntity().WithAward(new() { deriveLevelFromLinkedEntity = true });
            manager.seasonalRequestEntities.Add(main.Register(manager, row, requests));
        }
        foreach (var row in main.Table("seasons").Rows)
            manager.seasonalEntities.Add(Season(main, row));
    }

    static SeasonalEntity Season(MainBuilder main, TableRow row)
    {
        // The look names the door picture and picks the theme: Xmas gives DoorXmas and
        // Themes.Xmas. A further look would need a Door picture of its own and would get the
        // Halloween theme here.
        var look = row.GetEnum<SeasonLook>("look");
        var season = main.Register(main.Game.seasonalManager, row, new SeasonalEntity
        {
            startString = row.GetString("start"),
            activeEndString = row.GetString("activeEnd"),
            endString = row.GetString("end"),
            mainCurrency = row.GetEntityID("mainCurrency"),
            scoreCurrency = row.GetEntityID("scoreCurrency"),
            necromancerID = row.GetEntityID("necromancer"),
            doorWay = Art.Get($"Door{look}"),
            seasonalTheme = look == SeasonLook.Xmas ? Themes.Xmas : Themes.Halloween,
        });
        season.LoadData(row);
        season.currencies = [season.mainCurrency, season.scoreCurrency];
        season.seasonalOverviewEntity = season.Add(new SeasonalOverviewEntity { entityIcon = season.entityIcon });
        season.seasonalOverviewEntity.LoadData(row);
        season.standardStartingEntityLayout = season.Add(new EventStartingEntityLayout
        {
            room = Room.Seasonal,
            startingEntities = row.GetEntityIDArray("startingEntity"),
            startingEntitiesTiles = row.GetIntArray("startingTile"),
        });
        // The season column is read from the station's table row, found by entity ID. The list is
        // filled once, from the stations loaded so far, so a station added to the manager later
        // would be missed.
        season.buildableEntities.AddRange(main.Game.stationManager.seasonalStations.Where(station =>
            station.purchaseRequirement is not null
            && main.Table("seasonal-stations")[station.entityID].GetEntityID("season") == row.ID));
        // This sets the season's refillStationEntity and tileBlockClearerEntity, which the links
        // made in SeasonClasses copy to stores and blockers, so it has to happen before those
        // links run.
        SeasonStock.Load(main, season, main.Table(row.GetString("shop")));
        LinkCast(main, season, row);
        return season;
    }

    static void LinkCast(MainBuilder main, SeasonalEntity season, TableRow row)
    {
        // The garden takes its sink only once the season has begun; this finds a wrong one at the start of any game.
        main.Link<HalloweenCauldron>(row, "sink", _ => { });
        main.Link<SeasonalRequestEntity>(row, "requests", requests => season.seasonalRequestEntity = requests);
        main.Link<SeasonalVisitorEntity>(row, "visitor", visitor => season.seasonalVisitorEntity = visitor);
        main.Link<NecromancerSeasonal>(row, "necromancer", host => season.ombrelixAnimator = host.physicalAnimation!);
        main.Link<GroundsKeeperEntity>(row, "keeper", keeper => season.groundskeeperAnimator = keeper.physicalAnimation!);
        // The delegate is bound to the list that rewardSkins holds now; giving the season a new
        // list afterwards would leave the skins in the old one.
        main.Link<CharacterSkinEntity>(row, "skins", season.rewardSkins.Add);
        main.Link<IAPItem>(row, "offer", offer =>
        {
            season.seasonalIAPItem = offer;
            offer.trackerEntity = offer.Add(new YearlyTrackerEntity { entityID = offer.entityID, maxAmount = 1 });
        });
        main.Wire(() =>
        {
            // The place comes from the column, not from the list being filled, so a skipped entry
            // leaves the later ones their types. With three entries of which the second is wrong,
            // the first gets StartInside and the third StartInside + 2, though tutorialEntities
            // then holds only two.
            foreach (var (place, tutorialID) in row.GetEnumArray<TutorialID>("tutorials").Index())
            {
                // A null result fails this test just as an entity of another class does, so both
                // are reported against the row.
                if (main.Game.tutorialManager.FindTutorialEntityById(tutorialID) is not SeasonalTutorialEntity step)
                {
                    row.Report("tutorials", $"{tutorialID} is no seasonal dialogue");
                    continue;
                }
                step.seasonalTutorialType = SeasonalTutorialType.StartInside + place;
                season.tutorialEntities.Add(step);
            }
        });
    }
}
