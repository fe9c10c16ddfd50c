/*
 * Checks relics against their merge results, boxes against the Vault's list of relics, and the
 * pedestal bonuses against the tiles set aside for pedestals. The three parts are independent and
 * only read the game.
 */
namespace Ombrelix.Workbench.Checks;

/// <summary>Boxes, trades and prizes hand a relic over by buying it, so a price of its own would be paid as well.</summary>
public sealed class RelicsCheck : GameCheck
{
    public override string Name => "Relics cost nothing and grow stronger, boxes hold relics, and every pedestal has a place";

    protected override IEnumerable<string> FindFaults(GameManager game)
    {
        var vault = game.vaultManager;
        foreach (var relic in vault.relics)
        {
            if (relic.purchaseRequirement is not null || relic.entityRequirement is not null)
                yield return $"{relic.entityID}: must have no price and no requirement";
            // Each relic is compared with the next one only, which covers a whole chain link by
            // link. Equal strength is a fault too.
            if (relic.mergeResult is RelicEntity next && Strength(next) <= Strength(relic))
                yield return $"{next.entityID}: is no stronger than {relic.entityID}";
        }
        foreach (var box in game.relicBoxManager.relicBoxEntities)
        {
            if (box.GetTotalProbability() <= 0 || box.entityIDs.Any(id => vault.FindRelicByID(id) is null))
                yield return $"{box.entityID}: must always give a relic";
        }
        // Adds up each pedestal bonus at its highest quantity, the most that a player could have
        // at once.
        var extra = game.bonusManager.GetAllEntitiesForLoadData().OfType<BonusEntity>()
            .Where(bonus => bonus.bonusID == BonusID.PedestalNumber)
            .Sum(bonus => bonus.GetBonusAmountByIndexNoChecks(bonus.GetMaxQuantity()));
        if (vault.GetNumberOfPedestals() + extra > vault.pedestalDungeonTiles.Count)
            yield return $"The pedestal bonuses total {extra}, which is more than the Vault has room for.";
    }

    /// <summary>
    /// The sign is dropped because a bonus may be a reduction: going from -0.1 to -0.2 counts as
    /// growing stronger.
    /// </summary>
    static float Strength(RelicEntity relic) => Math.Abs(relic.bonusEntity.GetBonusAmount(relic.bonusEntity.bonusID));
}
