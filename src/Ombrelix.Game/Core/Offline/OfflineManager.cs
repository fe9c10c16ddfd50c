namespace Ombrelix.Game.Core.Offline;

/// <summary>Keeps a heartbeat, and on every start and return hands the time since its last beat to the rooms.</summary>
public sealed partial class OfflineManager : Manager
{
    const string HeartbeatKey = "OfflineTime";
    const string StartedKey = "Initial";
    const double LongestAbsence = 7 * 24 * 3600;
    const double LongestQuietAbsence = 60;

    public GrantGameEntity doubleOfflineReward = null!;

    /// <summary>The offline screen is owed.</summary>
    public bool showOfflineUI;

    /// <summary>The seconds that were last paid for.</summary>
    public double cachedOfflineTime;

    /// <summary>How long the player was really away that time, which may be longer than the most that is paid for.</summary>
    public double cachedTimeAway;

    Manager[] PaidManagers => [GetDungeonManager(), GetVaultManager(), GetEventManager(), GetSeasonalManager()];

    public override void InitializeManager()
    {
        DailyRefresh();
        var firstTime = GetSaveManager().GetSaveInt(StartedKey) == 0;
        GetSaveManager().SetSaveInt(StartedKey, 1);
        CalculateTimeOffline(firstTime);
    }

    public override void ActionsPerSecond()
    {
        if (DailyRefresh())
            ShowTheNewPeriod();
        MarkOffline();
    }

    public void MarkOffline() => Store(HeartbeatKey, Now);

    /// <summary>The seconds since the moment under the key, which is cleared. A clock set back makes them negative.</summary>
    public double GetOfflineTime(string key) => Math.Min(TakeTimeSince(key), LongestAbsence);

    // Uncut, so that the welcome can say how much of a long absence did not count.
    double TakeTimeSince(string key)
    {
        var since = Stored(key);
        GetSaveManager().SetSaveString(key, "");
        return since is { } then ? (Now - then).TotalSeconds : 0;
    }

    public void CalculateTimeOffline(bool firstTime)
    {
        if (!firstTime && TakeTimeSince(HeartbeatKey) is var away && Math.Min(away, LongestAbsence) is >= 1 and var seconds)
            RewardOfflineTime(seconds, timeWarp: false, clearOfflineValues: false, away);
        MarkOffline();
    }

    public void RewardOfflineTime(double offlineTime, bool timeWarp, bool clearOfflineValues) =>
        RewardOfflineTime(offlineTime, timeWarp, clearOfflineValues, timeAway: offlineTime);

    void RewardOfflineTime(double offlineTime, bool timeWarp, bool clearOfflineValues, double timeAway)
    {
        cachedOfflineTime = offlineTime;
        cachedTimeAway = Math.Max(timeAway, offlineTime);
        doubleOfflineReward.gameEntity?.Lock();
        if (clearOfflineValues)
            GetCurrencyManager().ResetOfflineCurrenciesEarned();
        foreach (var manager in PaidManagers)
            manager.AdjustForOfflineTime(offlineTime, timeWarp);
        if (offlineTime <= LongestQuietAbsence)
            return;
        if (timeWarp)
        {
            ShowOfflineUI();
            return;
        }
        showOfflineUI = true;
        GetMessageManager().ShowMessage();
    }

    public void PurchaseDoubleOffline() => doubleOfflineReward.PurchaseOrUnlockEntity(null);

    /// <summary>A screen that cannot be shown now is not shown later.</summary>
    public void ShowOfflineUI()
    {
        showOfflineUI = false;
        var isReady = GetTutorialManager().CheckMasterTutorialProgress(TutorialSteps.MadeLevel3Grave, greaterThan: true);
        if (isReady && !GetUIManager().IsActiveUI(UIID.PrestigeSequence))
            GetUIManager().OpenUIByID(UIID.Offline, animate: true);
    }

    protected override void OnPause(bool paused)
    {
        if (!GetGameManager().IsInitialized())
            return;
        if (paused)
        {
            // The next offline screen is to show only what the next absence earns.
            GetCurrencyManager().ResetOfflineCurrenciesEarned();
            return;
        }
        if (DailyRefresh())
            ShowTheNewPeriod();
        CalculateTimeOffline(firstTime: false);
        // A screen left open would go on offering to double earnings that have been cleared.
        if (GetUIManager().IsActiveUI(UIID.Offline))
            GetUIManager().UpdatePanels();
    }

    // A shop or a dialog that was left open must not sell a new trade under the old one's picture and price, nor
    // the lair offer yesterday's spawns.
    void ShowTheNewPeriod() => GetUIManager().UpdatePanels();

    DateTimeOffset? Stored(string key) => SavedInstant.Read(GetSaveManager().GetSaveString(key), Clock.LocalTimeZone);

    void Store(string key, DateTimeOffset instant) => GetSaveManager().SetSaveString(key, SavedInstant.Write(instant));
}
