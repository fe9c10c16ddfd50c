namespace Ombrelix.Services.GameServices;

/// <summary>The best that one player has reported, by achievement and by leaderboard.</summary>
public sealed class PlayerRecords
{
    /// <summary>Progress in percent.</summary>
    public Dictionary<string, double> Achievements { get; init; } = [];

    public Dictionary<string, long> Scores { get; init; } = [];

    public bool HasAchieved(string achievementId) => Achievements.GetValueOrDefault(achievementId) >= 100;
}
