using System.Diagnostics;
using System.Text.Json;

namespace Ombrelix.Workbench.Mischief;

// The cloud copy, in the folder that the game uses when it is given none: what an upload or a restore cut short leaves.
sealed partial class Victim
{
    string? lastCloud;
    string? replacedGame;
    bool restoring;

    /// <summary>Whether the last kill left an upload unfinished.</summary>
    public bool WasUploading => Directory.GetFiles(CloudFolder, "*.pending*", SearchOption.AllDirectories)
        .Any(file => File.GetLastWriteTimeUtc(file) >= Started);

    string CloudFolder => Path.Combine(folder.FullName, "cloud");

    string? CloudCopy()
    {
        var copies = Directory.GetFiles(CloudFolder, SaveManager.CloudFileName, SearchOption.AllDirectories);
        return copies.Length switch
        {
            0 => null,
            1 => Compress.Unzip(File.ReadAllBytes(copies[0])),
            _ => throw new BrokenException($"There are {copies.Length} cloud copies."),
        };
    }

    // As on a new computer, or one whose game was never counted: either takes the cloud copy without asking.
    void LoseTheLocalGame()
    {
        var local = files.Read(SaveManager.FileName);
        (restoring, lastSave, replacedGame) = (true, lastCloud!, null);
        if (local is null || chance.OneIn(2))
        {
            File.Delete(Path.Combine(folder.FullName, SaveManager.FileName));
            return;
        }
        var values = TestGame.ValuesOf(local);
        values.Remove(PlayerData.DataCountKey);
        replacedGame = JsonSerializer.Serialize(new { dictKeys = values.Keys, dictValues = values.Values });
        files.Write(SaveManager.FileName, replacedGame);
    }

    /// <summary>A restore begun and not yet written is no loss while the cloud copy that it restores is whole.</summary>
    bool IsWaitingForTheCloud(string? save)
    {
        if (!restoring)
            return false;
        if (save is null || !TestGame.ValuesOf(save).ContainsKey(PlayerData.DataCountKey))
            return true;
        restoring = false;
        return false;
    }

    IEnumerable<string> CloudFaults()
    {
        string? copy;
        try
        {
            copy = CloudCopy();
        }
        catch (InvalidDataException error)
        {
            return [$"The cloud copy is torn: {error.Message}"];
        }
        var faults = (lastCloud, copy) switch
        {
            (null, _) => [],
            (_, null) => ["The cloud copy is gone."],
            var (earlier, later) => Losses(earlier, later).Select(loss => "In the cloud, " + loss).ToList(),
        };
        if (!restoring && replacedGame is not null)
        {
            var kept = folder.GetFiles("playerInfo.replaced-*.json").Select(file => File.ReadAllText(file.FullName));
            if (!kept.Any(game => !Losses(replacedGame, game).Any()))
                faults.Add("The game that the cloud copy replaced is not kept.");
            replacedGame = null;
        }
        lastCloud = copy ?? lastCloud;
        return faults;
    }

    void WritePreferences(int seconds)
    {
        Dictionary<string, int> values;
        try
        {
            values = JsonSerializer.Deserialize<Dictionary<string, int>>(files.Read(Preferences.FileName) ?? "{}") ?? [];
        }
        catch (JsonException)
        {
            values = [];
        }

        // The rest, such as the name of this device's uploads, stays.
        values["TermsAndConditions"] = 1;
        values["SaveManagerLastCloudSave"] = seconds;
        files.Write(Preferences.FileName, JsonSerializer.Serialize(values));
    }

    // An upload sends a pending file, which is written aside and renamed, and then renames that over the cloud copy.
    (string Moment, TimeSpan Wait) AimAtUpload(FileSystemWatcher watcher, Process game)
    {
        var (moment, isAimedAt) = chance.Below(3) switch
        {
            0 => ("as it sends", (Func<FileSystemEventArgs, bool>)(change => change.ChangeType != WatcherChangeTypes.Renamed)),
            1 => ("as it has sent", change => change.Name!.EndsWith(".pending", StringComparison.Ordinal)),
            _ => ("as it finalises", change => change.Name!.EndsWith(SaveManager.CloudFileName, StringComparison.Ordinal)),
        };
        KillOnChange(watcher, game, change => change.Name!.Contains(SaveManager.CloudFileName, StringComparison.Ordinal) && isAimedAt(change));
        return ($"during an upload, {moment}", Patience);
    }

    // A restore keeps the game it replaces, if there is one, and then writes the cloud copy over it.
    (string Moment, TimeSpan Wait) AimAtRestore(FileSystemWatcher watcher, Process game)
    {
        var (name, finished) = (Path.GetFileNameWithoutExtension(SaveManager.FileName), chance.OneIn(2));
        KillOnChange(watcher, game, change => finished
            ? change.ChangeType == WatcherChangeTypes.Renamed && change.Name == SaveManager.FileName
            : change.Name!.StartsWith(name, StringComparison.Ordinal));
        var over = replacedGame is null ? "on a new computer" : "over an uncounted game";
        return ($"during a restore {over}, {(finished ? "as it is written" : "as it begins")}", Patience);
    }

    void KillOnChange(FileSystemWatcher watcher, Process game, Func<FileSystemEventArgs, bool> isAimedAt)
    {
        var spins = chance.OneIn(2) ? 0 : chance.Below(20_000);
        watcher.Created += KillIfAimed;
        watcher.Changed += KillIfAimed;
        watcher.Renamed += KillIfAimed;

        void KillIfAimed(object sender, FileSystemEventArgs change)
        {
            if (change.Name is null || !isAimedAt(change))
                return;
            watcher.EnableRaisingEvents = false;
            Thread.SpinWait(spins);
            game.Kill();
        }
    }
}
