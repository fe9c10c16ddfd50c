namespace Ombrelix.Game.Progression.Feats;

/// <summary>The ladder of Feats: which tier is active, and where the whole game reports what the player has done.</summary>
public sealed class TaskManager : Manager
{
    public const int TasksPerTier = 4;
    const int TiersBeforePrestige = 16;

    public readonly List<TaskHolder> taskHolders = [];
    public readonly List<TaskEntity> taskEntities = [];

    /// <summary>Listed in place of a tier once the whole ladder is climbed.</summary>
    public GameEntity noTasksInfoText = null!;

    /// <summary>Listed in place of a tier when the next one needs a prestige.</summary>
    public GameEntity prestigeToProgress = null!;

    TaskHolder? activeTaskHolder;

    // Without a tier the slots still hold the last one's Feats, which must not be done a second time.
    List<TaskEntity> ActiveTasks => activeTaskHolder is null ? [] : taskEntities;

    bool HasPrestiged => GetPrestigeManager().GetPrestigeLevel() > 0;

    public TaskHolder? GetActiveTaskHolder() => activeTaskHolder;

    /// <summary>True from a prestige until the first tier is claimed again, when there is no Devourer to clear up.</summary>
    public bool IsRepeatingFirstTier() => HasPrestiged && activeTaskHolder?.entityID == EntityID.TaskTier1;

    public bool CanAccessTaskHolder(int index) => index < TiersBeforePrestige || HasPrestiged;

    public void SetActiveTaskHolder()
    {
        var index = taskHolders.FindIndex(holder => !holder.IsUnlocked());
        activeTaskHolder = index >= 0 && CanAccessTaskHolder(index) ? taskHolders[index] : null;
        foreach (var (slot, task) in taskEntities.Zip(activeTaskHolder?.tasks ?? []))
            slot.SetUpTask(task);
        CheckNonIncrementalTasks();
    }

    public void IncreaseTaskValue(int value, TaskType type, EntityID id = EntityID.None, EntityFamily family = EntityFamily.None)
    {
        if (value > 0)
            ActiveTasks.ForEach(task => task.IncreaseTaskValue(value, type, id, family));
    }

    public void CheckOwnedTasks() => ActiveTasks.ForEach(task => task.CheckOwnedTask());

    public void CheckSpellTasks() => ActiveTasks.ForEach(task => task.CheckSpellTask());

    public void CheckDevourerLevelTasks() => ActiveTasks.ForEach(task => task.CheckDevourerLevelTask());

    public void CheckResourceAmountTasks() => ActiveTasks.ForEach(task => task.CheckResourceAmountTask());

    public void CheckProtectorBeatTasks() => ActiveTasks.ForEach(task => task.CheckProtectorBeatTask());

    public void CheckNonIncrementalTasks()
    {
        CheckOwnedTasks();
        CheckSpellTasks();
        CheckDevourerLevelTasks();
        CheckResourceAmountTasks();
        CheckProtectorBeatTasks();
    }

    public void PostInitializeChecks() => CheckNonIncrementalTasks();

    /// <summary>The Feats of the active tier that are claimed.</summary>
    public int GetNumberOfTaskComplete() => taskEntities.Count(task => task.IsUnlocked());

    /// <summary>The tiers that are claimed.</summary>
    public int GetNumberOfTasksComplete() => taskHolders.Count(holder => holder.IsUnlocked());

    public int GetNumberOfTasksClaimable() => ActiveTasks.Count(task => task.CanAfford());

    public override bool ShowNotification() => GetNumberOfTasksClaimable() > 0 || activeTaskHolder?.CanAfford() == true;

    public override IReadOnlyList<GameEntity> GetEntityListBySlotID(int slotNumber) =>
        [activeTaskHolder ?? (HasPrestiged ? noTasksInfoText : prestigeToProgress)];

    public void ReportAllUnclaimedAchievements() => taskHolders.ForEach(holder => holder.ReportUnclaimedAchievement());

    public void SetTaskStat()
    {
        if (activeTaskHolder is not null)
            GetStatManager().SetStat(activeTaskHolder.tierLevel, EntityID.StatFeatsLevel);
    }

    /// <summary>Empties the slots and fills them from the first tier that is not claimed.</summary>
    public void ResetTaskEntity()
    {
        taskEntities.ForEach(task => task.Reset());
        SetActiveTaskHolder();
    }

    public override void InitializeManager()
    {
        SetActiveTaskHolder();
        SetTaskStat();
    }

    public override void ResetManager() => ResetTaskEntity();

    public void FourthTimeInitialize()
    {
        if (IsRepeatingFirstTier())
            taskEntities[0].Reset();
    }

    public override IEnumerable<GameEntity> GetAllEntitiesForLoadData() => taskHolders;

    public override void LoadData(DataTable table) => taskHolders.ForEach(holder => holder.LoadData(table));
}
