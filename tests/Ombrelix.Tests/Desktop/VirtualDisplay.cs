using System.Buffers.Binary;
using SkiaSharp;

namespace Ombrelix.Tests.Desktop;

/// <summary>An X server of the test's own with a window manager, and a hand for its mouse and keyboard.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly TemporaryFolder screenFolder;
    readonly ChildProcess server;
    readonly ChildProcess? windowManager;

    public VirtualDisplay(bool withOpenGl = true)
    {
        ChildProcess.SkipUnlessInstalled("Xvfb", "xdotool", "openbox");
        screenFolder = new();

        // With -displayfd the server finds a free number itself, and prints it when it is ready.
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x800x24", "-nolisten", "tcp", "-noreset"];
        server = new("Xvfb", [.. arguments, "-fbdir", screenFolder.Path, withOpenGl ? "+extension" : "-extension", "GLX"]);
        try
        {
            Eventually.True(() => server.Output.Count > 0, () => $"Xvfb did not start: {string.Join('\n', server.Errors)}");
            Name = $":{server.Output[0]}";
            windowManager = new("openbox", ["--sm-disable", "--startup", "echo ready"], ("DISPLAY", Name));
            Eventually.True(() => windowManager.Output.Contains("ready"), () => "The window manager did not start.");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string Name { get; }

    /// <summary>Runs xdotool and answers the lines that it printed.</summary>
    public IReadOnlyList<string> Do(params object[] arguments)
    {
        using var hand = new ChildProcess("xdotool", arguments.Select(argument => $"{argument}"), ("DISPLAY", Name));
        Assert.True(hand.WaitForExit() == 0, $"xdotool {string.Join(' ', arguments)}: {string.Join('\n', hand.Errors)}");
        return hand.Output;
    }

    /// <summary>What the screen shows now. The server keeps it in a file: a header, a colour table, then the pixels.</summary>
    public SKBitmap Screenshot()
    {
        var dump = File.ReadAllBytes(Path.Combine(screenFolder.Path, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        var (headerBytes, width, height, colours) = (Field(0), Field(4), Field(5), Field(19));
        var screen = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.AsSpan(headerBytes + 12 * colours, screen.ByteCount).CopyTo(screen.GetPixelSpan());
        return screen;
    }

    public void Dispose()
    {
        windowManager?.Dispose();
        server.Dispose();
        screenFolder.Dispose();
    }
}
