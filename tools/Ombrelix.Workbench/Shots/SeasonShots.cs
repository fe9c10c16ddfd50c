/*
 * Lists the seasonal garden's shots. The steps in Both are used twice, once from a game dated 14
 * October and once from one dated 6 December, and a prefix on the name keeps the two sets apart;
 * XmasOnly joins the second set alone. Many shots start with Busy, which fills the season's board
 * and purses, and go on to Visit, which opens a screen by its button. The helpers change the game
 * they are given, and those that return it do so only to let calls chain.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Workbench.Shots;

/// <summary>Both seasons, from the door in the Lobby to the closing days.</summary>
sealed class SeasonShots : IShotList
{
    /// <summary>
    /// Each shot is copied with a new name and start, so "door" gives "halloween-door" and
    /// "xmas-door", while other settings, such as the Settles = false of "request-done", carry
    /// over. A From set inside Both would be overwritten here.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Both.Select(shot => shot with { Name = "halloween-" + shot.Name, From = () => TestGame.OnDate(10, 14) }),
        .. Both.Concat(XmasOnly).Select(shot => shot with { Name = "xmas-" + shot.Name, From = () => TestGame.OnDate(12, 6) }),
    ];

    static IEnumerable<Shot> Both =>
    [
        new("door", game => game.TapDoor(Room.Lobby)),
        new("start", game => game.InGarden()),
        new("busy", game => Busy(game).TapTile(14)),
        new("request-done", FinishRequest) { Settles = false },
        new("empty-store", game => EmptyStore(game)),
        new("purse", game => game.InGarden().TapTile(3)),
        new("refill", game => EmptyStore(game).Tap("Refill")),
        new("clear", game => game.InGarden().PressTile(41)),
        new("info-store", game => game.InGarden().ExplainTile(10)),
        new("info-item", game => Busy(game).ExplainTile(23)),
        new("build", game => Visit(Busy(game), "Build")),
        new("guide", game => Visit(Busy(game), "Guide")),
        new("odds", game => Visit(Busy(game), "Guide").Tap("IconInfo")),
        new("shop-build", game => Busy(game).Open(UIID.SeasonalShop, (int)SeasonalShopMode.Build)),
        new("requests", game => Visit(Busy(game), "Requests")),
        new("requests-done", game => Visit(AllDone(game), "Requests")),
        new("rewards", game => Visit(Busy(game), "Rewards")),
        new("rewards-relics", game =>
            Visit(Busy(game), "Rewards").ScrollTo(game.Find<UIPanel>(panel => panel.activeGameEntity is GrantRelicEntity))),
        new("rewards-swaps", game => Visit(Busy(game), "Rewards").ScrollTo(game.PanelOf(SeasonalDailyTrade2))),
        new("swap", game => Visit(Busy(game), "Rewards").Tap(game.PanelOf(SeasonalDailyTrade2).mainButton!)),
        new("skin-bought", game =>
        {
            // The currency comes from the skin's own price, so the same steps work in either
            // season.
            var skin = Visit(Busy(game), "Rewards").Find<UIPanel>(panel => panel.activeGameEntity is CharacterSkinEntity);
            game.Currency(skin.activeGameEntity!.GetPurchaseRequirement()!.GetCurrencyID(0)).SetQuantity(10_000);
            game.ScrollTo(skin);
            game.Tap(skin.mainButton!);
            game.Settle();
            game.Confirm();
        }),
        new("offline", game => Busy(game).Minimise(TimeSpan.FromHours(5))),
        new("offline-not-started", game => game.Minimise(TimeSpan.FromHours(5))),
        new("closing", Closing),
        new("visitors", game => game.InGarden().InRoom(Room.Dungeon).Open(UIID.Spawn, 1)),
    ];

    static IEnumerable<Shot> XmasOnly =>
    [
        new("mystery-box", game =>
        {
            game.InGarden().Place(ItemXmasRedMysteryBox, 17);
            game.PressTile(17);
            game.Settle();
        }),
    ];

    static TestGame Busy(TestGame game)
    {
        var season = game.InGarden().Season;
        game.Currency(season.mainCurrency).SetQuantity(235);
        game.Currency(season.scoreCurrency).SetQuantity(3420);
        season.seasonalRequestEntity.SetQuantity(17);
        season.mergeTrackerEntity.SetQuantity(47);
        // Up to five stations stand on tiles 14 to 18, which is why "busy" can tap tile 14.
        foreach (var (place, station) in season.buildableEntities.Take(5).Index())
            game.Place(station.entityID, 14 + place);
        // Repeated items are dropped, the first four kinds skipped and up to twelve more laid on
        // tiles 22 to 33. Tile 23, which "info-item" explains, thus holds the sixth kind.
        foreach (var (place, itemID) in season.seasonalRequestEntity.requiredItems.Distinct().Skip(4).Take(12).Index())
            game.Place(itemID, 22 + place);
        game.Settle();
        return game;
    }

    static TestGame Visit(TestGame game, string button)
    {
        // Settling comes before reading, so that a dialogue the screen opens with has come up by
        // then.
        game.Tap(button);
        game.Settle();
        game.ReadDialogue();
        return game;
    }

    static TestGame AllDone(TestGame game)
    {
        game.InGarden().Season.seasonalRequestEntity.IncreaseQuantity(int.MaxValue);
        return game;
    }

    static TestGame EmptyStore(TestGame game)
    {
        game.InGarden();
        // The charges are read afresh before each press, so a store that is already empty is not
        // pressed at all.
        while (game.EntityOn<TimedStoreEntity>(10).Charges > 0)
            game.PressTile(10);
        return game;
    }

    static void FinishRequest(TestGame game)
    {
        var requests = game.InGarden().Season.seasonalRequestEntity;
        // Progress stops one short of the total, so that the single item handed in below completes
        // the request: of 30 needed, 29 are counted first. The short run then stops partway, and
        // the shot does not settle.
        requests.SetSeasonalRequestProgress(requests.GetTotalRequiredAmount() - 1);
        game.Place(requests.GetRequiredID(0), 17);
        game.HandIn(17);
        game.Run(.25);
    }

    static void Closing(TestGame game)
    {
        // Busy runs before the time away is worked out, so the season and clock are read from the
        // prepared garden. The game wakes nine hours after the season's end: for an end at
        // midnight, at 09:00.
        Busy(game).Minimise(game.Season.GetActiveEndDate().AddHours(9) - game.Clock.Now.DateTime);
        game.Settle();
        game.ReadDialogue();
        game.Back();
    }
}
