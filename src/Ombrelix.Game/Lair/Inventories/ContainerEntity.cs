/*
 * Ties a station on the board to the inventory that inventoryID names; the contents live there and
 * not in the station. Nothing here watches that inventory, so code that changes it calls
 * PutEntityinContainer or RemovedEntityFromContainer afterwards to bring the looks up to date. The
 * station refuses to be eaten until the inventory is empty.
 */
namespace Ombrelix.Game.Lair.Inventories;

/// <summary>The Crate or the Cage: a station that keeps what is dropped on it in an inventory.</summary>
public sealed class ContainerEntity : StationEntity
{
    public EntityID inventoryID;
    public BonusEntityContainer bonusEntityContainer = null!;

    bool IsCage => inventoryID == EntityID.InventoryCage;

    public InventoryEntity FindInventory() => GetInventoryManager().FindInventoryEntity(inventoryID)!;

    public override bool IsContainer() => true;

    public override bool ShowTopInfoPanel() => false;

    public override SmallInfoPanel SmallInfoPanelToShow() => SmallInfoPanel.Container;

    public override EatWarning GetEatWarning() => EatWarning.None;

    public override bool CanBeStoredInCrateInventory() => false;

    public override bool CanBeStoredInCageInventory() => false;

    public override void Initialize()
    {
        base.Initialize();
        CheckAnimationState();
        if (IsCage)
            StartRoutine(Rattle());
    }

    public override void PressedEntity() => GetUIManager().OpenInfoPanel(this);

    public override bool Edible()
    {
        if (FindInventory().GetCurrentSize() == 0)
            return base.Edible();
        ShowMainMessage($"Empty the {GetEntityName()} before feeding it to the Devourer.", high: false);
        return false;
    }

    public override void OnEaten()
    {
        ShowMainMessage($"You can reclaim the {GetEntityName()} from the shop.", high: false);
        base.OnEaten();
    }

    public void CheckAnimationState()
    {
        if (IsCage)
            mainAnimator.SetBool("Full", FindInventory().GetCurrentSize() > 0);
    }

    /// <summary>
    /// Stores nothing itself: the inventory must already have changed, because CheckAnimationState
    /// reads its size to set "Full".
    /// </summary>
    public void PutEntityinContainer()
    {
        CheckAnimationState();
        PulseEntity();
    }

    public void RemovedEntityFromContainer() => PutEntityinContainer();

    // Whatever is locked inside rattles the Cage now and then.
    IEnumerable<Wait> Rattle()
    {
        while (true)
        {
            // Waiting before the test gives one chance in five every 5 seconds, so a Cage that
            // stays occupied bounces about once in 25 seconds. The size is read anew each round,
            // so the routine can run on while the Cage is empty.
            yield return Wait.Seconds(5);
            if (FindInventory().GetCurrentSize() > 0 && Random.OneIn(5))
                mainAnimator.SetTrigger("Bounce");
        }
    }
}
