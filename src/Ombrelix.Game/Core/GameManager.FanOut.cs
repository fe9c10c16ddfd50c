/*
 * Passes each event on to a fixed list of managers, one after another in the order written. A
 * manager that overrides NewDay, for example, hears it from here only if it is also in
 * DailyManagers. An exception in one manager keeps those after it from being called.
 */
namespace Ombrelix.Game.Core;

// Who hears of each tick, calendar boundary, bonus change and prestige, and in what order.
public sealed partial class GameManager
{
    Manager[] TickedManagers => [offlineManager, uiManager, conversationManager, vaultManager, eventManager];

    Manager[] EightHourManagers => [tradeManager];

    /// <summary>
    /// The trade manager is also in the eight-hour and weekly lists, so it gets a separate call for
    /// each boundary.
    /// </summary>
    Manager[] DailyManagers => [characterManager, tradeManager, advertManager, dungeonManager, seasonalManager];

    Manager[] WeeklyManagers => [shopManager, tradeManager];

    Manager[] MonthlyManagers => [shopManager];

    public override void ActionsPerSecond() => Array.ForEach(TickedManagers, manager => manager.ActionsPerSecond());

    public override void NewEightHours() => Array.ForEach(EightHourManagers, manager => manager.NewEightHours());

    public override void NewDay() => Array.ForEach(DailyManagers, manager => manager.NewDay());

    public override void NewWeek() => Array.ForEach(WeeklyManagers, manager => manager.NewWeek());

    public override void NewMonth() => Array.ForEach(MonthlyManagers, manager => manager.NewMonth());

    public override void UpdateBonusValues()
    {
        bonusManager.UpdateBonusValues();
        dungeonManager.UpdateBonusValues();
        vaultManager.UpdateBonusValues();
        currencyManager.UpdateCurrency();
        // Comes last, so the tasks are checked after bonuses and currencies have been updated.
        taskManager.CheckResourceAmountTasks();
    }

    /// <summary>The prestige. Nothing is saved before its last line, so the file holds either run whole.</summary>
    public override void ResetManager()
    {
        // Taken before the resets, so PrestigeActions below is given the total of the run that is
        // ending.
        var totalShards = prestigeManager.GetTotalPrestigeAmount();
        devourerManager.ResetManager();
        bonusManager.ResetManager();
        dungeonManager.ResetManager();
        currencyManager.ResetManager();
        inventoryManager.ResetManager();
        characterManager.ResetManager();
        blockDevourerRequestManager.ResetManager();
        prestigeManager.ResetManager();
        taskManager.ResetManager();
        NewDay();
        NewEightHours();
        prestigeManager.PrestigeActions(totalShards);
        ReloadScene(save: true);
    }
}
