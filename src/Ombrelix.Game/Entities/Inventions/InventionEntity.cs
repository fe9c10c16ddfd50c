/*
 * Decides whether an invention may be claimed and tells the player how it went. CanAfford asks for
 * the spending on experiments, then for the invention's absence from the lair, then for space, and
 * only then leaves the answer to the base class.
 */
namespace Ombrelix.Game.Entities.Inventions;

/// <summary>One of the Inventor's robots. The lair may hold one of each, once enough has gone into experiments.</summary>
public class InventionEntity : CreatureEntity
{
    public BonusHolderSpendRequirement bonusHolderSpendRequirement = null!;

    /// <summary>
    /// Searches the board and keeps no flag of its own, so the answer follows whatever stands there
    /// now.
    /// </summary>
    public bool IsInLair() => GetDungeonManager().FindEntityOnGameBoard(entityID, randomise: false) is not null;

    public override bool CanAfford()
    {
        if (!bonusHolderSpendRequirement.CheckRequirements())
            return Refuse("You haven't spent enough Time Shards on Experiments");
        // Comes before the check for space, so that on a full board the player hears that the
        // invention is there already.
        if (IsInLair())
            return Refuse($"{GetEntityName()} is already in the Lair.");
        return GetDungeonManager().AnySpaceOnTheBoard() ? base.CanAfford() : Refuse("There's no space in the Lair.");
    }

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        base.PurchaseOrUnlockSuccessful(spawnTile, fromInventory);
        ShowMainMessage($"{GetEntityName()} was added to the Lair.", high: false);
    }

    public override void OnEaten() =>
        ShowMainMessage($"You can reclaim {GetEntityName()} from the Inventor's store.", high: false);

    public override bool CanBeSplit() => false;

    public override bool CanBeStoredInCageInventory() => false;

    public override string CannotBeStoredText(EntityID inventoryID) =>
        inventoryID == EntityID.InventoryCage ? "Error!! Error!!" : "Does not compute!!";
}
