using System.Runtime.InteropServices;

namespace Ombrelix.Desktop;

/// <summary>Puts the game together from this computer's parts and plays it.</summary>
static class Launcher
{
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
        var log = new FileLog(logPath, TimeProvider.System);
        log.Info($"Ombrelix {Build.Version} on {RuntimeInformation.OSDescription}.");
        try
        {
            var platform = CreatePlatform(folder, log);

            // Opening the window takes as long as putting the game together and rasterising its first pictures, so
            // the two are done side by side. The game draws nothing until both are over.
            var opening = GameWindow.OpeningSize("Ombrelix");
            var launching = Task.Run(() =>
            {
                var stage = GameScenes.Launch(platform, services, buildsAhead: true);
                stage.DrawAhead(opening.Width, opening.Height);
                return stage;
            });
            using var window = new GameWindow("Ombrelix", log);
            using var sound = new SoundDevice(platform.Mixer, log);
            var stage = launching.GetAwaiter().GetResult();
            if (window.PixelSize != opening)
                stage.DrawAhead(window.PixelSize.Width, window.PixelSize.Height);

            // Nobody looks at the icon before the window has something in it.
            var loop = new GameLoop(stage, window, sound, signals, log) { FirstShown = () => window.SetIcon(Art.Get("WindowIcon")) };
            loop.Run();
            log.Info("Quit.");
        }
        catch (Exception error) when (error is not Failure)
        {
            log.Error(error.ToString());
            throw new Failure(ExitCode.Crash, $"The game had to stop; {logPath} has the details. {error.Message}");
        }
    }

    static Platform CreatePlatform(DataFolder folder, ILog log)
    {
        var files = new FolderStore(folder.Location);
        return new Platform
        {
            Clock = TimeProvider.System,
            Random = new Chance(Random.Shared.Next()),
            Log = log,
            Files = files,
            Preferences = new Preferences(files, log),
            Shell = new DesktopShell(log),
            DeviceModel = $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})",
            Version = Build.Version,
            IsDebugBuild = Build.IsDebug,
        };
    }
}
