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

    /// <summary>With a server, the cloud is a WebDAV server of the victim's own rather than the folder beside its save.</summary>
    public Victim(string program, string save, Chance chance, bool onServer = false)
    {
        (this.program, this.chance, files, lastSave) = (program, chance, new(folder.FullName), save);
        server = onServer ? new DavServer() : null;
        files.Write(SaveManager.FileName, save);
        Directory.CreateDirectory(CloudFolder);
    }

    public bool WasWriting => folder.GetFiles("*.tmp", SearchOption.AllDirectories).Any(file => file.LastWriteTimeUtc >= Started);

    DateTime Started { get; set; }

    /// <summary>
    /// Answers which moment was chosen. With the cloud, it is always during an upload, a restore, or the keeping aside
    /// of a cloud copy that cannot be read.
    /// </summary>
    public string StartAndKill(bool cloud = false)
    {
        // The count of seconds is set so that a save comes soon after loading; the later one also goes to the cloud.
        // A restore that a kill cut short is taken up again by the next start.
        var aside = cloud && !restoring && lastCloud is not null && chance.OneIn(3);
        var restore = cloud && !aside && (restoring || lastCloud is not null && chance.OneIn(2));
        // An upload that comes before the login has ended is skipped, so the cloud's is left a few seconds more.
        var seconds = restore || aside ? 0 : cloud ? 175 : chance.Pick([9, 9, 179]);
        if (restore && !restoring)
            LoseTheLocalGame();
        if (aside)
            DamageTheCloudCopy();
        WritePreferences(files, seconds);
        (Started, mishap, asked) = (DateTime.UtcNow, null, false);
        var start = new ProcessStartInfo(program, ["--data-dir", folder.FullName, .. server is null ? [] : new[] { "--cloud", server.Address }])
        {
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        if (server is not null)
            DavServer.LogIn(start);
        using var game = Process.Start(start)!;
        using var watcher = new FileSystemWatcher(folder.FullName) { EnableRaisingEvents = true };

        using var cloudWatcher = new FileSystemWatcher(CloudFolder) { IncludeSubdirectories = true, EnableRaisingEvents = true };
        using var arriving = server is null ? null : new FileSystemWatcher(server.Arriving) { EnableRaisingEvents = true };

        var (moment, wait) = aside ? AimAtKeeping(watcher, cloudWatcher, game)
            : restore ? AimAtRestore(watcher, game)
            : cloud ? AimAtUpload(arriving ?? cloudWatcher, cloudWatcher, game, watcher)
            : Aim(watcher, game);
        if (game.WaitForExit(wait) ? game.ExitCode != 128 + 9 : wait == Patience)
            mishap = game.HasExited ? $"The game ended by itself, with the code {game.ExitCode}." : "The game never saved.";
        game.Kill();
        game.WaitForExit();
        if (asked)
            moment += restore ? AskedInsteadOfRestoring() : ", but it asked which game to keep instead of uploading";
        return moment;
    }

    public List<string> FindFaults()
    {
        var save = files.Read(SaveManager.FileName);
        JsonDocument.Parse(files.Read(Preferences.FileName)!).Dispose();
        List<string> cloud = [.. AsideFaults(), .. UnaskedFaults(save)];
        var waiting = IsWaitingForTheCloud(save);
        cloud.AddRange(CloudFaults());
        if (waiting)
            return [.. new[] { mishap }.OfType<string>(), .. cloud];
        if (save is null)
            throw new BrokenException("The save is gone.");
        List<string> faults =
        [
            .. new[] { mishap }.OfType<string>(),
            .. cloud,
            .. Progress.Losses(lastSave, save),
            .. (files.Read("log.txt") ?? "").Split('\n').Where(line => line.Contains(" error ", StringComparison.Ordinal)),
        ];
        lastSave = save;
        using var twin = TestGame.FromSave(save);
        Invariants.Check(twin);
        return faults;
    }

    public void Dispose()
    {
        server?.Dispose();
        folder.Delete(recursive: true);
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
