/*
 * Tracks one active Feat from setup to claimed reward. SetUpTask copies a row into the slot
 * without touching saved progress, so a slot that takes on a different Feat needs Reset first.
 * Progress then arrives as added amounts through IncreaseTaskValue or as fresh readings through
 * the Check methods, and both paths end in CheckIfComplete. Completion is a saved flag of its own,
 * apart from the unlocked state that claiming sets.
 */
namespace Ombrelix.Game.Progression.Feats;

/// <summary>One of the four slots that hold the active Feats. Its quantity is the progress; unlocked means claimed.</summary>
public sealed class TaskEntity : GrantInventoryItem
{
    public int taskGoal;
    public TaskType taskType;
    public string taskHint = "";
    public EntityID[] taskEntityIDs = [EntityID.None];

    string CompletedKey => GetSaveString() + "Completed";

    public void SetUpTask(Task task)
    {
        entityName = task.entityName;
        entityDesc = task.entityDesc;
        taskGoal = task.taskGoal;
        taskType = task.taskType;
        taskHint = task.taskHint;
        taskEntityIDs = task.taskEntityIDs;
        entityToGrant = task.entityToGrant;
    }

    public EntityID GetMainTaskEntityID() => taskEntityIDs[0];

    public EntityFamily GetTaskFamily() => TaskFamilies.Of(GetMainTaskEntityID());

    public override int GetMaxQuantity() => taskGoal;

    public override string GetEntityName() => entityName;

    public override string GetPlayerFacingLevel() => "";

    public bool IsComplete() => GetSaveManager().GetSaveInt(CompletedKey) == 1;

    public void SetComplete(bool complete) => GetSaveManager().SetSaveInt(CompletedKey, complete ? 1 : 0);

    public override void Reset()
    {
        SetQuantity(0);
        Lock();
        SetComplete(false);
    }

    /// <summary>
    /// An ordinary identifier has the family None, so without the guard on None such a Feat would
    /// match every report that names no family. With FamilyPotion as the main identifier, any
    /// report made with EntityFamily.Potion passes.
    /// </summary>
    public bool TaskIDCheck(EntityID id, EntityFamily family) =>
        GetMainTaskEntityID() == EntityID.None
        || GetMainTaskEntityID() == id
        || (family != EntityFamily.None && GetTaskFamily() == family);

    public void IncreaseTaskValue(int value, TaskType type, EntityID id, EntityFamily family)
    {
        if (!IsCounting(type) || !TaskIDCheck(id, family))
            return;
        IncreaseQuantity(value);
        CheckIfComplete();
    }

    /// <summary>
    /// Once the flag is set, IsCounting turns further progress away, so a measured value that drops
    /// later cannot undo a finished Feat.
    /// </summary>
    public void CheckIfComplete()
    {
        if (!IsQuantityMax())
            return;
        SetComplete(true);
        SetQuantity(taskGoal);
        GetUIManager().mainUI.UpdateTaskNotification();
    }

    public void CheckOwnedTask() =>
        Measure(TaskType.Own, () => GetDungeonManager().GetAllEntitiesOnGameBoard(taskEntityIDs).Count);

    public void CheckSpellTask()
    {
        Measure(TaskType.SpellCount, () => GetBonusManager().GetSpellCount(max: false));
        Measure(TaskType.SpellMax, () => GetBonusManager().GetSpellCount(max: true));
    }

    /// <summary>
    /// The reading is one above the stored quantity: a quantity of 4 counts as 5 towards the goal.
    /// </summary>
    public void CheckDevourerLevelTask() =>
        Measure(TaskType.DevourerLevel, () => GetDevourerManager().devourerLevel.GetQuantity() + 1);

    /// <summary>
    /// Reads how much the currencies can hold, not how much the player has.
    /// </summary>
    public void CheckResourceAmountTask()
    {
        Measure(TaskType.Resources, () => CapOf(GetMainTaskEntityID()));
        Measure(
            TaskType.CombinedResources,
            () => CapOf(EntityID.CurrencyMana) + CapOf(EntityID.CurrencySlime) + CapOf(EntityID.CurrencyDarkEnergy));
    }

    public void CheckProtectorBeatTask() =>
        Measure(TaskType.ProtectorDefeat, GetCharacterManager().protectorHealthTracker.GetQuantity);

    public override bool CanAfford() => !IsUnlocked() && IsQuantityMax();

    public override void PurchaseOrUnlockEntity(DungeonTile? spawnTile)
    {
        // Checked before the base call, so that a full inventory leaves the Feat unclaimed and the
        // player can try again.
        if (GetInventoryManager().DoesInventoryHaveSpace(EntityID.InventoryMain, safe: true))
            base.PurchaseOrUnlockEntity(spawnTile);
        else
            ShowMainMessage("Inventory full. Clear some items out of Vurizi to claim this reward.", high: false);
    }

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        base.PurchaseOrUnlockSuccessful(spawnTile, fromInventory);
        Unlock();
        GetTutorialManager().IncreaseMasterTutorialProgress((int)TutorialSteps.ClaimedFirstFeatReward);
    }

    bool IsCounting(TaskType type) => taskType == type && !IsComplete();

    /// <summary>
    /// Overwrites the quantity instead of adding to it, so progress can also fall until the goal is
    /// met. The reading is passed as a function and taken only if this slot counts that type.
    /// </summary>
    void Measure(TaskType type, Func<int> progress)
    {
        if (!IsCounting(type))
            return;
        SetQuantity(progress());
        CheckIfComplete();
    }

    int CapOf(EntityID currencyID) => GetCurrencyManager().FindCurrencyByID(currencyID)?.GetCurrencyCap() ?? 0;
}
