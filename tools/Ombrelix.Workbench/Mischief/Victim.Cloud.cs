using System.Diagnostics;
using System.Text.Json;

namespace Ombrelix.Workbench.Mischief;

// The cloud copy, in the folder that the game uses when it is given none or on a server of the victim's own: what an
// upload, a restore or the keeping aside of a damaged copy cut short leaves.
sealed partial class Victim
{
    const string DamagedName = "CloudSave.json.damaged-*.zip";

    readonly DavServer? server;
    readonly List<byte[]> damages = [];
    string? lastCloud;
    string? replacedGame;
    bool restoring;
    bool asked;
    (string Path, byte[] Whole, DateTime Modified)? damaged;

    /// <summary>Whether the last kill left an upload unfinished.</summary>
    public bool WasUploading => Directory.GetFiles(CloudFolder, "*.pending*", SearchOption.AllDirectories)
        .Any(file => File.GetLastWriteTimeUtc(file) >= Started);

    string CloudFolder => server?.Files ?? Path.Combine(folder.FullName, "cloud");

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

    // As on a new computer, which takes the cloud copy without asking, or on one whose game was never counted.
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

    // Nobody answers a question here, so a played game that the cloud copy replaced was replaced unasked; one that is
    // still as it was laid is waiting for a restore that a kill cut short. A game that is neither went on by itself.
    IEnumerable<string> UnaskedFaults(string? save)
    {
        if (!restoring || replacedGame is null || save is null || save == replacedGame)
            return [];
        if (Progress.Holds(save, lastSave))
            return ["The cloud copy replaced a game unasked, since its saves were not counted."];
        (restoring, lastSave, replacedGame) = (false, replacedGame, null);
        return [];
    }

    // Asked about, a game that was played goes on as it was, whether or not its saves were counted.
    string AskedInsteadOfRestoring()
    {
        (restoring, lastSave, replacedGame) = (false, replacedGame!, null);
        return ", but it asked which game to keep instead of taking the cloud copy";
    }

    // As an operator would, the copy is put back once the kill has been looked at, so that the next start meets a whole one.
    void DamageTheCloudCopy()
    {
        var path = Directory.GetFiles(CloudFolder, SaveManager.CloudFileName, SearchOption.AllDirectories).Single();
        var bytes = new byte[chance.Range(200, 3000)];
        for (var index = 0; index < bytes.Length; index++)
            bytes[index] = (byte)chance.Below(256);
        (bytes[0], bytes[1]) = (0x1f, 0x8b);
        damaged = (path, File.ReadAllBytes(path), File.GetLastWriteTimeUtc(path));
        damages.Add(bytes);
        File.WriteAllBytes(path + ".laying", bytes);
        File.Move(path + ".laying", path, overwrite: true);
    }

