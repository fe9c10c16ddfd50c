/*
 * Maps the class named in a creature's row to the function that builds it. The helpers build on
 * one another: ShieldBot passes its creature to Legendary, which passes it to Boosting for the
 * board bonus. EntityLoader then fills in the shared columns but keeps an animation or feed bundle
 * that was set here.
 */
using static Ombrelix.Scenes.Entities.EntityColumns;

namespace Ombrelix.Scenes.Entities;

/// <summary>Every class that a creature's row can name, and the columns that only that class reads.</summary>
static class CreatureClasses
{
    public static readonly ClassMap<CreatureEntity> All = new()
    {
        [nameof(BladeoEntity)] = VisitorClasses.Bladeo,
        [nameof(CreatureBoosterEntity)] = (_, row) => Boosting(new CreatureBoosterEntity(), row),
        [nameof(CreatureBoostOnFeedEntity)] = BoostOnFeed,
        [nameof(CreatureDropOnVictoryEntity)] = (_, row) =>
            new CreatureDropOnVictoryEntity { secondaryText = row.GetString("note") },
        [nameof(CreatureEntity)] = (_, _) => new CreatureEntity(),
        [nameof(CreatureGrowOnFeedEntity)] = (_, row) => Guzzler(row),
        [nameof(CreatureLegendaryEntity)] = (_, row) => Legendary(new CreatureLegendaryEntity(), row),
        [nameof(ServoEntity)] = VisitorClasses.Servo,
        [nameof(ShieldBotEntity)] = (_, row) => ShieldBot(row),
        [nameof(SplitoEntity)] = VisitorClasses.Splito,
    };

    static CreatureBoosterEntity Boosting(CreatureBoosterEntity creature, TableRow row)
    {
        // The bonus is made from this row and added to the creature itself, so each copy brings
        // its own, under the same identifier as the row.
        creature.bonusEntity = creature.AddBoardBonus(row);
        return creature;
    }

    static CreatureBoostOnFeedEntity BoostOnFeed(MainBuilder main, TableRow row)
    {
        var creature = new CreatureBoostOnFeedEntity { shortBoostText = row.GetString("note") };
        // Unlike a booster's, this bonus is not made here but named by the row, and the field
        // stays unset until the link is resolved.
        main.Link<BonusEntity>(row, "bonus", bonus => creature.bonusEntity = bonus);
        return creature;
    }

    static CreatureBoosterEntity Legendary(CreatureLegendaryEntity creature, TableRow row)
    {
        // An empty cell gives None for the two entities and 0 for the limit.
        creature.entityToGrantOnSpawn = row.GetEntityID("grants", EntityID.None);
        creature.otherLegendary = row.GetEntityID("partner", EntityID.None);
        creature.limit = row.GetInt("limit", 0);
        return Boosting(creature, row);
    }

    // Its row has a line of produce for each of the saucers' resources.
    static CreatureBoosterEntity ShieldBot(TableRow row)
    {
        var bot = new ShieldBotEntity { changeResourceDisposableAnimation = TileEffect("EffectTeleport", "Teleport") };
        // Types and amounts are paired line by line and the longer list is cut: three types with
        // two amounts make only two bundles.
        bot.awardCurrencyBundles = bot.AddProduce(row);
        // The animations follow the order of SaucerResources, each from the picture named by the
        // row's key, an underscore and the resource. The lines of "dropType1" need that same order
        // for an index to mean one resource in both lists.
        bot.physicalAnimations =
            [.. StationClasses.SaucerResources.Select(resource => row.GetAnimation(row.GetVariant(resource)))];
        return Legendary(bot, row);
    }

    static CreatureGrowOnFeedEntity Guzzler(TableRow row)
    {
        // Sizes, animators and offsets go together by index: the third size uses the picture with
        // the suffix Size3 and the offset .9. A further size needs an entry in both lists.
        Sprite?[] sizes =
            [row.GetPicture("icon", row.Key), row.GetVariant("Size2"), row.GetVariant("Size3"), row.GetVariant("Size4")];
        var guzzler = new CreatureGrowOnFeedEntity
        {
            maxStore = row.GetInt("maxStore"),
            guzzlerAnimators = Array.ConvertAll(sizes, picture => row.GetAnimation(picture)),
            bubbleOffsets = [.7f, .8f, .9f, 1],
        };
        // The bubble stays at the same height when the creature is held, as EntityLoader arranges
        // for the single offset.
        guzzler.dragOffsets = guzzler.bubbleOffsets;
        // Set here so that the loader keeps it; otherwise a row with "feedType1" would get a plain
        // FeedCurrencyBundle.
        guzzler.feedCurrencyBundle = guzzler.AddBundle(new FeedCurrencyBundleGrow());
        return guzzler;
    }
}
