using System.Diagnostics;
using System.Text.Json;

namespace Ombrelix.Workbench.Mischief;

/// <summary>The real program on a data folder of its own. Each start takes up whatever the last kill left.</summary>
sealed partial class Victim : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ombrelix-kill-");
    readonly FolderStore files;
    readonly string program;
    readonly Chance chance;
    string lastSave;
    string? mishap;

    public Victim(string program, string save, Chance chance)
    {
        (this.program, this.chance, files, lastSave) = (program, chance, new(folder.FullName), save);
        files.Write(SaveManager.FileName, save);
        Directory.CreateDirectory(CloudFolder);
    }

    public bool WasWriting => folder.GetFiles("*.tmp", SearchOption.AllDirectories).Any(file => file.LastWriteTimeUtc >= Started);

    DateTime Started { get; set; }

    /// <summary>Answers which moment was chosen. With the cloud, it is always during an upload or a restore.</summary>
    public string StartAndKill(bool cloud = false)
    {
        // The count of seconds is set so that a save comes soon after loading; the later one also goes to the cloud.
        // A restore that a kill cut short is taken up again by the next start.
        var restore = cloud && (restoring || lastCloud is not null && chance.OneIn(2));
        // An upload that comes before the login has ended is skipped, so the cloud's is left a few seconds more.
        var seconds = restore ? 0 : cloud ? 175 : chance.Pick([9, 9, 179]);
        if (restore && !restoring)
            LoseTheLocalGame();
        WritePreferences(seconds);
        (Started, mishap) = (DateTime.UtcNow, null);
        using var game = Process.Start(new ProcessStartInfo(program, ["--data-dir", folder.FullName])
        {
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        using var watcher = new FileSystemWatcher(folder.FullName) { EnableRaisingEvents = true };

        using var cloudWatcher = new FileSystemWatcher(CloudFolder) { IncludeSubdirectories = true, EnableRaisingEvents = true };

        var (moment, wait) = restore ? AimAtRestore(watcher, game) : cloud ? AimAtUpload(cloudWatcher, game) : Aim(watcher, game);
        if (game.WaitForExit(wait) ? game.ExitCode != 128 + 9 : wait == Patience)
            mishap = game.HasExited ? $"The game ended by itself, with the code {game.ExitCode}." : "The game never saved.";
        game.Kill();
        game.WaitForExit();
        return moment;
    }

    public List<string> FindFaults()
    {
        var save = files.Read(SaveManager.FileName);
        JsonDocument.Parse(files.Read(Preferences.FileName)!).Dispose();
        var waiting = IsWaitingForTheCloud(save);
        var cloud = CloudFaults().ToList();
        if (waiting)
            return [.. new[] { mishap }.OfType<string>(), .. cloud];
        if (save is null)
            throw new BrokenException("The save is gone.");
        List<string> faults =
        [
            .. new[] { mishap }.OfType<string>(),
            .. cloud,
            .. Losses(lastSave, save),
            .. (files.Read("log.txt") ?? "").Split('\n').Where(line => line.Contains(" error ", StringComparison.Ordinal)),
        ];
        lastSave = save;
        using var twin = TestGame.FromSave(save);
        Invariants.Check(twin);
        return faults;
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>What an earlier save has that a later one lacks: a key, or some of a number that only rises.</summary>
    static IEnumerable<string> Losses(string earlier, string later)
    {
        var now = TestGame.ValuesOf(later);
        foreach (var (key, value) in TestGame.ValuesOf(earlier))
        {
            var onlyRises = key is PlayerData.DataCountKey or "OfflineTime"
                || key.EndsWith("StatValue", StringComparison.Ordinal);
            if (!now.TryGetValue(key, out var kept) || onlyRises && Number(kept) < Number(value))
                yield return $"{key} was {value}, and is now {kept ?? "gone"}.";
        }

        static double Number(string text) => JsonSerializer.Deserialize<double>(text);
    }

    (string Moment, TimeSpan Wait) Aim(FileSystemWatcher watcher, Process game)
    {
        var (roll, spins) = (chance.Below(10), chance.OneIn(2) ? 0 : chance.Below(20_000));
        if (roll < 2)
            return ("at any time", TimeSpan.FromSeconds(chance.Range(0f, 10f)));

        if (roll < 4)
        {
            watcher.Renamed += (_, change) =>
            {
                if (change.Name != SaveManager.FileName)
                    return;
                watcher.EnableRaisingEvents = false;
                lastSave = files.Read(SaveManager.FileName)!;
                game.Kill();
            };
            return ("just after a save", Patience);
        }

        // What an earlier kill left half written is not created again, only changed.
        watcher.Created += KillIfSaving;
        watcher.Changed += KillIfSaving;
        return ("during a save", Patience);

        void KillIfSaving(object sender, FileSystemEventArgs change)
        {
            if (change.Name?.StartsWith(SaveManager.FileName, StringComparison.Ordinal) != true)
                return;
            watcher.EnableRaisingEvents = false;
            Thread.SpinWait(spins);
            game.Kill();
        }
    }
}
