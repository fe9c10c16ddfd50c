namespace Ombrelix.Game.Core;

/// <summary>Runs one area of the game. The <see cref="GameManager"/> decides which managers get each call, and when.</summary>
public abstract class Manager : GameClass
{
    /// <summary>The table that this manager's entities are loaded from.</summary>
    public DataTable? textAsset;

    public virtual bool ShowNotification() => false;

    /// <summary>Sets up a new game, once for each save.</summary>
    public virtual void OneTimeInitialize() { }

    public virtual void UpdateBonusValues() { }

    /// <summary>Gives up whatever a prestige takes away.</summary>
    public virtual void ResetManager() { }

    public virtual void InitializeManager() { }

    public virtual void ActionsPerSecond() { }

    public virtual void NewDay() { }

    public virtual void NewWeek() { }

    public virtual void NewMonth() { }

    public virtual void NewEightHours() { }

    public virtual void AdjustForOfflineTime(double amount, bool timeWarp) { }

    public virtual IEnumerable<GameEntity> GetAllEntitiesForLoadData() => [];

    /// <summary>Hands each of <see cref="GetAllEntitiesForLoadData"/> its own row.</summary>
    public virtual void LoadData(DataTable table)
    {
        foreach (var entity in GetAllEntitiesForLoadData())
            entity.LoadData(table[entity.entityID]);
    }

    /// <summary>The entities that a screen lists on one of its tabs.</summary>
    public virtual IReadOnlyList<GameEntity> GetEntityListBySlotID(int slotNumber) => [];
}
