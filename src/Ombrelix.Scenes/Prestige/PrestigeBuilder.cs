/*
 * Creates the prestige manager and fills it from two tables, one of rift stone grants and one of
 * alien shops. Build puts the manager on main.Game and sets its experiment holder before reading
 * rows, because AddRiftStones and AddShop register what they make with it. Entities that a row
 * names are attached through callbacks given to main.Link, and steps that depend on other lists
 * are given to main.Wire.
 */
namespace Ombrelix.Scenes.Prestige;

/// <summary>Everything that the Time Machine needs, and the shops of alien-shops.csv.</summary>
static class PrestigeBuilder
{
    /// <summary>
    /// The keys are class names, so renaming a class also changes its key. The relic shop goes
    /// through RelicShop because it needs a header entity as well.
    /// </summary>
    static readonly ClassMap<AlienShopEntity> ShopClasses = new()
    {
        [nameof(AlienShopArchitectEntity)] = (_, _) => new AlienShopArchitectEntity(),
        [nameof(AlienShopBlockDevourerRequestEntity)] = (_, _) => new AlienShopBlockDevourerRequestEntity(),
        [nameof(AlienShopEntity)] = (_, _) => new AlienShopEntity(),
        [nameof(AlienShopRelicEntity)] = (_, _) => RelicShop(),
    };

    public static void Build(MainBuilder main)
    {
        var manager = main.Game.prestigeManager = main.Add(new PrestigeManager());
        manager.experimentHolder = main.Holder("Experiments");
        manager.devourerMaxLevel = main.Find<BonusEntityMultiple>(EntityID.BonusMaxDevourerLevel);
        manager.depreceatedDevourerLevelExperiment = main.Find<BonusEntityMultiple>(EntityID.BonusExperimentalBoostDevourerLevel);
        // The inventions are picked out of the creature manager's list, so this is left to a
        // callback instead of reading that list here.
        main.Wire(() => manager.inventions.AddRange(main.Game.creatureManager.creatures.OfType<InventionEntity>()));
        foreach (var row in main.Table("rift-stones").Rows)
            AddRiftStones(main, manager, row);
        foreach (var row in main.Table("alien-shops").Rows)
            AddShop(main, manager, row);
    }

    // Each grant counts under its own identifier: the tip stone's gifts do not raise the pedlar's prices.
    static void AddRiftStones(MainBuilder main, PrestigeManager manager, TableRow row)
    {
        var grant = main.Register(manager, row, new GrantRiftStone { increaseCost = true });
        grant.LoadData(row);
        // A row without purchaseType1 gets no cost at all.
        if (row.Has("purchaseType1"))
            grant.WithCost().purchaseRequirement!.LoadData(row);
        main.Link<GameEntity>(row, "grants", stone => grant.gameEntity = stone);
    }

    static void AddShop(MainBuilder main, PrestigeManager manager, TableRow row)
    {
        // When no shop can be created from the row, it is skipped and nothing is added to the
        // manager.
        if (ShopClasses.Create(main, row) is not { } shop)
            return;
        shop.alienShopID = row.GetKey<AlienShop>();
        shop.entityIcon = row.GetPicture("icon");
        shop.LoadData(row);
        manager.alienShops.Add(manager.Add(shop.Named(row.Key)));
        main.Link<GameEntity>(row, "requirement", arrival => shop.WithRequirement(new() { requirementEntity = arrival }));
        main.Link<GameEntity>(row, "wares", shop.shopEntities.Add);
        if (row.Has("tallyAt"))
            main.Wire(() =>
            {
                // The place is an index among the wares, and the end counts as valid. With 5
                // wares, 0 puts the tally first and 5 puts it last, while 6 or -1 is reported and
                // the shop goes without a tally.
                if (row.GetInt("tallyAt") is var place && place >= 0 && place <= shop.shopEntities.Count)
                    shop.shopEntities.Insert(place, shop.Add(Tally(manager)));
                else
                    row.Report("tallyAt", $"the shop has {shop.shopEntities.Count} wares to stand it among");
            });
    }

    static AlienShopRelicEntity RelicShop()
    {
        var shop = new AlienShopRelicEntity();
        shop.relicTradeHeader = shop.Add(new GameEntity { entityName = "This Week's Finds" });
        return shop;
    }

    static BonusCostCounter Tally(PrestigeManager manager) => new()
    {
        entityName = "Spent on Experiments",
        bonusHolder = manager.experimentHolder,
        currencyID = EntityID.CurrencyShard,
    };
}
