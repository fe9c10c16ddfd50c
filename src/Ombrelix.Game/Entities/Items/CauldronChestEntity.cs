/*
 * Keeps the tapping of ChestEntity but denies being an actual chest, which skips the chest
 * tutorial, the task and the statistic. It shows its level through an animator state, and so keeps
 * one icon.
 */
namespace Ombrelix.Game.Entities.Items;

/// <summary>A chest of potions, whose brew changes with every ladleful.</summary>
public sealed class CauldronChestEntity : ChestEntity
{
    public override bool IsAnActualChest() => false;

    public override Sprite? GetEntityIcon() => entityIcon;

    public override string GetSecondaryText() =>
        dungeonTile is null ? "Merge to create a bigger cauldron or tap to open." : "Tap to spawn potions.";

    public override void Initialize()
    {
        base.Initialize();
        UpdateMainSprite();
    }

    /// <summary>
    /// The state is the number of ladlefuls taken: with 5 uses and 3 left it is 2.
    /// </summary>
    public override void UpdateMainSprite() => mainAnimator?.SetInteger("State", numberOfUses - GetQuantity());

    public override string GetEatWarningText() =>
        "Are you absolutely sure? You nearly always want to empty a Cauldron. Only consider it if your board is blocked up.";

    public override string CannotBeStoredText(EntityID inventoryID) =>
        NoStorage(inventoryID, "Cauldrons cannot be put in storage.");
}
