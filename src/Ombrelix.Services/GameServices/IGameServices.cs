namespace Ombrelix.Services.GameServices;

/// <summary>Who is playing, with their achievements and best scores.</summary>
public interface IGameServices
{
    /// <summary>The id of a player who is signed in but whom the services cannot name.</summary>
    const string UnavailablePlayerId = "Unavailable Player Identification";

    bool IsSignedIn { get; }

    string PlayerId { get; }

    void SignIn(Action<bool> answered);

    void ReportProgress(string achievementId, double percent);

    void ReportScore(long score, string leaderboardId);

    void ShowAchievements();

    void ShowLeaderboards();
}
