/*
 * Gives each button of the developer dialog a method that reaches into another manager and changes
 * the game's state. Almost every change is wrapped in Cheat, which runs the action at once in a
 * debug build and drops it otherwise, so a new cheat must go through it as well. Grant, Spawn,
 * HandOut, SetPrestigeLevel and SetMaxLevelStep hold the steps that several cheats share, and the
 * first two ignore a missing entity. The only state kept here is the number of the open tab.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Game.DevTools;

/// <summary>Short cuts for developers and testers. Outside a debug build every one of them does nothing.</summary>
public sealed partial class CheatManager : Manager
{
    const int FinalTutorialStep = 1000;
    const int CloudLead = 9999;
    const int SecondsPerHour = 3600;

    /// <summary>What <see cref="IncreaseCurrencies"/> adds for each number.</summary>
    public static IReadOnlyList<(EntityID Currency, int Amount)> Handouts { get; } =
    [
        (CurrencyMana, 2000), (CurrencySlime, 2000), (CurrencyDarkEnergy, 2000), (CurrencyIceRune, 50), (CurrencyPoisonRune, 50),
        (CurrencyBloodRune, 50), (CurrencyMoonRune, 50), (CurrencyDeathRune, 50), (CurrencyGold, 500), (CurrencyGems, 100),
        (CurrencyFood, 5000), (EntityID.EventScore, 500_000_000), (CurrencyEvent1Honey, 5_000_000),
        (CurrencyEvent1HoneyComb, 100), (CurrencyCosmicRune, 50), (CurrencyShard, 6000), (CurrencyOrb, 50), (CurrencyCube, 50),
        (CurrencyHalloweenPotion, 500), (CurrencyHalloweenCandy, 200), (CurrencyXmasPresents, 500), (CurrencyXmasCandyCane, 250),
    ];

    /// <summary>
    /// Narrower than Handouts: food, the event score and the event, Halloween and Christmas
    /// currencies are left out, and shards come as 5000 rather than 6000.
    /// </summary>
    static readonly (EntityID Currency, int Amount)[] HandoutOfAll =
    [
        (CurrencyMana, 2000), (CurrencySlime, 2000), (CurrencyDarkEnergy, 2000), (CurrencyIceRune, 50), (CurrencyPoisonRune, 50),
        (CurrencyBloodRune, 50), (CurrencyMoonRune, 50), (CurrencyDeathRune, 50), (CurrencyCosmicRune, 50), (CurrencyGold, 500),
        (CurrencyGems, 100), (CurrencyShard, 5000), (CurrencyOrb, 50), (CurrencyCube, 50),
    ];

    /// <summary>
    /// Kept here and not in the dialog, which reads it back through GetDevCheatPanelMode whenever
    /// it updates.
    /// </summary>
    int devCheatPanelMode;

    DevourerLevel Level => GetDevourerManager().devourerLevel;

    BonusEntity MaxLevel => GetPrestigeManager().devourerMaxLevel;

    /// <summary>
    /// Null while no season is active; the season cheats then do nothing.
    /// </summary>
    SeasonalEntity? Season => GetSeasonalManager().GetActiveSeasonalEntity();

    public bool CanCheat() => Platform.IsDebugBuild;

    public int GetDevCheatPanelMode() => devCheatPanelMode;

    public void SetDevCheatPanelMode(int mode) => devCheatPanelMode = mode;

    public void OpenCheatPanel() => Cheat(() => ShowConfirmPanel(ConfirmID.DeveloperCheatPanel, null));

    /// <summary>
    /// The number is a position in Handouts, so reordering that list changes what a button gives. A
    /// position outside it yields a default pair with the amount 0, which adds nothing.
    /// </summary>
    public void IncreaseCurrencies(int number) => Cheat(() => HandOut(Handouts.ElementAtOrDefault(number)));

    public void IncreaseAllCurrencies() => Cheat(() => Array.ForEach(HandoutOfAll, HandOut));

    public void ResetAllCurrencies() => Cheat(() => GetCurrencyManager().currencies.ForEach(currency => currency.SetQuantity(0)));

    public void SetNewEightHours() => Cheat(GetGameManager().NewEightHours);

    public void SetNewDay() => Cheat(GetGameManager().NewDay);

    public void SetNewWeek() => Cheat(GetGameManager().NewWeek);

    /// <summary>
    /// The number is in hours: 8 becomes 28,800 seconds.
    /// </summary>
    public void IncreaseOfflineTime(int number) =>
        Cheat(() => GetOfflineManager().RewardOfflineTime(number * SecondsPerHour, timeWarp: false, clearOfflineValues: false));

    public void CompleteCraving() => Cheat(() => Grant(GetDevourerManager().activeDevourerRequestSlots.FirstOrDefault()));

    public void CompleteTask(int number) => Cheat(() =>
    {
        if (GetTaskManager().GetActiveTaskHolder() is null || GetTaskManager().taskEntities[number] is not { } task)
            return;
        // Adding the whole maximum is enough from any starting count: a task at 3 of 10 needs 7
        // and is given 10.
        task.IncreaseQuantity(task.GetMaxQuantity());

        // As a Feat done in play is: without it, the Feat stays full behind its Hint and can never be claimed.
        task.CheckIfComplete();
    });

    public void CompleteTutorial() => Cheat(() => GetTutorialManager().SetMasterTutorialProgress(FinalTutorialStep));

    public void ClearVurizi() => Cheat(() => GetInventoryManager().FindInventoryEntity(InventoryMain)?.ClearInventory());

    public void ClearBoard() => Cheat(() =>
        GetLairManager().GetActiveRoomManager().activeDungeonTiles.ForEach(tile => tile.RemoveEntityFromTile(doChecks: true)));

    public void ClearData() => Cheat(GetSaveManager().EraseSaveData);

    public void SpawnChampion(int number) => Cheat(() =>
    {
        var champion = GetCharacterManager().champions[number];
        // A champion already on the board is not spawned again, so pressing the button twice does
        // not make two.
        if (GetDungeonManager().FindEntityOnGameBoard(champion.entityID, randomise: false) is null)
            Spawn(champion);
    });

    public void GrantDevourerLevel() => GrantMultipleDevourerLevels(1);

    // At the very top a level-up would only hand out the last reward again.
    public void GrantMultipleDevourerLevels(int amount) => Cheat(() =>
    {
        // The maximum is tested before every grant, so an amount larger than the levels left
        // simply stops at the top.
        for (var i = 0; i < amount && !Level.IsQuantityMax(); i++)
            Grant(Level);
    });

    /// <summary>
    /// The maximum is at least as many levels as can be missing, and the loop ends early once the
    /// top is reached.
    /// </summary>
    public void GrantAllDevourerLevels() => GrantMultipleDevourerLevels(Level.GetMaxQuantity());

    /// <summary>
    /// Find gives null once every holder is unlocked, and Grant ignores it.
    /// </summary>
    public void GrantNextTaskUnlock() => Cheat(() => Grant(GetTaskManager().taskHolders.Find(holder => !holder.IsUnlocked())));

    public void GrantAllTaskUnlock() => Cheat(() =>
    {
        // The filter runs as the loop advances, so a reward that an earlier grant has unlocked
        // meanwhile is passed over.
        foreach (var holder in GetTaskManager().taskHolders.Where(holder => !holder.reward.IsUnlocked()))
            Grant(holder.reward);
    });

    public void IncreasePrestigeLevel() => Cheat(() => SetPrestigeLevel(GetPrestigeManager().GetPrestigeLevel() + 1));

    public void ResetPrestigeLevel() => Cheat(() => SetPrestigeLevel(0));

    public void IncreaseDevourerMaxLevel() => Cheat(() =>
    {
        if (!MaxLevel.IsQuantityMax())
            SetMaxLevelStep(MaxLevel.GetQuantity() + 1);
    });

    public void ResetDevourerMaxLevel() => Cheat(() => SetMaxLevelStep(0));

    public void StartEvent(int number) =>
        Cheat(() => GetEventManager().StartEvent(GetEventManager().events.ElementAtOrDefault(number)));

    public void FinishEvent() => Cheat(() => GetEventManager().FinishEvent(checkEventIsOver: false));

    public void StartSeasonalEvent(int number) => Cheat(() =>
    {
        GetSeasonalManager().StartSeasonalEvent(GetSeasonalManager().seasonalEntities[number]);
        // Must follow the start, so that the room changers are refreshed with the new season in
        // place.
        GetLairManager().UpdateRoomChangers();
    });

    public void CompleteSeasonalRequest() => Cheat(() => Season?.seasonalRequestEntity.IncreaseQuantity(1));

    public void IncreaseMergeCounter(int number) => Cheat(() => Season?.mergeTrackerEntity.IncreaseQuantity(number));

    /// <summary>Puts this save so far ahead that it wins against any cloud copy, and uploads it.</summary>
    public void SaveToTheCloudInstant() => Cheat(() =>
    {
        var save = GetSaveManager();
        // The raised count has to be stored before ManualSave, or the upload would go out with the
        // old one. A count of 12 becomes 10,011.
        save.SetSaveInt(PlayerData.DataCountKey, save.GetSaveInt(PlayerData.DataCountKey) + CloudLead);
        save.ManualSave(saveEvenIfEmpty: true, saveToCloud: true);
    });

    static void Grant(GameEntity? entity) => entity?.PurchaseOrUnlockSuccessful(null, fromInventory: false);

    // A room that is not built has no tiles, and so no space.
    static void Spawn(PhysicalEntity? entity)
    {
        // Comparing with true also covers a null entity, for which the condition yields null and
        // nothing is granted.
        if (entity?.GetRoomManager().AnySpaceOnTheBoard() == true)
            Grant(entity);
    }

    /// <summary>
    /// Tests the build at the moment of the call. Arguments are evaluated before that, so work that
    /// must not happen in other builds belongs inside the action.
    /// </summary>
    void Cheat(Action cheat)
    {
        if (CanCheat())
            cheat();
    }

    // The prestige level decides which tiers of Feats are open, and a start-up would choose afresh.
    void SetPrestigeLevel(int level)
    {
        // The level is set first, because the holder is chosen by it.
        GetPrestigeManager().SetPrestigeLevel(level);
        GetTaskManager().SetActiveTaskHolder();
        GetTaskManager().SetTaskStat();
    }

    // A bonus counts only while it is unlocked.
    void SetMaxLevelStep(int step)
    {
        // Unlocks even for step 0, so a reset leaves the bonus unlocked with a quantity of 0
        // rather than locked.
        MaxLevel.Unlock();
        MaxLevel.SetQuantity(step);
        GetGameManager().UpdateBonusValues();
    }

    void HandOut((EntityID Currency, int Amount) handout)
    {
        // The event score is kept by the event manager and not among the currencies, so it takes
        // its own way, and goes to Event1Buzzlewick whichever event is running. A currency that is
        // not found is skipped.
        if (handout.Currency == EntityID.EventScore)
            GetEventManager().IncreaseEventScore(handout.Amount, Event1Buzzlewick);
        else
            GetCurrencyManager().FindCurrencyByID(handout.Currency)?.IncreaseQuantity(handout.Amount);
    }
}
