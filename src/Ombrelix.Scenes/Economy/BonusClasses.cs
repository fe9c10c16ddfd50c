/*
 * Maps the class name in a bonus row to the function that makes the bonus; BonusBuilder calls it
 * for each row whose holder exists, then registers the result. Classes with columns of their own
 * read them here. A "target" goes through main.Link, whose callback fills the field, so the field
 * must not be relied on until that callback has run.
 */
namespace Ombrelix.Scenes.Economy;

/// <summary>Every class that a row of bonuses.csv can name, and the columns that only that class reads.</summary>
static class BonusClasses
{
    /// <summary>
    /// The keys come from nameof, so renaming a class also changes the text that its rows must
    /// hold.
    /// </summary>
    public static readonly ClassMap<BonusEntity> All = new()
    {
        [nameof(BonusCharacterSpawnable)] = (_, _) => new BonusCharacterSpawnable(),
        [nameof(BonusDevourerRequestSlots)] = (_, _) => new BonusDevourerRequestSlots(),
        [nameof(BonusDungeonSize)] = (_, _) => new BonusDungeonSize(),
        [nameof(BonusEntity)] = (_, _) => new BonusEntity(),
        [nameof(BonusEntityDevourerUnlock)] = (_, _) => new BonusEntityDevourerUnlock(),
        [nameof(BonusEntityContainer)] = Container,
        [nameof(BonusEntityEndless)] = (_, _) => new BonusEntityEndless(),
        [nameof(BonusEntityEventBoost)] = (_, row) => new BonusEntityEventBoost { durationText = row.GetString("note") },
        [nameof(BonusEntityEventGrantPermanentReward)] = EventGift,
        [nameof(BonusEntityMultiple)] = (_, _) => new BonusEntityMultiple(),
        [nameof(BonusEntityPedestal)] = (_, _) => new BonusEntityPedestal(),
        [nameof(BonusEntitySingle)] = (_, _) => new BonusEntitySingle(),
        [nameof(BonusEntityUnlockEventStation)] = (_, row) => new BonusEntityUnlockEventStation
        {
            unlockWarning = row.GetString("note"),
            animatedIcon = MovingIcon(row, Motion.Squash),
        },
        [nameof(BonusEntityUnlockRiftEntity)] = UnlockRiftEntity,
        [nameof(BonusEntityUnlockStation)] = UnlockStation,
        [nameof(BonusRemoveAds)] = (_, _) => new BonusRemoveAds(),
        [nameof(BonusShopBoost)] = (_, row) => new BonusShopBoost { animatedIcon = MovingIcon(row, Motion.Pulse) },
    };

    static BonusEntityUnlockRiftEntity UnlockRiftEntity(MainBuilder main, TableRow row)
    {
        var bonus = new BonusEntityUnlockRiftEntity();
        main.Link<PhysicalEntity>(row, "target", entity => bonus.entityToSpawn = entity);
        return bonus;
    }

    // Its "target" has two lines: the entity to hand over, and the event that it belongs to.
    static BonusEntityEventGrantPermanentReward EventGift(MainBuilder main, TableRow row)
    {
        var bonus = new BonusEntityEventGrantPermanentReward { durationText = row.GetString("note") };
        // The callback tells the two targets apart by type, not by position, so their order does
        // not matter. A PhysicalEntity becomes the gift, and anything else gives its ID as the
        // event. Two targets of the same kind would overwrite each other.
        main.Link<GameEntity>(row, "target", target =>
        {
            if (target is PhysicalEntity gift)
                bonus.physicalEntityToGrant = gift;
            else
                bonus.eventID = target.entityID;
        });
        return bonus;
    }

    static BonusEntityContainer Container(MainBuilder main, TableRow row)
    {
        var bonus = new BonusEntityContainer { notOwnedText = row.GetString("note") };
        main.Link<ContainerEntity>(row, "target", container => bonus.containerEntity = container);
        return bonus;
    }

    static BonusEntityUnlockStation UnlockStation(MainBuilder main, TableRow row)
    {
        // Here "note" goes into featRequired and falls back to an empty string; the other classes
        // that read "note" give no fallback.
        var bonus = new BonusEntityUnlockStation
        {
            featRequired = row.GetString("note", ""),
            animatedIcon = MovingIcon(row, Motion.Squash),
        };
        // Accepts any GameEntity, where the rift bonus takes only a PhysicalEntity and the
        // container bonus only a ContainerEntity.
        main.Link<GameEntity>(row, "target", entity => bonus.entityToUnlock = entity);
        return bonus;
    }

    /// <summary>
    /// The row's key serves as the fallback for the picture, so a bonus whose picture is named like
    /// its key can leave "icon" out.
    /// </summary>
    static AnimationSet MovingIcon(TableRow row, Motion motion) =>
        new(new AnimationState(row.GetPicture("icon", fallback: row.Key), motion, Period: 2));
}
