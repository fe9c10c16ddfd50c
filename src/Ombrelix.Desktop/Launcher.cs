using System.Runtime.InteropServices;
using Svg.Skia;

namespace Ombrelix.Desktop;

/// <summary>Puts the game together from this computer's parts and plays it.</summary>
static class Launcher
{
    // Set to 1, it has a build to hand out hold its stage and scenes to their threads, as a Debug build does.
    const string ThreadCheckVariable = "OMBRELIX_CHECK_THREADS";

    public static void Play(Options options)
    {
        var services = new ServiceSettings
        {
            Player = options.Player,
            Cloud = CloudOption.Open(options.Cloud ?? Path.Combine(options.DataFolder, "cloud")),
        };
        using var signals = new QuitSignals();
        using var folder = DataFolder.Claim(options.DataFolder);
        var logPath = Path.Combine(folder.Location, "log.txt");
        var log = new FileLog(logPath, TimeProvider.System, folder.IsHeld);
        log.Info($"Ombrelix {Build.Version} on {RuntimeInformation.OSDescription}.");
        if (services.Cloud is UnreachableCloud unreachable)
            log.Info(unreachable.Reason);
        try
        {
            var files = new FolderStore(folder.Location, folder.IsHeld);
            var preferences = new Preferences(files, log);
            var platform = CreatePlatform(files, preferences, log);

            // Read before the game, which is put together on another thread, has the preferences.
            var place = WindowPlace.Read(preferences);
            var maximised = WindowPlace.WasMaximised(preferences);

            // Opening the window takes longer than putting the game together, so the two are done side by side.
            var launching = Task.Run(() =>
            {
                WarmUpPictures();
                return GameScenes.Launch(platform, services, buildsAhead: true);
            });
            using var window = new GameWindow("Ombrelix", log, place, maximised);
            using var sound = new SoundDevice(platform.Mixer, log);
            var stage = launching.GetAwaiter().GetResult();
            stage.Adopt();
            stage.DrawAhead(window.PixelSize.Width, window.PixelSize.Height);

            // Nobody looks at the icon before the window has something in it.
            var loop = new GameLoop(stage, window, sound, signals, log) { FirstShown = () => window.SetIcon(Art.Get("WindowIcon")) };
            loop.Run();
            window.NormalPlace?.Write(preferences);
            WindowPlace.WriteMaximised(preferences, window.IsMaximised);
            preferences.Save();
            log.Info("Quit.");
        }
        catch (Exception error) when (error is not Failure)
        {
            log.Error(error.ToString());
            throw new Failure(ExitCode.Crash, $"The game had to stop; {logPath} has the details. {error.Message}");
        }
    }

    // The first picture that is parsed and drawn pays for loading and compiling the whole drawing library. Done
    // while the window opens, that is no longer time before the first frame.
    static void WarmUpPictures()
    {
        using var drawing = SKSvg.CreateFromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4">"""
            + """<path d="M1 1h2v2z" fill="#f4ead5" stroke="#1d1230" stroke-width="1" stroke-linecap="round"/></svg>""");
        using var surface = SKSurface.Create(new SKImageInfo(4, 4));
        surface.Canvas.DrawPicture(drawing.Picture);
    }

    static Platform CreatePlatform(FolderStore files, Preferences preferences, ILog log)
    {
        return new Platform
        {
            Clock = new LocalClock(),
            Random = new Chance(Random.Shared.Next()),
            Log = log,
            Files = files,
            Preferences = preferences,
            Shell = new DesktopShell(log),
            DeviceModel = $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})",
            Version = Build.Version,
            IsDebugBuild = Build.IsDebug,
            // The tests of the real window ask for the check of a Debug build in the build they run.
            ChecksThreads = Build.IsDebug || Environment.GetEnvironmentVariable(ThreadCheckVariable) == "1",
        };
    }
}
