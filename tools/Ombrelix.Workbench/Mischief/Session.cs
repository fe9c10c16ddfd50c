namespace Ombrelix.Workbench.Mischief;

/// <summary>One run of a program of the trial, from its start to its close, and what it left.</summary>
sealed record Session(string Computer, int Number, DateTime Began, DateTime Ended, int Actions, string? Save, string Log, string Ending)
{
    /// <summary>What the game writes when it asks the player which game to keep.</summary>
    public const string QuestionLine = "The player is asked which game to keep";

    public bool WasAsked => Log.Contains(QuestionLine, StringComparison.Ordinal);

    public int Count => Save is null ? -1 : TestGame.ValuesOf(Save).TryGetValue(PlayerData.DataCountKey, out var count) ? int.Parse(count) : 0;

    public override string ToString() =>
        $"{Computer} {Number}, {(Ended - Began).TotalMinutes:0.0} minutes, {Actions} taps, drags and keys, saved {Count} times{(WasAsked ? ", asked" : "")}";
}
