namespace Ombrelix.Harness;

// Growing the Devourer without playing for it, and feeding it with the pointer.
public sealed partial class TestGame
{
    public Devourer Devourer => Manager.devourerManager.activeDevourer!;

    /// <summary>The level as the player sees it, from 1.</summary>
    public int DevourerLevel => Manager.devourerManager.devourerLevel.GetQuantity() + 1;

    /// <summary>Where food has to be let go.</summary>
    public Vector2 Mouth => Scene.ViewPointOf(Devourer.boxCollider);

    /// <summary>
    /// Summons the Devourer and raises it to a level, with no Food and the bonuses of all levels so far, but not their
    /// chests and potions.
    /// </summary>
    public TestGame AtDevourerLevel(int level)
    {
        var manager = Manager.devourerManager;
        manager.devourerUnlocked.Unlock();
        manager.devourerLevel.SetQuantity(level - 1);
        manager.devourerLevel.RecordLevel();
        var earned = manager.devourerLevel.rewards.Take(level - 1).OfType<BonusEntity>();
        foreach (var bonus in earned.Where(bonus => !bonus.IsUnlocked()))
            bonus.PurchaseOrUnlockSuccessful(null, fromInventory: false);
        Currency(EntityID.CurrencyFood).SetQuantity(0);
        Manager.taskManager.CheckDevourerLevelTasks();
        UI.UpdatePanels();
        AwaitCamera();
        return this;
    }

    /// <summary>Drags the entity on a tile into the Devourer's mouth. A dialog that this opens is left open.</summary>
    public void Feed(int tile) => Drag(Scene.ViewPointOf(Tile(tile)), Mouth);

    public DevourerRequestSlot Craving(int slot) => Manager.devourerManager.activeDevourerRequestSlots[slot]!;
}
