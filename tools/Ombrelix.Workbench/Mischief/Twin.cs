using System.Diagnostics;
using System.Globalization;

namespace Ombrelix.Workbench.Mischief;

/// <summary>
/// One of two computers that share a game: the real program on a data folder and an X server of its own, played by
/// random taps, drags and presses of Escape until it is closed as a player closes it.
/// </summary>
sealed class Twin : IDisposable
{
    // Ten seconds after the start, so that each session uploads early as well as every three minutes after.
    const int SecondsCounted = 170;

    static readonly TimeSpan Closing = TimeSpan.FromMinutes(1);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ombrelix-twin-");
    readonly FolderStore files;
    readonly Display display;
    readonly string program;
    readonly IReadOnlyList<string> cloudOptions;
    readonly bool logsIn;
    readonly Chance chance;

    public Twin(string name, string program, Display display, (string Place, bool IsServer) cloud, string? save, int seed)
    {
        (Name, this.program, this.display, logsIn, chance) = (name, program, display, cloud.IsServer, new(seed));
        cloudOptions = ["--cloud", cloud.Place, "--player", "trial"];
        files = new(folder.FullName);
        if (save is not null)
            files.Write(SaveManager.FileName, save);
    }

    public string Name { get; }

    public string Folder => folder.FullName;

    public List<Session> Sessions { get; } = [];

    /// <summary>The save as it stands, or null when there is none.</summary>
    public string? Save => files.Read(SaveManager.FileName);

    public Session Play(TimeSpan length)
    {
        var until = DateTime.UtcNow + length;
        return Play(() => DateTime.UtcNow < until);
    }

    /// <summary>Starts the program, plays it for as long as asked and closes it, and notes what the session left.</summary>
    public Session Play(Func<bool> playOn)
    {
        Victim.WritePreferences(files, SecondsCounted);
        var logPath = Path.Combine(folder.FullName, "log.txt");
        var logStart = File.Exists(logPath) ? new FileInfo(logPath).Length : 0;
        var began = DateTime.UtcNow;
        var start = new ProcessStartInfo(program, ["--data-dir", folder.FullName, .. cloudOptions])
        {
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy", ["DISPLAY"] = display.Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (logsIn)
            DavServer.LogIn(start);
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        var (actions, ending) = (0, "");
        var window = display.WindowOf(game);
        if (window is { } shown)
        {
            while (playOn() && !game.HasExited)
            {
                Act(shown);
                actions++;
            }
        }
        if (game.HasExited)
            ending = $"The game ended by itself, with the code {game.ExitCode}.";
        else
        {
            using (var signal = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
                signal.WaitForExit();
            if (!game.WaitForExit(Closing))
            {
                game.Kill();
                ending = $"The game did not close within {Closing.TotalSeconds:0} seconds.";
            }
            else if (game.ExitCode != 0)
                ending = $"The game closed with the code {game.ExitCode}.";
        }
        game.WaitForExit();
        if (window is null && ending.Length == 0)
            ending = "The game never showed its window.";

        var session = new Session(Name, Sessions.Count + 1, began, DateTime.UtcNow, actions, Save, ReadFrom(logPath, logStart), ending);
        Sessions.Add(session);
        return session;
    }

    /// <summary>The copies of a game that this computer keeps beside its save.</summary>
    public IEnumerable<(string Name, string Game)> KeptCopies() =>
        Cloudy.Games(folder.GetFiles("playerInfo.*.json").Concat(folder.GetFiles("CloudSave.json.*.zip")));

    public void Dispose() => folder.Delete(recursive: true);

    // Mostly taps and drags, with a pause now and then and an Escape, which closes whatever stands, a question too.
    void Act((string Window, int Width, int Height) shown)
    {
        string X() => ((int)(shown.Width * chance.Range(.03f, .97f))).ToString(CultureInfo.InvariantCulture);
        string Y() => ((int)(shown.Height * chance.Range(.03f, .97f))).ToString(CultureInfo.InvariantCulture);
        var roll = chance.Below(100);
        if (roll < 55)
            display.Xdotool("mousemove", "--window", shown.Window, X(), Y(), "click", "1");
        else if (roll < 88)
        {
            display.Xdotool("mousemove", "--window", shown.Window, X(), Y(), "mousedown", "1", "sleep", "0.05",
                "mousemove", "--window", shown.Window, X(), Y(), "sleep", "0.05",
                "mousemove", "--window", shown.Window, X(), Y(), "sleep", "0.05", "mouseup", "1");
        }
        else if (roll < 97)
            Thread.Sleep(TimeSpan.FromSeconds(chance.Range(1f, 3f)));
        else
            display.Xdotool("key", "--window", shown.Window, "Escape");
        Thread.Sleep(TimeSpan.FromMilliseconds(chance.Range(150, 400)));
    }

    static string ReadFrom(string path, long start)
    {
        if (!File.Exists(path))
            return "";
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        file.Seek(Math.Min(start, file.Length), SeekOrigin.Begin);
        return new StreamReader(file).ReadToEnd();
    }
}
