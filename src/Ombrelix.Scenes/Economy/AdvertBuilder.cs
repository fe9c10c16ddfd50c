/*
 * Sets up the advert manager: its trackers, the doubling of offline earnings and the currency
 * refills, each of which can be paid for by advert or by gems. Build needs the offline and
 * currency managers to exist already. LockedChest and FrozenCreature are separate factories that
 * make a visitor from a row and take its reward from the advert-rewards row with the same
 * identifier.
 */
namespace Ombrelix.Scenes.Economy;

/// <summary>What adverts pay for: the refills of refills.csv, and the visitors' rewards of advert-rewards.csv.</summary>
static class AdvertBuilder
{
    public static void Build(MainBuilder main)
    {
        var manager = main.Game.advertManager = main.Add(new AdvertManager());
        foreach (var row in main.Table("trackers").Rows)
        {
            var tracker = new TrackerEntity { maxAmount = row.GetInt("maxAmount") };
            main.Register(manager, row.ID, tracker).allowPurchaseAtMax = row.GetBool("allowPurchaseAtMax");
        }
        // Trackers were registered just above, so they can be found at once, and Refill reads both
        // fields below. BonusRemoveAds may not be built yet, so its lookup waits in Wire.
        manager.advertRefillTracker = main.Find<TrackerEntity>(EntityID.BonusRefillCurrencyAdvert);
        manager.gemRefillTracker = main.Find<TrackerEntity>(EntityID.BonusRefillCurrencyGem);
        main.Wire(() => manager.removeAds = main.Find<BonusRemoveAds>(EntityID.BonusRemoveAds));
        var doubled = new GrantGameEntity { gameEntity = manager.Add(new OfflineEarnings()), unlockOnly = true };
        main.Game.offlineManager.doubleOfflineReward = manager.Add(doubled.WithCost(new SpendAdvertBundle()));
        main.Game.currencyManager.refillCurrencyEntities = [.. main.Table("refills").Rows.Select(row => Refill(manager, row))];
    }

    public static LockedChestEntity LockedChest(MainBuilder main, TableRow row)
    {
        var visitor = new LockedChestEntity();
        var reward = visitor.lockedChestEntity = visitor.Add(new GrantLockedChestEntity());
        // The chest is assigned only when the links are followed; until then the reward has none.
        main.Link<ChestEntity>(main.Table("advert-rewards")[row.ID], "reward", chest => reward.chest = chest);
        return visitor;
    }

    public static FrozenCreatureEntity FrozenCreature(MainBuilder main, TableRow row)
    {
        var (visitor, rewards) = (new FrozenCreatureEntity(), main.Table("advert-rewards")[row.ID]);
        // Creatures and weights come from two columns of one row and are kept as parallel arrays,
        // so their entries should be listed in the same order.
        var reward = visitor.frozenCreatureEntity = visitor.Add(new GrantFrozenCreatureEntity
        {
            creatureToSpawn = rewards.GetEntityIDArray("reward"),
            weighting = rewards.GetIntArray("weight"),
            frozenCreatureBreak = EntityColumns.TileEffect("EffectIceBreak", "Split"),
        });
        // Families need the creature entities, so they are appended one by one when the links are
        // followed, in the column's order. An identifier without a creature is reported and adds
        // no family.
        main.Link<CreatureEntity>(rewards, "reward",
            creature => reward.creatureToSpawnFamily = [.. reward.creatureToSpawnFamily, creature.GetEntityFamily()]);
        return visitor;
    }

    static RefillCurrencyEntity Refill(AdvertManager manager, TableRow row)
    {
        // By default a refill shows the picture named like its row.
        row.Table.MayLack("icon");
        // Added directly and not through Register, so MainBuilder.Find does not know it by this
        // identifier.
        var refill = manager.Add(new RefillCurrencyEntity { entityID = row.ID, entityIcon = row.GetPicture("icon", row.Key) });
        refill.LoadData(row);
        refill.refillWithAdvert = Grant(row.GetFloat("advertShare"), manager.advertRefillTracker)
            .WithCost(new SpendAdvertBundle());
        refill.refillWithGems = Grant(share: 1, manager.gemRefillTracker).WithCost();
        // WithCost() attached an empty bundle; the row fills it here, at once.
        refill.refillWithGems.purchaseRequirement!.LoadData(row);
        return refill;

        // Makes one way to refill the row's currency. The segment's amount is 0 because the size
        // is given by percentage: the advertShare column for adverts, 1 for gems. Each way has its
        // own top-up and tracker.
        GrantGameEntity Grant(float share, TrackerEntity tracker)
        {
            var topUp = refill.Add(new CurrencyRefillObject());
            var bundle = new FeedCurrencyBundlePercentage { percentage = share, segments = [new(row.ID, 0)] };
            topUp.currencies = [topUp.AddBundle(bundle)];
            return refill.Add(new GrantGameEntity { gameEntity = topUp, trackerEntity = tracker });
        }
    }
}
