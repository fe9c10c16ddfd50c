/*
 * Goes through every slot, first for its row 0 and then row by row for the reward, the limits, the
 * payment and the unlock. FaultsOf words a fault without its place, and the caller puts the slot
 * and row number in front.
 */
namespace Ombrelix.Workbench.Checks;

/// <summary>A slot shows row 0 until its first draw, and falls back on it when nothing else is allowed.</summary>
public sealed class TradesCheck : GameCheck
{
    public override string Name => "Every trade has a row 0 without conditions, and rows that can be drawn and delivered";

    protected override IEnumerable<string> FindFaults(GameManager game)
    {
        foreach (var slot in game.tradeManager.GetAllTrades())
        {
            // A slot without a row 0 gives null, which fails the pattern just as a condition does.
            if (slot.FindTradeByNumber(0) is not { devourerLevelRequirement: 0, prestigeLevel: 0, unlockRequirement: 0 })
                yield return $"{slot.entityID}: needs a row 0 without conditions";
            foreach (var row in slot.trades)
            {
                // Relic trades deliver to the Vault and the others to the Dungeon, so the kind of
                // slot decides which room is right.
                foreach (var fault in FaultsOf(game, row, slot is RelicTradeEntity ? Room.Vault : Room.Dungeon))
                    yield return $"{slot.entityID}{row.number}: {fault}";
            }
        }
    }

    static IEnumerable<string> FaultsOf(GameManager game, Trade row, Room room)
    {
        if (game.dungeonManager.FindPhysicalEntity(row.reward)?.linkedRoom != room)
            yield return $"{row.reward} does not belong in the {room}";
        if (row.limit < 1 || row.weighting < 1)
            yield return "needs a limit and a weight of 1 or more";
        // A row that costs nothing may name any purchase type, because the currency matters only
        // when there is an amount to pay.
        if (row.purchaseAmount != 0 && game.currencyManager.FindCurrencyByID(row.purchaseType) is null)
            yield return $"{row.purchaseType} is no currency";
        // A requirement must be none, a currency or one of the station unlocks.
        if (row.unlockRequirement != EntityID.None && !Trade.IsUnlockRequirementACurrency(row.unlockRequirement)
            && game.bonusManager.stationUnlocks.FindBonusByID(row.unlockRequirement) is null)
            yield return $"{row.unlockRequirement} would never hold the row back";
    }
}
