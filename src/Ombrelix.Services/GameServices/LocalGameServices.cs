using System.Text.Json;

namespace Ombrelix.Services.GameServices;

/// <summary>Game services that keep their records in the data folder. A blank name cannot sign in.</summary>
public sealed class LocalGameServices(string player) : Node, IGameServices
{
    public const string FileName = "gameServices.json";

    // A score may rise many times a second.
    const int SecondsBetweenWrites = 10;

    Dictionary<string, PlayerRecords> players = [];
    bool unsaved;
    bool damagedFileInTheWay;

    /// <summary>The services have no looks of their own, so the scene shows the two lists for them.</summary>
    public event Action? AchievementsRequested, LeaderboardsRequested;

    public bool IsSignedIn { get; private set; }

    public string PlayerId => player;

    /// <summary>Everybody who has signed in with this data folder, by name.</summary>
    public IReadOnlyDictionary<string, PlayerRecords> Players => players;

    public void SignIn(Action<bool> answered) => Scene.Post(() =>
    {
        if (!IsSignedIn && !string.IsNullOrWhiteSpace(player))
        {
            Load();
            players.TryAdd(player, new());
            IsSignedIn = true;
            StartRoutine(SaveRegularly());
        }
        answered(IsSignedIn);
    });

    public void ReportProgress(string achievementId, double percent) => KeepBest(own => own.Achievements, achievementId, percent);

    public void ReportScore(long score, string leaderboardId) => KeepBest(own => own.Scores, leaderboardId, score);

    public void ShowAchievements() => AchievementsRequested?.Invoke();

    public void ShowLeaderboards() => LeaderboardsRequested?.Invoke();

    protected override void OnPause(bool paused) => Save();

    protected override void OnQuit() => Save();

    protected override void OnDestroy() => Save();

    void KeepBest<T>(Func<PlayerRecords, Dictionary<string, T>> list, string id, T value) where T : INumber<T>
    {
        if (!IsSignedIn || id.Length == 0 || (list(players[player]).TryGetValue(id, out var best) && best >= value))
            return;
        list(players[player])[id] = value;
        unsaved = true;
    }

    IEnumerable<Wait> SaveRegularly()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenWrites);
            Save();
        }
    }

    void Load()
    {
        var faults = new List<string>();
        try
        {
            if (Platform.Files.Read(FileName) is { } json)
                players = RecordsFile.Read(json, faults);
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            Log.Error($"{FileName} could not be read, so its records begin again: {error.Message}.");

            // The file may hold what nobody else has, so it is moved out of the way before it is ever written again.
            damagedFileInTheWay = unsaved = true;
            MoveDamagedFile();
            return;
        }

        // What could not be read stays in the file as it was, so it is told once and not moved aside at every start.
        if (faults.Count > 0)
            Log.Error($"Not all of {FileName} could be read, so what could not is kept as it was: {string.Join("; ", faults)}.");
    }

    void Save()
    {
        if (!unsaved || !MoveDamagedFile())
            return;
        try
        {
            Platform.Files.Write(FileName, RecordsFile.Write(players));
            unsaved = false;
        }
        catch (IOException error)
        {
            // A lost folder is the save's to report.
            if (error is not LostFolderException)
                Log.Info($"Could not write {FileName}: {error.Message}");
        }
    }

    bool MoveDamagedFile()
    {
        if (!damagedFileInTheWay)
            return true;
        try
        {
            Log.Info($"The damaged {FileName} is kept as {Platform.Files.KeepAside(FileName)}.");
        }
        catch (FileNotFoundException)
        {
        }
        catch (IOException error)
        {
            Log.Info($"Could not move the damaged {FileName} aside, so it is not written yet: {error.Message}");
            return false;
        }
        damagedFileInTheWay = false;
        return true;
    }
}
