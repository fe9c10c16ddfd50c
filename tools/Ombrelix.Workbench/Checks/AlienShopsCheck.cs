/*
 * Traces each alien from its arrival bonus on the rift to the shop that this bonus opens, then
 * looks at the wares of all alien shops together. The pooled wares must cover the experiments and
 * inventions, and hold as many rift stones as the rift's unlocks call for. Faults are yielded one
 * at a time, so one bad alien does not hide the others.
 */
namespace Ombrelix.Workbench.Checks;

/// <summary>An alien that no rift brings, or a ware that no alien sells, cannot be had at all.</summary>
public sealed class AlienShopsCheck : GameCheck
{
    public override string Name => "Every alien has a rift and a shop, and every experiment and invention is for sale";

    protected override IEnumerable<string> FindFaults(GameManager game)
    {
        var prestige = game.prestigeManager;
        // Single throws unless exactly one RiftEntity stands among the stations.
        var arrivals = game.stationManager.stations.OfType<RiftEntity>().Single().riftEntitiesToUnlock;
        foreach (var alien in game.characterManager.characters.OfType<AlienEntity>())
        {
            var arrival = arrivals.OfType<BonusEntityUnlockRiftEntity>().FirstOrDefault(bonus => bonus.entityToSpawn == alien);
            var shop = prestige.FindAlienShopEntity(alien.linkedShop);
            // A missing arrival has to be ruled out first, since a missing shop also gives null
            // below and the two would then count as equal.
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
        // With five unlocks on the rift, the sum must be 2 * (5 - 1) = 8; a surplus is reported as
        // well as a shortage.
        if (wares.OfType<GrantRiftStone>().Sum(stones => stones.GetMaxQuantity()) != needed)
            yield return $"rift-stones.csv: exactly {needed} stones must be for sale";
    }
}
