/*
 * Measures how the game starts by launching it, sampling its window and sorting the samples
 * afterwards. Figures calls Watch for each run; Watch sets up a Screen first, since the game needs
 * its display name, then launches the game on a new data folder and collects Samples once the
 * window is found. Run.Of works only on the finished list, because it takes the last sample as its
 * model of the lair. Figures then reduces the runs to medians.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.IO.MemoryMappedFiles;
using Ombrelix.Workbench.Mischief;

namespace Ombrelix.Workbench.Bench;

/// <summary>
/// Watches the built game start in a real window, picture by picture, from launch until its Dungeon has been playable
/// for a while: when each picture reached the screen and whether it was plain (black or one colour all over), the
/// loading bar or the lair. The window lives on an X server of the bench's own, which keeps its screen in a file that
/// is read as often as it can be.
/// </summary>
sealed class StartBench(string game, TextWriter output)
{
    // The loading bar is fixed: its steps take this long from the start scene's first frame.
    const double BarMilliseconds = 1800;

    static readonly TimeSpan Watching = TimeSpan.FromSeconds(7);
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    // A picture is plain, black or one colour all over, when it is this dark or this even, out of 1.
    const double Dark = .03;
    const double Even = .02;

    public IEnumerable<Figure> Figures(string outset, string? save, int runs)
    {
        // ToList does the watching here, one run after another, so the figures below only read
        // finished results.
        var watched = Enumerable.Range(0, runs).Select(_ => Watch(save)).ToList();
        output.WriteLine($"{outset}: the median run of {runs}, in milliseconds since launch");
        // The timeline comes whole from the run with the middle lair time, while each figure below
        // takes its own median, so the two need not agree. Of 4 runs, index 2 picks the third
        // fastest.
        var median = watched.OrderBy(run => run.LairShown).ElementAt(runs / 2);
        median.Timeline.ForEach(line => output.WriteLine($"  {line}"));
        // Report counts a miss only above the limit, so the infinite ones are just printed. With
        // the first picture at 400 ms and the lair at 2350, lair_after_bar is 2350 - 400 - 1800 =
        // 150.
        return
        [
            new($"{outset}_first_frame_ms", double.PositiveInfinity, () => Median(watched, run => run.FirstShown)),
            new($"{outset}_lair_after_bar_ms", 300, () => Median(watched, run => run.LairShown - run.FirstShown - BarMilliseconds)),
            new($"{outset}_playable_ms", double.PositiveInfinity, () => Median(watched, run => run.LairShown)),
            new($"{outset}_longest_still_ms", double.PositiveInfinity, () => Median(watched, run => run.LongestStill)),
            new($"{outset}_plain_ms", double.PositiveInfinity, () => Median(watched, run => run.Plain)),
        ];
    }

    static double Median(List<Run> runs, Func<Run, double> figure) => runs.Select(figure).Order().ElementAt(runs.Count / 2);

    Run Watch(string? save)
    {
        using var screen = new Screen();
        var data = Directory.CreateTempSubdirectory("ombrelix-start-");
        try
        {
            var files = new FolderStore(data.FullName);
            // Without this a new player would be met by the terms, and Run.Of could take those for
            // the lair.
            files.Write(Preferences.FileName, """{"TermsAndConditions":1}""");
            if (save is not null)
                files.Write(SaveManager.FileName, save);
            var launched = Stopwatch.GetTimestamp();
            using var process = Process.Start(new ProcessStartInfo(Path.GetFullPath(game), ["--data-dir", data.FullName])
            {
                Environment = { ["DISPLAY"] = screen.Name, ["SDL_AUDIO_DRIVER"] = "dummy" },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            try
            {
                List<Sample> samples = [];
                (int X, int Y, int Width, int Height)? window = null;
                var log = Path.Combine(data.FullName, "log.txt");
                while (Stopwatch.GetElapsedTime(launched) < Watching + Patience && !process.HasExited)
                {
                    // The log line is awaited first because WindowOf blocks until a window is
                    // visible. The area found is kept, so the window must not move or change size
                    // during the watch.
                    window ??= File.Exists(log) && Read(log).Contains("Showing the scene Start.", StringComparison.Ordinal)
                        ? screen.WindowOf(process.Id)
                        : null;
                    var now = Stopwatch.GetElapsedTime(launched).TotalMilliseconds;
                    if (window is { } area)
                        samples.Add(screen.Sample(now, area));
                    if (samples.Count > 0 && now - samples[0].At > Watching.TotalMilliseconds)
                        break;
                }
                if (samples.Count == 0)
                    throw new InvalidOperationException("The game never showed its window.");
                return Run.Of(samples);
            }
            finally
            {
                // The game must be gone before its data folder is deleted below, or it could still
                // write there.
                process.Kill();
                process.WaitForExit();
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static string Read(string path)
    {
        // The game may still have the log open for writing, which these sharing flags allow.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(file).ReadToEnd();
    }

    enum Shows { Plain, Loading, Lair }

    /// <summary>One look at the window: a fingerprint of its pixels, its brightness and a coarse copy of it.</summary>
    sealed record Sample(double At, ulong Print, double Brightness, float[] Cells)
    {
        /// <summary>
        /// Brightness catches black, and the spread of the cells catches one even colour: cells
        /// from .50 to .51 differ by .01, under Even, so the picture is plain.
        /// </summary>
        public bool IsPlain => Brightness < Dark || Cells.Max() - Cells.Min() < Even;

        public double DistanceTo(Sample other) => Cells.Zip(other.Cells, (a, b) => Math.Abs(a - b)).Sum();
    }

    /// <summary>What one start showed, and when.</summary>
    sealed record Run(double FirstShown, double LairShown, double LongestStill, double Plain, List<string> Timeline)
    {
        public static Run Of(List<Sample> samples)
        {
            // The first picture that is not plain is the loading bar, and the last is the lair.
            var loading = samples.First(sample => !sample.IsPlain);
            var lair = samples[^1];
            // A picture that is not plain goes to the nearer model: at 20 from the lair and 35
            // from the bar it is the lair. A tie is Loading.
            Shows Kind(Sample sample) => sample.IsPlain ? Shows.Plain
                : sample.DistanceTo(lair) < sample.DistanceTo(loading) ? Shows.Lair : Shows.Loading;

            List<string> timeline = [];
            double longestStill = 0, plain = 0;
            var (segmentStart, segmentKind, pictures, segmentStill) = (loading.At, Kind(loading), 0, 0.0);
            var lastChange = loading;
            double? lairShown = null;
            foreach (var (sample, next) in samples.SkipWhile(sample => sample != loading).Zip(samples.SkipWhile(sample => sample != loading).Skip(1)))
            {
                var kind = Kind(next);
                // Only a changed fingerprint closes a still stretch, so one that lasts to the end
                // of the watch is not counted. A picture first seen at 200 ms and replaced at 450
                // was still for 250.
                if (next.Print != lastChange.Print)
                {
                    segmentStill = Math.Max(segmentStill, next.At - lastChange.At);
                    longestStill = Math.Max(longestStill, next.At - lastChange.At);
                    lastChange = next;
                    pictures++;
                }
                // The whole gap before a plain look counts as plain: looks at 100 and 130 ms, the
                // second one plain, add 30.
                if (kind == Shows.Plain)
                    plain += next.At - sample.At;
                if (kind == Shows.Lair)
                    lairShown ??= next.At;
                // The picture that brings the new kind was already counted above, under the
                // segment that it ends.
                if (kind != segmentKind)
                {
                    timeline.Add(Line(segmentStart, next.At, segmentKind, pictures, segmentStill));
                    (segmentStart, segmentKind, pictures, segmentStill) = (next.At, kind, 0, 0);
                }
            }
            timeline.Add(Line(segmentStart, samples[^1].At, segmentKind, pictures, segmentStill));
            return new(loading.At, lairShown ?? double.NaN, longestStill, plain, timeline);
        }

        static string Line(double from, double to, Shows kind, int pictures, double still) => string.Create(
            CultureInfo.InvariantCulture,
            $"{from,6:0} to {to,6:0}: {kind,-7} {pictures,4} new pictures, the longest unchanged for {still:0} ms");
    }

    /// <summary>An X server of the bench's own, with a window manager, whose screen is a file.</summary>
    sealed class Screen : IDisposable
    {
        const int Step = 4;
        const int Grid = 24;

        readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ombrelix-screen-");
        readonly Display display;
        MemoryMappedFile? file;
        MemoryMappedViewAccessor? view;

        public Screen() => display = new(null, folder.FullName);

        public string Name => display.Name;

        /// <summary>
        /// Moving the pointer to the window's own 0, 0 and asking where it then is gives the corner
        /// in screen coordinates. The pointer is left there.
        /// </summary>
        public (int, int, int, int) WindowOf(int processId)
        {
            var window = Xdotool("search", "--sync", "--onlyvisible", "--pid", $"{processId}")[0];
            var size = Values(Xdotool("getwindowgeometry", "--shell", window));
            var corner = Values(Xdotool("mousemove", "--window", window, "0", "0", "getmouselocation", "--shell"));
            return (corner["X"], corner["Y"], size["WIDTH"], size["HEIGHT"]);
        }

        public Sample Sample(double at, (int X, int Y, int Width, int Height) window)
        {
            view ??= (file = MemoryMappedFile.CreateFromFile(Path.Combine(folder.FullName, "Xvfb_screen0"), FileMode.Open, null, 0,
                MemoryMappedFileAccess.Read)).CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
            // The file is an X window dump, whose header is made of big-endian 32-bit fields: 0 is
            // the header's length, 12 the bytes in a line and 19 the number of colour entries,
            // which take 12 bytes each and lie before the pixels.
            int Field(int index) => BinaryPrimitives.ReverseEndianness(view.ReadInt32(4 * index));
            var (pixels, lineBytes, colours) = (Field(0), Field(12), Field(19));
            var start = pixels + 12L * colours;
            var cells = new float[Grid * Grid];
            var counts = new int[Grid * Grid];
            var print = 14695981039346656037UL;
            double brightness = 0;
            var row = new byte[window.Width * 4];
            // Looking at one pixel in 16 keeps the looks frequent; a change that falls between
            // those pixels leaves the fingerprint as it was.
            for (var y = 0; y < window.Height; y += Step)
            {
                view.ReadArray(start + (long)(window.Y + y) * lineBytes + 4L * window.X, row, 0, row.Length);
                for (var x = 0; x < window.Width; x += Step)
                {
                    var light = (row[4 * x] + row[(4 * x) + 1] + row[(4 * x) + 2]) / (3 * 255f);
                    print = (print ^ BitConverter.ToUInt32(row, 4 * x)) * 1099511628211UL;
                    brightness += light;
                    // The row is rounded down before it is multiplied. In a window of 540 by 960,
                    // x 300 and y 500 fall in column 13 of row 12, so in cell 12 * 24 + 13 = 301.
                    var cell = (y * Grid / window.Height * Grid) + (x * Grid / window.Width);
                    cells[cell] += light;
                    counts[cell]++;
                }
            }
            // In a tiny window some cells get no pixel; dividing by 1 leaves them at 0 rather than
            // NaN.
            for (var i = 0; i < cells.Length; i++)
                cells[i] /= Math.Max(1, counts[i]);
            return new(at, print, brightness / counts.Sum(), cells);
        }

        /// <summary>
        /// The mapping and the server are let go before the folder that holds the screen's file is
        /// deleted.
        /// </summary>
        public void Dispose()
        {
            view?.Dispose();
            file?.Dispose();
            display.Dispose();
            folder.Delete(recursive: true);
        }

        List<string> Xdotool(params string[] arguments) => display.Xdotool(arguments);

        /// <summary>
        /// Turns lines such as WIDTH=540 into numbers by name. Each line needs an equals sign, and
        /// values that are not an int are dropped.
        /// </summary>
        static Dictionary<string, int> Values(List<string> lines) => lines.Select(line => line.Split('='))
            .Where(pair => int.TryParse(pair[1], CultureInfo.InvariantCulture, out _))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
    }
}
