using System.Diagnostics;
using System.Globalization;

namespace Ombrelix.Workbench.Mischief;

/// <summary>An X server of its own with a window manager, so that a game in it has the pointer to itself.</summary>
sealed class Display : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Process server;
    readonly Process windowManager;

    /// <summary>
    /// With no number, the server takes the first that is free. Given a folder, the server keeps its screen there as a
    /// file, to be read while it draws.
    /// </summary>
    public Display(int? number, string? screenFolder = null)
    {
        string[] screen = ["-screen", "0", "1280x800x24", "-nolisten", "tcp", "-noreset", .. screenFolder is { } kept ? ["-fbdir", kept] : Array.Empty<string>(),
            "+extension", "GLX"];
        server = Process.Start(new ProcessStartInfo("Xvfb", number is { } chosen ? [$":{chosen}", .. screen] : ["-displayfd", "1", .. screen])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = number is { } given ? $":{given}" : $":{server.StandardOutput.ReadLine()}";
        var socket = $"/tmp/.X11-unix/X{Name[1..]}";
        var deadline = DateTime.UtcNow + Patience;
        while (!File.Exists(socket))
        {
            if (server.HasExited || DateTime.UtcNow > deadline)
                throw new InvalidOperationException($"The X server {Name} did not start.");
            Thread.Sleep(20);
        }
        windowManager = Process.Start(new ProcessStartInfo("openbox", ["--sm-disable", "--startup", "echo ready"])
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        if (!windowManager.StandardOutput.ReadLineAsync().Wait(Patience))
            throw new InvalidOperationException("The window manager did not start.");
    }

    public string Name { get; }

    /// <summary>Runs xdotool on this display, and answers what it printed, line by line.</summary>
    public List<string> Xdotool(params string[] arguments)
    {
        using var hand = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var lines = hand.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList();
        hand.WaitForExit();
        return lines;
    }

    /// <summary>The window of a process and its size, once it shows; null if it never does.</summary>
    public (string Window, int Width, int Height)? WindowOf(Process process)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromMinutes(1);
        while (!process.HasExited && DateTime.UtcNow < deadline)
        {
            var found = Xdotool("search", "--onlyvisible", "--pid", process.Id.ToString(CultureInfo.InvariantCulture));
            if (found.Count > 0)
            {
                var size = Xdotool("getwindowgeometry", "--shell", found[0]).Select(line => line.Split('='))
                    .Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
                return (found[0], int.Parse(size["WIDTH"], CultureInfo.InvariantCulture), int.Parse(size["HEIGHT"], CultureInfo.InvariantCulture));
            }
            Thread.Sleep(200);
        }
        return null;
    }

    public void Dispose()
    {
        foreach (var process in new[] { windowManager, server })
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
