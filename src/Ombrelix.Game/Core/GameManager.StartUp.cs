namespace Ombrelix.Game.Core;

// Each manager relies on those that start before it, so the order here is part of the rules.
public sealed partial class GameManager
{
    const int FrameRate = 60;

    /// <summary>Starts the game. The whole scene must be built and wired first, since managers call each other early.</summary>
    public void Initialize()
    {
        Scene.TargetFrameRate = FrameRate;
        InitializeManagers();
        initialized = true;
        taskManager.PostInitializeChecks();
        UpdateBonusValues();
        offlineManager.InitializeManager();
        messageManager.InitializeManager();
        uiManager.FadeIn();
        RunMigrations();
        if (!messageManager.IsTellingOfSave)
            tutorialManager.PlayTutorial(TutorialID.TutorialOpening);
        StartRoutine(TimeInteraction());
    }

    void InitializeManagers()
    {
        saveManager.InitializeManager();
        cameraManager.InitializeManager();
        currencyManager.InitializeManager();
        devourerManager.devourerLevel.UnlockPastDevourerRewards();
        inventoryManager.InitializeManager();
        itemManager.InitializeManager();
        stationManager.InitializeManager();
        creatureManager.InitializeManager();
        combatEntityManager.InitializeManager();
        bonusManager.InitializeManager();
        taskManager.InitializeManager();
        advertManager.InitializeManager();
        dungeonManager.InitializeManager();
        lobbyManager.InitializeManager();
        vaultManager.InitializeManager();
        eventManager.InitializeManager();
        seasonalManager.InitializeManager();
        tradeManager.InitializeManager();
        tutorialManager.InitializeManager();
        devourerManager.InitializeManager();
        soundManager.InitializeManager();
        achievementManager.InitializeManager();
        uiManager.InitializeManager();
    }

    void RunMigrations()
    {
        if (ClaimMigration("OneTimeInitialize"))
        {
            tradeManager.OneTimeInitialize();
            currencyManager.OneTimeInitialize();
            stationManager.OneTimeInitialize();
            characterManager.OneTimeInitialize();
        }
        if (ClaimMigration("TwoTimeInitialize"))
            characterManager.SecondTimeInitialize();
        if (ClaimMigration("ThirdTimeInitialize"))
            tradeManager.ThirdTimeInitialize();
        if (ClaimMigration("FourthTimeInitialize"))
            taskManager.FourthTimeInitialize();
        if (ClaimMigration("FifthTimeInitialize"))
            dungeonManager.FifthTimeInitialize();
        if (ClaimMigration("SixthTimeInitialize"))
            prestigeManager.SixthTimeInitialize();
    }

    // The key is stored before the step runs, so a step that fails half way is not repeated.
    bool ClaimMigration(string key)
    {
        if (saveManager.GetSaveInt(key) != 0)
            return false;
        saveManager.SetSaveInt(key, 1);
        return true;
    }
}
