namespace Ombrelix.Game.Economy.Stats;

/// <summary>A lifetime total or a personal best. It only ever rises, and outlasts every prestige.</summary>
public sealed class StatEntity : GameEntity
{
    public bool leaderboardStat;
    public string leaderboardGoogleID = "";

    /// <summary>What a record that has never been set reads, in the statistics and the records alike.</summary>
    public const string NoRecordText = "No record yet";

    string ValueKey => GetSaveString() + "StatValue";

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        leaderboardStat = row.GetBool("leaderboardStat");
        leaderboardGoogleID = row.GetString("leaderboardGoogleID", "");
    }

    public string GetLeaderboardID() => leaderboardGoogleID;

    public double GetStatValue() => GetSaveManager().GetSaveDouble(ValueKey);

    /// <summary>
    /// The value as a player reads it: in full and whole, as the records report it, so that the two agree to the unit. A
    /// record is only kept once it is above 0, so a 0 is no record at all.
    /// </summary>
    public string GetValueText() =>
        leaderboardStat && !(GetStatValue() > 0) ? NoRecordText : ConvertToFullNumber(Math.Floor(GetStatValue()));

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
