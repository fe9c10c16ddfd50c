/*
 * Compares tables that must agree: the shard goal with the smallest pay-out, the steps of the
 * highest level with the Devourer's rewards, and the prices of lasting bonuses with their levels.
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
        if (prestige.GetShardGoal() > smallest)
            yield return $"{steps.entityID}: the first step asks for more than the smallest pay-out, {smallest}";
        // The last step is tied to the number of level rewards, so adding a reward to the Devourer
        // means moving that step too.
        if (steps.bonusAmount[0] != game.devourerManager.GetMaxDevourerLevel() || steps.bonusAmount[^1] != level.rewards.Length)
            yield return $"{steps.entityID}: the steps do not lead from a new game's highest level to the last level";

        GameEntity[] lasting = [steps, .. prestige.experimentHolder.bonus, .. prestige.alienShops.SelectMany(Wares)];
        foreach (var bonus in lasting.OfType<BonusEntityMultiple>().Distinct())
        {
            // A bonus without any price gives null here, which equals no number, so it is reported
            // as well.
            if (bonus.purchaseRequirement?.GetMaxQuantity() != bonus.GetMaxQuantity())
                yield return $"{bonus.entityID}: needs one price for each level";
        }
    }

    static IEnumerable<GameEntity> Wares(AlienShopEntity shop) => shop.GetGameEntities();
}