    IEnumerable<string> AsideFaults()
    {
        if (damaged is not var (path, whole, modified))
            return [];
        damaged = null;
        var kept = Directory.GetFiles(CloudFolder, DamagedName, SearchOption.AllDirectories)
            .Concat(folder.GetFiles(DamagedName).Select(file => file.FullName))
            .Select(file => (Name: Path.GetFileName(file), Bytes: File.ReadAllBytes(file))).ToList();
        List<string> faults =
        [
            .. kept.Where(copy => !damages.Any(damage => damage.AsSpan().SequenceEqual(copy.Bytes)))
                .Select(copy => $"{copy.Name} is torn: it holds none of the damaged copies."),
        ];
        var laid = damages[^1];
        if (!File.ReadAllBytes(path).AsSpan().SequenceEqual(laid) && !kept.Any(copy => copy.Bytes.AsSpan().SequenceEqual(laid)))
            faults.Add("The damaged cloud copy is gone, and kept nowhere.");
        // With its old time, so that the store tags it as the copy that the game last had.
        File.WriteAllBytes(path + ".laying", whole);
        File.SetLastWriteTimeUtc(path + ".laying", modified);
        File.Move(path + ".laying", path, overwrite: true);
        return faults;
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
            var (earlier, later) => Progress.Losses(earlier, later).Select(loss => "In the cloud, " + loss).ToList(),
        };
        if (!restoring && replacedGame is not null)
        {
            var kept = folder.GetFiles("playerInfo.replaced-*.json").Select(file => File.ReadAllText(file.FullName));
            if (!kept.Any(game => Progress.Holds(game, replacedGame)))
                faults.Add("The game that the cloud copy replaced is not kept.");
            replacedGame = null;
        }
        lastCloud = copy ?? lastCloud;
        return faults;
    }

    /// <summary>Agrees to the terms and sets the seconds counted towards the next upload; the rest, such as the name of
    /// this device's uploads, stays.</summary>
    public static void WritePreferences(FolderStore files, int seconds)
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

        values["TermsAndConditions"] = 1;
        values["SaveManagerLastCloudSave"] = seconds;
        files.Write(Preferences.FileName, JsonSerializer.Serialize(values));
    }

    // An upload sends a pending file, which is written aside and renamed, and then renames that over the cloud copy. A
    // server writes what it is sent into a folder of its own first, and no name there tells one file from another.
    (string Moment, TimeSpan Wait) AimAtUpload(FileSystemWatcher sending, FileSystemWatcher watcher, Process game, FileSystemWatcher folderWatcher)
    {
        StopIfItAsks(folderWatcher, game);
        var roll = chance.Below(3);
        if (roll == 0 && sending != watcher)
        {
            KillOnChange(sending, game, change => change.ChangeType != WatcherChangeTypes.Renamed);
            return ("during an upload, as the server takes it in", Patience);
        }
        var (moment, isAimedAt) = roll switch
        {
            0 => ("as it sends", (Func<FileSystemEventArgs, bool>)(change => change.ChangeType != WatcherChangeTypes.Renamed)),
            1 => ("as it has sent", change => change.Name!.EndsWith(".pending", StringComparison.Ordinal)),
            _ => ("as it finalises", change => change.Name!.EndsWith(SaveManager.CloudFileName, StringComparison.Ordinal)),
        };
        KillOnChange(watcher, game, change => change.Name!.Contains(SaveManager.CloudFileName, StringComparison.Ordinal) && isAimedAt(change));
        return ($"during an upload, {moment}", Patience);
    }

    // A cloud copy that the game does not know as its own, such as one that a kill left finalised but not yet noted,
    // is asked about rather than replaced; nothing is uploaded then, and the game is stopped as soon as it asks.
    void StopIfItAsks(FileSystemWatcher watcher, Process game)
    {
        var log = Path.Combine(folder.FullName, "log.txt");
        var start = File.Exists(log) ? new FileInfo(log).Length : 0;
        asked = false;
        watcher.Changed += (_, change) =>
        {
            if (change.Name != "log.txt" || asked || !Tail(log, start).Contains(Session.QuestionLine, StringComparison.Ordinal))
                return;
            asked = true;
            game.Kill();
        };
    }

    static string Tail(string path, long start)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        file.Seek(Math.Min(start, file.Length), SeekOrigin.Begin);
        return new StreamReader(file).ReadToEnd();
    }

    // A copy that cannot be read is kept in the data folder and then beside it in the cloud, before anything may replace it.
    (string Moment, TimeSpan Wait) AimAtKeeping(FileSystemWatcher watcher, FileSystemWatcher cloudWatcher, Process game)
    {
        if (chance.OneIn(2))
        {
            KillOnChange(watcher, game, change => change.Name!.StartsWith("CloudSave.json.damaged", StringComparison.Ordinal));
            return ("as it keeps a damaged cloud copy aside in the data folder", Patience);
        }
        KillOnChange(cloudWatcher, game, change => change.Name!.Contains(".damaged-", StringComparison.Ordinal));
        return ("as it keeps a damaged cloud copy aside in the cloud", Patience);
    }

    // A restore keeps the game it replaces, if there is one, and then writes the cloud copy over it. A played game is
    // asked about instead, and the game is stopped as soon as it asks; a new computer takes the copy at once.
    (string Moment, TimeSpan Wait) AimAtRestore(FileSystemWatcher watcher, Process game)
    {
        if (replacedGame is not null)
            StopIfItAsks(watcher, game);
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
