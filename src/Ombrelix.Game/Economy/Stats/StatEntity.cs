namespace Ombrelix.Game.Economy.Stats;

/// <summary>A lifetime total or a personal best. It only ever rises, and outlasts every prestige.</summary>
public sealed class StatEntity : GameEntity
{
    public bool leaderboardStat;
    public string leaderboardGoogleID = "";

    string ValueKey => GetSaveString() + "StatValue";

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        leaderboardStat = row.GetBool("leaderboardStat");
        leaderboardGoogleID = row.GetString("leaderboardGoogleID", "");
    }

    public string GetLeaderboardID() => leaderboardGoogleID;

    public double GetStatValue() => GetSaveManager().GetSaveDouble(ValueKey);

    public void SetStatValue(double value)
    {
        if (!(value > GetStatValue()))
            return;
        GetSaveManager().SetSaveDouble(ValueKey, value);
        ReportToLeaderboard();
    }

    /// <summary>Hands the game services the value as it stands, which keep it only if it is the best they have seen.</summary>
    public void ReportToLeaderboard()
    {
        if (leaderboardStat && GetStatValue() > 0)
            GetAchievementManager().ReportLeaderboard((long)GetStatValue(), GetLeaderboardID());
    }

    public void IncreaseStatValue(double amount) => SetStatValue(GetStatValue() + amount);
}
