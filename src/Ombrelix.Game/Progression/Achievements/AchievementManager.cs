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

    public void AuthenticateUser() => AuthenticateUser(then: null);

    void AuthenticateUser(Action? then) => GameServices.SignIn(success =>
    {
        initialised = true;
        SetPlayerWantsToSignIn(true);
        if (success || Platform.IsDebugBuild)
            GetSaveManager().LoginAndSyncWithBackend();
        else
            GetSaveManager().StartUpdatingDataCount();
        Answered(success, then);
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

    // The achievements and records are kept on this computer, so a player who chose to stay signed out is let in to
    // them alone: asking to see them must not turn the cloud copy back on, nor sync it behind the player's back.
    void ShowOrSignIn(Action show)
    {
        if (IsSignedIn())
            show();
        else if (DoesPlayerWantToBeSignedIn())
            AuthenticateUser(show);
        else
            GameServices.SignIn(success => Answered(success, show));
    }

    // What was earned while signed out is reported first, so that the lists agree with the statistics.
    void Answered(bool success, Action? then)
    {
        if (!success)
        {
            if (then is not null)
                ShowMainMessage("Could not sign in, so there are no records to show.", high: false);
            return;
        }
        ReportAllUnclaimedAchievements();
        then?.Invoke();
    }

    IEnumerable<Wait> ReclaimAchievements()
    {
        yield return Wait.Seconds(1);
        ReportAllUnclaimedAchievements();
    }
}
