/*
 * Loads a fresh game and gathers three groups of faults from it: the champions' health and drop
 * tables, the gifts for Vurizi found anywhere in the scene, and the container bonuses. Drops and
 * gifts share one rule, that the entity must belong to the Dungeon. Containers are measured
 * against the number of slots that the inventory page can show.
 */
using Ombrelix.Scenes.Lair;

namespace Ombrelix.Workbench.Checks;

/// <summary>What fights and containers take for granted.</summary>
public sealed class CombatCheck : ICheck
{
    public string Name => "Champions and Vurizi hold only what can be placed, and containers show every slot";

    public IEnumerable<string> FindFaults(ContentSource content)
    {
        using var game = TestGame.New(new() { Content = content, AllowErrors = true });
        var champions = game.Manager.characterManager.champions.Cast<ChampionEntity>();
        // The faults are collected into a list at once, because the queries read the game and it
        // is disposed of on return.
        return [.. champions.SelectMany(ChampionFaults), .. GiftFaults(game), .. ContainerFaults(game)];
    }

    static IEnumerable<string> ChampionFaults(ChampionEntity champion)
    {
        if (champion.championBaseHealth <= 0)
            yield return $"{champion.entityID} has no health.";
        if (champion.dropTable is not { purchaseRequirement: null } table || table.GetTotalProbability(forDisplay: false) <= 0)
        {
            yield return $"{champion.entityID} needs a free drop table with something to roll.";
            // The steps below read the table, so they cannot go on without a usable one.
            yield break;
        }
        // An index that gives no entity yields null, which is not Room.Dungeon, and so is reported
        // as well.
        foreach (var dropped in table.entityIDs.Where((_, index) => table.GetSpecificEntity(index)?.linkedRoom != Room.Dungeon))
            yield return $"{champion.entityID} drops {dropped}, which is no entity of the Dungeon.";
        const int key = ThiefEntity.VaultKeyDrop;
        var hasKey = table.entityIDs.ElementAtOrDefault(key) == EntityID.ItemVaultKey;
        // A table too short for the index makes hasKey false, and the test then stops before
        // entityChances is read there.
        if (champion is ThiefEntity && (!hasKey || table.IsDropVisible(key) || table.entityChances[key] != 0))
            yield return $"The Thief's drop at index {key} must be the Vault key, hidden and of weight 0.";
    }

    /// <summary>
    /// Nodes that are neither kind of giver yield null, which OfType drops. A gift that the board
    /// cannot find has no room and is therefore a fault.
    /// </summary>
    static IEnumerable<string> GiftFaults(TestGame game) =>
        game.Scene.Root.Subtree()
            .Where(node => node is not RelicTradeEntity)
            .Select(node => (node as GrantInventoryItem)?.entityToGrant
                ?? (node as CreatureLegendaryEntity)?.entityToGrantOnSpawn)
            .OfType<EntityID>()
            .Where(gift => gift != EntityID.None && game.Board.FindPhysicalEntity(gift)?.linkedRoom != Room.Dungeon)
            .Select(gift => $"Vurizi is given {gift}, which is no entity of the Dungeon.");

    static IEnumerable<string> ContainerFaults(TestGame game)
    {
        var bonuses = game.Manager.bonusManager.GetAllEntitiesForLoadData().OfType<BonusEntityMultiple>().ToList();
        foreach (var container in bonuses.OfType<BonusEntityContainer>())
        {
            if (container.GetBonusAmountByIndex(1) != 4)
                yield return $"{container.entityID} must start with the 4 slots that its page promises.";
            // Takes the worst case: the highest amounts of all BonusEntityMultiple with this
            // bonusID are added, the container's own included. Highest amounts of 10 and 5 make
            // 15.
            var most = bonuses.Where(bonus => bonus.bonusID == container.bonusID).Sum(bonus => bonus.bonusAmount.Max());
            if (most > InventoryPanels.Slots)
                yield return $"{container.bonusID} can grow beyond the {InventoryPanels.Slots} slots that its page shows.";
        }
    }
}
