using System.Text.Json;

namespace Ombrelix.Services.GameServices;

/// <summary>The best that one player has reported, by achievement and by leaderboard.</summary>
public sealed class PlayerRecords
{
    /// <summary>Progress in percent.</summary>
    public Dictionary<string, double> Achievements { get; init; } = [];

    public Dictionary<string, long> Scores { get; init; } = [];

    /// <summary>
    /// The player's records as the file held them, so that a list this version does not know, or a value it cannot read,
    /// is written back as it was rather than lost.
    /// </summary>
    internal JsonElement AsRead { get; init; }

    public bool HasAchieved(string achievementId) => Achievements.GetValueOrDefault(achievementId) >= 100;
}
