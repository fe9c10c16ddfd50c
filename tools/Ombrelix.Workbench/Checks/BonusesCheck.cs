/*
 * Compares where bonuses are kept with how they are meant to act. Bonuses in holders that
 * contribute form one list and those standing on boards another; together they must give every
 * kind of bonus that is not listed as unread. The remaining steps are set operations on these
 * lists, which find fractions that would be lost, bonuses that are in no contributing holder,
 * bonuses that are in both lists, and lasting ones in a holder that a prestige resets.
 */
using static Ombrelix.Game.Economy.Bonuses.BonusID;

namespace Ombrelix.Workbench.Checks;

/// <summary>A bonus that is bought and then changes nothing gives no sign of it.</summary>
public sealed class BonusesCheck : GameCheck
{
    // The Body Snatcher is let in by its requirement, and no rule reads its sum.
    static readonly BonusID[] Unread = [None, BodySnatcherSpawn];

    // The rules drop the fractions of these.
    static readonly BonusID[] Counted =
    [
        DungeonSize, BonusID.DevourerLevel, DevourerRequestBlock, ThiefSpawn, MerchantSpawn, NecromancerResource,
        FoulChickenSpeed, IceChestUses, PoisonChestUses, BloodChestUses, MoonChestUses, DeathChestUses, CosmicChestUses,
        CrateSize, CageSize, PedestalNumber, CadetBounty,
    ];

    public override string Name => "Every kind of bonus can be had, and each bonus counts once and lasts as long as it should";

    protected override IEnumerable<string> FindFaults(GameManager game)
    {
        var manager = game.bonusManager;
        // Holders marked doesNotContribute are left out here, so a spell or the Devourer's level
        // that sits only in such a holder is reported below.
        var added = BonusesOf(manager.bonusHolders.Concat(manager.eventBonusHolders).Where(holder => !holder.doesNotContribute));
        List<BonusEntity> onBoards = [.. game.Subtree().OfType<BonusEntityPhysical>()];
        var given = added.Concat(onBoards).Select(bonus => bonus.bonusID);
        foreach (var bonusID in Enum.GetValues<BonusID>().Except([.. Unread, .. given]))
            yield return $"{bonusID}: nothing gives it";
        foreach (var bonus in added.Concat(onBoards).Where(IsCutShort))
            yield return $"{bonus.entityID}: {bonus.bonusID} counts in whole numbers only";
        foreach (var bonus in BonusesOf(manager.spellHolders).Append(game.prestigeManager.devourerMaxLevel).Except(added))
            yield return $"{bonus.entityID}: is in no holder that is added up";
        foreach (var bonus in added.Intersect(onBoards))
            yield return $"{bonus.entityID}: would count without standing on a board";
        foreach (var bonus in Lasting(game).Intersect(BonusesOf(manager.bonusHoldersToResetOnPrestge)))
            yield return $"{bonus.entityID}: would be lost with every prestige";
    }

    static List<BonusEntity> BonusesOf(IEnumerable<BonusHolder> holders) => [.. holders.SelectMany(holder => holder.bonus)];

    /// <summary>
    /// A single amount of 2.5 for CrateSize is cut short, and so is a list such as 1, 1.5, 2, as
    /// one fraction among the amounts is enough. Bonuses of other types pass.
    /// </summary>
    static bool IsCutShort(BonusEntity bonus) => Counted.Contains(bonus.bonusID) && bonus switch
    {
        BonusEntitySingle single => !float.IsInteger(single.bonusAmount),
        BonusEntityMultiple multiple => !multiple.bonusAmount.All(float.IsInteger),
        _ => false,
    };

    /// <summary>
    /// Wares may be entities of other kinds than bonuses; those drop out when the caller intersects
    /// this list with the holders' bonuses.
    /// </summary>
    static IEnumerable<GameEntity> Lasting(GameManager game) =>
    [
        game.prestigeManager.devourerMaxLevel,
        .. game.prestigeManager.experimentHolder.bonus,
        .. game.prestigeManager.alienShops.SelectMany(shop => shop.GetGameEntities()),
        .. game.Subtree().OfType<BonusEntity>().Where(bonus => bonus is CharacterSkinEntity or BonusShopBoost),
    ];
}
