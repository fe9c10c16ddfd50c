/*
 * Holds two checks that read a new game's prestige data. The first compares the steps of the
 * Devourer's highest level with its level table and counts the prices of everything that lasts.
 * The second follows each alien from the rift bonus that brings it to the shop that this bonus
 * opens, then checks that the shops together sell every experiment, every invention and the right
 * number of rift stones.
 */
namespace Ombrelix.Workbench.Checks;

/// <summary>The first prestige promises a higher level whatever it pays, and the last says that it is 100.</summary>
public sealed class PrestigeLadderCheck : GameCheck
{
    public override string Name => "The first prestige raises the Devourer's highest level, and the steps end at its last";

    protected override IEnumerable<string> FindFaults(GameManager game)
    {
        var (prestige, level) = (game.prestigeManager, game.devourerManager.devourerLevel);
        var steps = prestige.devourerMaxLevel;
        var smallest = level.GetBonusAmountByIndexNoChecks(PrestigeManager.LowestLevelQuantity);
        // The smallest pay-out is the worth at the lowest quantity that allows a prestige. If the
        // goal were higher, a first prestige could pay too little for its first step.
        if (prestige.GetShardGoal() > smallest)
            yield return $"{steps.entityID}: the first step asks for more than the smallest pay-out, {smallest}";
        // The first step must equal what a new game already allows, and the last must equal the
        // number of level rewards, so adding levels means extending the steps.
        if (steps.bonusAmount[0] != game.devourerManager.GetMaxDevourerLevel() || steps.bonusAmount[^1] != level.rewards.Length)
            yield return $"{steps.entityID}: the steps do not lead from a new game's highest level to the last level";

        GameEntity[] lasting = [steps, .. prestige.experimentHolder.bonus, .. prestige.alienShops.SelectMany(Wares)];
        // The same bonus can be both in the experiment holder and on sale, and Distinct keeps it
        // from being reported twice.
        foreach (var bonus in lasting.OfType<BonusEntityMultiple>().Distinct())
        {
            // A missing price gives null, which equals no quantity and is therefore a fault too.
            if (bonus.purchaseRequirement?.GetMaxQuantity() != bonus.GetMaxQuantity())
                yield return $"{bonus.entityID}: needs one price for each level";
        }
    }

    static IEnumerable<GameEntity> Wares(AlienShopEntity shop) => shop.GetGameEntities();
}

/// <summary>An alien that no rift brings, or a ware that no alien sells, cannot be had at all.</summary>
public sealed class AlienShopsCheck : GameCheck
{
    public override string Name => "Every alien has a rift and a shop, and every experiment and invention is for sale";

    protected override IEnumerable<string> FindFaults(GameManager game)
    {
        var prestige = game.prestigeManager;
        // Single throws unless there is exactly one rift station, so the rest can rely on one list
        // of arrivals.
        var arrivals = game.stationManager.stations.OfType<RiftEntity>().Single().riftEntitiesToUnlock;
        foreach (var alien in game.characterManager.characters.OfType<AlienEntity>())
        {
            // The bonus found here links the two halves: it spawns the alien, and the alien's shop
            // must require this same bonus. A missing shop fails that comparison before its wares
            // are read.
            var arrival = arrivals.OfType<BonusEntityUnlockRiftEntity>().FirstOrDefault(bonus => bonus.entityToSpawn == alien);
            var shop = prestige.FindAlienShopEntity(alien.linkedShop);
            if (arrival is null)
                yield return $"{alien.entityID}: comes through no rift";
            else if (shop?.entityRequirement?.requirementEntity != arrival || shop.GetGameEntities().Count == 0)
                yield return $"{alien.entityID}: has no shop with wares that opens when it arrives";
        }

        List<GameEntity> wares = [.. prestige.alienShops.SelectMany(shop => shop.GetGameEntities())];
        foreach (var unsold in prestige.experimentHolder.bonus.Concat<GameEntity>(prestige.inventions).Except(wares))
            yield return $"{unsold.entityID}: no alien sells it";

        foreach (var stones in game.Subtree().OfType<GrantRiftStone>().Where(stones => !stones.increaseCost))
            yield return $"{stones.entityID}: must count the stones that it grants, or they never run out";
        // The first rift is the tip stone's gift.
        var needed = 2 * (arrivals.Count - 1);
        // Each rift after the first takes two stones: five arrivals need 2 * 4 = 8. The sum counts
        // how often each ware can be bought, and both too few and too many are faults.
        if (wares.OfType<GrantRiftStone>().Sum(stones => stones.GetMaxQuantity()) != needed)
            yield return $"rift-stones.csv: exactly {needed} stones must be for sale";
    }
}
