using System.Globalization;

namespace Ombrelix.Tests.Desktop;

/// <summary>The built program, running in a window of a <see cref="VirtualDisplay"/>.</summary>
sealed class RealGame : IDisposable
{
    readonly VirtualDisplay display;
    readonly string dataFolder;
    readonly string window;

    /// <summary>Starts the program and waits for its first frame. By default its sound goes nowhere.</summary>
    public RealGame(VirtualDisplay display, string dataFolder, params (string Name, string? Value)[] variables)
        : this(display, dataFolder, [], [], variables)
    {
    }

    /// <summary>Starts the program through another, such as one that changes what it can see of the system.</summary>
    public RealGame(
        VirtualDisplay display, string dataFolder, string[] through, string[] arguments, params (string Name, string? Value)[] variables)
    {
        (this.display, this.dataFolder) = (display, dataFolder);
        File.Delete(PathOf("log.txt"));
        Process = Launch(["--data-dir", dataFolder, .. arguments], through, [("DISPLAY", display.Name), .. variables]);
        try
        {
            WaitForScene("Start");
            window = display.Do("search", "--sync", "--onlyvisible", "--name", "^Ombrelix$")[0];
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public ChildProcess Process { get; }

    public string Log
    {
        get
        {
            using var file = new FileStream(PathOf("log.txt"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(file).ReadToEnd();
        }
    }

    public (int Width, int Height) Size => Numbers(display.Do("getwindowgeometry", "--shell", window), "WIDTH", "HEIGHT");

    /// <summary>Where on the screen the window's picture begins.</summary>
    public (int X, int Y) Corner =>
        Numbers(display.Do("mousemove", "--window", window, 0, 0, "getmouselocation", "--shell"), "X", "Y");

    /// <summary>Starts the program out of reach of the desktop that the tests run on.</summary>
    public static ChildProcess Launch(string[] arguments, params (string Name, string? Value)[] variables) =>
        Launch(arguments, [], variables);

    static ChildProcess Launch(string[] arguments, string[] through, params (string Name, string? Value)[] variables)
    {
        string[] command = [.. through, Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Ombrelix.exe" : "Ombrelix")];
        return new(
            command[0],
            [.. command[1..], .. arguments],
            [
                ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null), ("SDL_AUDIO_DRIVER", "dummy"),
                ("OMBRELIX_CHECK_THREADS", "1"), .. variables,
            ]);
    }

    public string PathOf(string file) => Path.Combine(dataFolder, file);

    public void WaitForLog(string text)
    {
        Eventually.True(() => Process.HasExited || Log.Contains(text), Complaint);
        Assert.True(Log.Contains(text), Complaint());

        string Complaint() => $"The log does not say \"{text}\":\n{Log}\n{string.Join('\n', Process.Errors)}";
    }

    public void WaitForScene(string name) => WaitForLog($"Showing the scene {name}.");

    /// <summary>Clicks where the node of a game without a window would be in this one.</summary>
    public void Click(Node twin)
    {
        var (width, height) = Size;
        var pixel = Viewport.ToPixel(twin.Scene.ViewPointOf(twin), width, height);
        display.Do("mousemove", "--window", window, (int)pixel.X, (int)pixel.Y, "click", 1);
    }

    public void AcceptTerms()
    {
        using var twin = TestGame.AtStartScene();
        Click(twin.Button("I Agree"));
        Click(twin.Button("Play"));
        WaitForScene("Main");
    }

    public void Press(string keys) => display.Do("key", keys);

    public void Resize(int width, int height) =>
        display.Do("windowmove", window, 20, 20, "windowsize", "--sync", window, width, height);

    public void Minimise() => display.Do("windowminimize", window);

    /// <summary>Double-clicks the title bar, which the window manager of the tests takes to maximise or restore.</summary>
    public void ToggleMaximised()
    {
        var (x, y) = Corner;
        display.Do("mousemove", x + 60, y - 12, "click", "--repeat", 2, "--delay", 100, 1);
    }

    public void Restore() => display.Do("windowactivate", "--sync", window);

    public void Dispose() => Process.Dispose();

    static (int, int) Numbers(IReadOnlyList<string> lines, string first, string second)
    {
        var values = lines.Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        return (int.Parse(values[first], CultureInfo.InvariantCulture), int.Parse(values[second], CultureInfo.InvariantCulture));
    }
}
