namespace Ombrelix.Game.Progression.Achievements;

/// <summary>The bridge to the game services. Its sign-in also decides whether the save is copied to the cloud.</summary>
public sealed class AchievementManager : Manager
{
    const string DoNotSignInKey = "GooglePlaySignIn";

    bool initialised;

    IGameServices GameServices => Services.GameServices;

    public override void InitializeManager()
    {
        if (DoesPlayerWantToBeSignedIn())
            AuthenticateUser();
        else
            GetSaveManager().StartUpdatingDataCount();
        StartRoutine(ReclaimAchievements());
    }

    public bool DoesPlayerWantToBeSignedIn() => Platform.IsDebugBuild || GetSaveManager().GetSaveInt(DoNotSignInKey) == 0;

    public void SetPlayerWantsToSignIn(bool state) => GetSaveManager().SetSaveInt(DoNotSignInKey, state ? 0 : 1);

    public void DontSignInAnymore() => SetPlayerWantsToSignIn(false);

    public void AuthenticateUser() => GameServices.SignIn(success =>
    {
        initialised = true;
        SetPlayerWantsToSignIn(true);
        if (success || Platform.IsDebugBuild)
            GetSaveManager().LoginAndSyncWithBackend();
        else
            GetSaveManager().StartUpdatingDataCount();
    });

    public bool IsSignedIn() => GameServices.IsSignedIn;

    public void CompleteAchievement(string achievementID)
    {
        if (IsSignedIn())
            GameServices.ReportProgress(achievementID, 100);
    }

    public void ReportLeaderboard(long newScore, string leaderboardID)
    {
        if (IsSignedIn())
            GameServices.ReportScore(newScore, leaderboardID);
    }

    /// <summary>
    /// Catches up with what was earned while signed out, or on another device, and with the records: a statistic is
    /// otherwise reported only when it rises, so a game taken from the cloud, or kept from before the records were, would
    /// show none until then.
    /// </summary>
    public void ReportAllUnclaimedAchievements()
    {
        if (!IsSignedIn())
            return;
        GetTaskManager().ReportAllUnclaimedAchievements();
        GetBestiaryManager().ReportAllUnclaimedAchievements();
        GetStatManager().statEntities.ForEach(stat => stat.ReportToLeaderboard());
    }

    public void ShowLeaderboard() => ShowOrSignIn(GameServices.ShowLeaderboards);

    public void ShowAchievements() => ShowOrSignIn(GameServices.ShowAchievements);

    public void CheckSignOut()
    {
        if (Platform.IsDebugBuild || !initialised || IsSignedIn())
            return;
        SetPlayerWantsToSignIn(false);
        GetSaveManager().BackendLogOut();
    }

    protected override void OnPause(bool paused) => CheckSignOut();

    protected override void OnFocusChanged() => CheckSignOut();

    void ShowOrSignIn(Action show)
    {
        if (IsSignedIn())
            show();
        else
            AuthenticateUser();
    }

    IEnumerable<Wait> ReclaimAchievements()
    {
        yield return Wait.Seconds(1);
        ReportAllUnclaimedAchievements();
    }
}
