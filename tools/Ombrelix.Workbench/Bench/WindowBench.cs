using System.Diagnostics;
using System.Globalization;

namespace Ombrelix.Workbench.Bench;

/// <summary>
/// Runs the built game in a real window beside an empty window of the same libraries, and compares the two: how long
/// the first frame takes to show, how much memory each takes at its peak, and how much of a core each keeps busy when
/// left alone for a while, the game on a late save's Dungeon and on its Feats. It also asks how much the game costs
/// when minimised. The display must have a window manager, or nothing can be minimised.
/// </summary>
sealed class WindowBench(string game, string blank, int runs)
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    static readonly TimeSpan Sampling = TimeSpan.FromSeconds(10);
    static readonly TimeSpan Idling = TimeSpan.FromSeconds(20);

    public IEnumerable<Figure> Figures()
    {
        List<(double Shown, double Peak)> games = [], blanks = [];
        List<double> minimised = [], blankIdle = [], dungeonIdle = [], featsIdle = [];
        var feats = FeatsButton();
        for (var run = 0; run < runs; run++)
        {
            blanks.Add(Blank(blankIdle));
            games.Add(Game(minimised));
            Idle(feats, dungeonIdle, featsIdle);
        }
        var blankCore = Median(blankIdle);
        var (shown, peak) = (Median(games.Select(run => run.Shown)), Median(games.Select(run => run.Peak)));
        var (blankShown, blankPeak) = (Median(blanks.Select(run => run.Shown)), Median(blanks.Select(run => run.Peak)));
        return
        [
            new("blank_first_frame_ms", double.PositiveInfinity, () => blankShown),
            new("first_frame_ms", double.PositiveInfinity, () => shown),
            new("first_frame_ratio", 2.5, () => shown / blankShown),
            new("blank_peak_mb", double.PositiveInfinity, () => blankPeak),
            new("peak_mb", double.PositiveInfinity, () => peak),
            new("peak_ratio", 2.5, () => peak / blankPeak),
            new("minimised_core_pct", 1, () => Median(minimised)),
            new("idle_blank_core_pct", double.PositiveInfinity, () => blankCore),
            new("idle_dungeon_core_pct", double.PositiveInfinity, () => Median(dungeonIdle)),
            new("idle_dungeon_ratio", 3, () => Median(dungeonIdle) / blankCore),
            new("idle_feats_core_pct", double.PositiveInfinity, () => Median(featsIdle)),
            new("idle_feats_ratio", 1.5, () => Median(featsIdle) / blankCore),
        ];
    }

    // Where the late save's Feats button is in the view, found in the real scenes, since the window hides its own.
    static Vector2 FeatsButton()
    {
        using var late = TestGame.FromSave(Outset.Saves()["late"]);
        late.UI.ReturnToMainScreen();
        late.Settle();
        return late.Scene.ViewPointOf(late.Button("Feats"));
    }

    (double, double) Blank(List<double> idle)
    {
        var start = Stopwatch.GetTimestamp();
        using var process = Process.Start(new ProcessStartInfo(blank) { RedirectStandardOutput = true })!;
        try
        {
            var said = process.StandardOutput.ReadLineAsync();
            if (!said.Wait(Patience) || said.Result != "Shown.")
                throw new InvalidOperationException("The empty window never showed.");
            var shown = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Thread.Sleep(Settling);
            var peak = PeakMegabytes(process);
            idle.Add(CorePercent(process, Idling));
            return (shown, peak);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    // A new player's first frame is the terms; the peak is that of a late save being taken up after a time away.
    (double, double) Game(List<double> minimised)
    {
        double shown;
        using (var fresh = new Folder())
        {
            var start = Stopwatch.GetTimestamp();
            using var first = fresh.Start(game);
            try
            {
                fresh.WaitFor("Showing the scene Start.", first);
                shown = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            finally
            {
                Stop(first);
            }
        }

        using var late = new Folder(Outset.Saves()["late"]);
        using var played = late.Start(game);
        try
        {
            late.WaitFor("Showing the scene Main.", played);
            Thread.Sleep(Settling);
            var peak = PeakMegabytes(played);

            var window = Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", played.Id.ToString(CultureInfo.InvariantCulture));
            Run("xdotool", "windowminimize", window.Trim());
            late.WaitFor("Minimised.", played);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            minimised.Add(CorePercent(played, Sampling));
            return (shown, peak);
        }
        finally
        {
            Stop(played);
        }
    }

    // The late save opens on its welcome back, which Escape closes, as a player would; then the pointer leaves the
    // window alone, which keeps the keyboard.
    void Idle(Vector2 featsButton, List<double> dungeon, List<double> feats)
    {
        using var late = new Folder(Outset.Saves()["late"]);
        using var played = late.Start(game);
        try
        {
            late.WaitFor("Showing the scene Main.", played);
            Thread.Sleep(Settling);
            var window = Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", played.Id.ToString(CultureInfo.InvariantCulture)).Trim();
            Run("xdotool", "windowactivate", "--sync", window);
            Run("xdotool", "key", "--window", window, "Escape");
            Run("xdotool", "mousemove", "0", "0");
            Thread.Sleep(Settling);
            dungeon.Add(CorePercent(played, Idling));

            var size = Run("xdotool", "getwindowgeometry", "--shell", window).Split('\n')
                .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
            var at = Viewport.ToPixel(featsButton, int.Parse(size["WIDTH"], CultureInfo.InvariantCulture), int.Parse(size["HEIGHT"], CultureInfo.InvariantCulture));
            Run("xdotool", "mousemove", "--window", window, Whole(at.X), Whole(at.Y), "click", "1");
            Run("xdotool", "mousemove", "0", "0");
            Thread.Sleep(Settling);
            feats.Add(CorePercent(played, Idling));
        }
        finally
        {
            Stop(played);
        }
    }

    static string Whole(float pixels) => ((int)pixels).ToString(CultureInfo.InvariantCulture);

    static double CorePercent(Process process, TimeSpan sampling)
    {
        var before = CoreSeconds(process);
        Thread.Sleep(sampling);
        return 100 * (CoreSeconds(process) - before) / sampling.TotalSeconds;
    }

    // As a player would close it, so that it saves; a game that hangs is killed rather than left behind.
    static void Stop(Process process)
    {
        if (!process.HasExited)
            Run("kill", "-TERM", process.Id.ToString(CultureInfo.InvariantCulture));
        if (!process.WaitForExit(Patience))
            process.Kill();
        process.WaitForExit();
    }

    static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed with the code {process.ExitCode}.");
        return output;
    }

    static double PeakMegabytes(Process process) => File.ReadLines($"/proc/{process.Id}/status")
        .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
        .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024)
        .Single();

    static double CoreSeconds(Process process)
    {
        process.Refresh();
        return process.TotalProcessorTime.TotalSeconds;
    }

    static double Median(IEnumerable<double> samples)
    {
        var list = samples.Order().ToList();
        return list[list.Count / 2];
    }

    /// <summary>A data folder of its own, with the terms already agreed to where it is given a save.</summary>
    sealed class Folder : IDisposable
    {
        readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ombrelix-window-");

        public Folder(string? save = null)
        {
            if (save is null)
                return;
            var files = new FolderStore(folder.FullName);
            files.Write(SaveManager.FileName, save);
            files.Write(Preferences.FileName, """{"TermsAndConditions":1}""");
        }

        public Process Start(string program) => Process.Start(new ProcessStartInfo(program, ["--data-dir", folder.FullName])
        {
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;

        public void WaitFor(string line, Process process)
        {
            var log = Path.Combine(folder.FullName, "log.txt");
            var deadline = Stopwatch.GetTimestamp() + (long)(Patience.TotalSeconds * Stopwatch.Frequency);
            while (!(File.Exists(log) && Read(log).Contains(line, StringComparison.Ordinal)))
            {
                if (process.HasExited || Stopwatch.GetTimestamp() > deadline)
                    throw new InvalidOperationException($"The game never said \"{line}\".");
                Thread.Sleep(2);
            }
        }

        public void Dispose() => folder.Delete(recursive: true);

        static string Read(string path)
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(file).ReadToEnd();
        }
    }
}
