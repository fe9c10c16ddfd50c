/*
 * Makes stations of the class that a row names and fills them from its columns. Each entry of All
 * builds its object and passes it through helpers that go from the particular to the general:
 * Chicken hands on to Spawner, and Spawner and Store hand on to Station. Every entry ends in
 * Station, which reads the shared columns and may add a price. Entries that refer to other
 * entities also take the builder, to link or wire them.
 */
using static Ombrelix.Scenes.Entities.EntityColumns;

namespace Ombrelix.Scenes.Entities;

/// <summary>Every class that a station's row can name, and the columns that only that class reads.</summary>
static class StationClasses
{
    /// <summary>What the saucers can be tuned to, in order, as it ends the names of their pictures and drop tables.</summary>
    public static readonly IReadOnlyList<string> SaucerResources = ["Mana", "Slime", "DarkEnergy"];

    public static readonly ClassMap<StationEntity> All = new()
    {
        [nameof(BoosterEntity)] = (_, row) => Booster(row),
        [nameof(ContainerEntity)] = Container,
        [nameof(CrashedSaucerEntity)] = Saucer,
        [nameof(RiftEntity)] = Rift,
        [nameof(RoboChickenEntity)] = (_, row) => Chicken(new RoboChickenEntity(), row),
        [nameof(SoulConverterEntity)] = (_, row) =>
            Spawner(new SoulConverterEntity { gainChargeAnimation = TileEffect("SplashSoul", "Soul") }, row),
        [nameof(SpawnerEntity)] = (_, row) => Spawner(new SpawnerEntity(), row),
        [nameof(StationEntity)] = (_, row) => Station(new StationEntity(), row),
        [nameof(TelepadEntity)] = Telepad,
        [nameof(TimedCurrencyStoreEntity)] = (_, row) =>
            Store(new TimedCurrencyStoreEntity { currencyID = row.GetEntityID("currency") }, row),
        [nameof(TimedSpawnerEntity)] = (_, row) => Chicken(new TimedSpawnerEntity(), row),
        [nameof(TimedStoreEntity)] = (_, row) => Store(new TimedStoreEntity(), row),
    };

    /// <summary>
    /// Applies the columns of every station, which a table may leave out. A limited one has a line of price for each
    /// that may be built.
    /// </summary>
    public static T Station<T>(T station, TableRow row) where T : StationEntity
    {
        // Comes before the two reads, since a table may lack these columns. The limit then falls
        // back on 0.
        row.Table.MayLack("legendary", "buildLimit");
        station.legendary = row.GetBool("legendary");
        station.buildLimit = row.GetInt("buildLimit", 0);
        // The limit has to be set before it is asked about here. Only a station with both a limit
        // and a purchaseType1 gets a price in this method, and the bundle is given the station
        // itself.
        return station.HasBuildLimit() && row.Has("purchaseType1")
            ? station.WithCost(new SpendCurrencyBasedOnNumberBundle { stationEntity = station })
            : station;
    }

    public static T Spawner<T>(T spawner, TableRow row) where T : SpawnerEntity
    {
        spawner.tapSounds = row.GetSounds("tapSound");
        return Station(spawner, row);
    }

    public static T Store<T>(T store, TableRow row) where T : TimedStoreEntity
    {
        store.tapSounds = row.GetSounds("tapSound");
        store.maxCharges = row.GetInt("maxCharges");
        store.spawnTime = row.GetInt("spawnTime");
        return Station(store, row);
    }

    static BoosterEntity Booster(TableRow row)
    {
        var booster = new BoosterEntity();
        booster.bonusEntity = booster.AddBoardBonus(row);
        return Station(booster, row);
    }

    static TimedSpawnerEntity Chicken(TimedSpawnerEntity chicken, TableRow row)
    {
        // The row names only the currency to pay in; the second value of the segment is a plain 0.
        chicken.instantSpawnCost =
            chicken.AddBundle(new InstantSpawnSpendCurrencyBundle { segments = [new(row.GetEntityID("instantCurrency"), 0)] });
        return Spawner(chicken, row);
    }

    static CrashedSaucerEntity Saucer(MainBuilder main, TableRow row)
    {
        // Pictures and drop tables both follow the order of SaucerResources, so an index means the
        // same resource in each: index 1 is Slime.
        var saucer = new CrashedSaucerEntity
        {
            shipSprites = [.. SaucerResources.Select(row.GetVariant)],
            changeResourceDisposableAnimation = TileEffect("EffectTeleport", "Teleport"),
        };
        // The identifier of a table is the row's key, an underscore and the resource, as in
        // key_Slime. Enum.Parse throws if EntityID has no such member.
        main.Wire(() => saucer.dropTables =
            [.. SaucerResources.Select(resource => main.DropTableFor(row, "", Enum.Parse<EntityID>($"{row.Key}_{resource}"))!)]);
        return Spawner(saucer, row);
    }

    static ContainerEntity Container(MainBuilder main, TableRow row)
    {
        var container = new ContainerEntity { inventoryID = row.GetEntityID("inventory") };
        var full = row.GetVariant("Full");
        // Earlier states win over later ones. The bounce lasts .6, two turns of its .3 period, and
        // shows the full picture whatever the Full flag says. The last state has no condition and
        // catches the rest.
        container.physicalAnimation = new(
            new(full, Motion.Hop | Motion.Shake, Period: .3f) { Trigger = "Bounce", Duration = .6f },
            new(full) { When = animator => animator.GetBool("Full") },
            new(row.GetPicture("icon", row.Key)));
        main.Link<BonusEntityContainer>(row, "bonus", bonus => container.bonusEntityContainer = bonus);
        return Station(container, row);
    }

    static RiftEntity Rift(MainBuilder main, TableRow row)
    {
        var rift = new RiftEntity();
        // Add is bound to the list that the rift holds now. Giving the rift another list later
        // would leave the link filling the old one.
        main.Link<BonusEntity>(row, "summons", rift.riftEntitiesToUnlock.Add);
        return Station(rift, row);
    }

    static TelepadEntity Telepad(MainBuilder main, TableRow row)
    {
        var picture = row.GetPicture("icon", row.Key);
        // The flash set off by Spawn lasts .4 and gives way to the still picture, which has no
        // condition and so must stand last.
        var telepad = new TelepadEntity
        {
            physicalAnimation = new(
                new(picture, Motion.Flash | Motion.Pulse, .4f) { Trigger = "Spawn", Duration = .4f },
                new(picture)),
            damageAnimation = TileEffect("EffectSmoke", "Smoke"),
            teleportAnimation = TileEffect("EffectTeleport", "Teleport"),
        };
        main.Link<PhysicalEntity>(row, "cadets", telepad.cadets.Add);
        return Station(telepad, row);
    }
}
