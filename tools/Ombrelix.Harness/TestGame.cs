using Ombrelix.Scenes;
using SkiaSharp;

namespace Ombrelix.Harness;

/// <summary>The real game without a window, on a manual clock. A logged error fails the frame that logged it.</summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly GameSetup setup;
    readonly Chance random;
    Scene? arrived;

    TestGame(GameSetup? setup, string firstScene)
    {
        this.setup = setup ??= new();
        random = new(setup.Seed);
        Clock = new(setup.Now, setup.TimeZone);
        Files = setup.Files ?? new MemoryStore();
        ServiceSettings = setup.Services ?? new() { Player = "Tester", Cloud = new MemoryCloud(Clock) };
        try
        {
            Stage = Launch(firstScene);
            LandCamera();
        }
        catch (Exception error) when (Log.Errors.Count > 0)
        {
            throw new StartFailedException([.. Log.Errors], error);
        }
        Step();
    }

    public ManualClock Clock { get; }

    public IFileStore Files { get; }

    /// <summary>A change holds from the next start.</summary>
    public ServiceSettings ServiceSettings { get; set; }

    public RecordedLog Log { get; } = new();

    public RecordedShell Shell { get; } = new();

    /// <summary>The stage, run by whichever thread the test goes on in after it awaits.</summary>
    public Stage Stage
    {
        get
        {
            field.Adopt();
            return field;
        }
        private set;
    }

    public Scene Scene => Stage.Scene;

    /// <summary>The game as the program opens it.</summary>
    public static TestGame AtStartScene(GameSetup? setup = null) => new(setup, GameScenes.Start);

    /// <summary>The game just after the loading bar.</summary>
    public static TestGame New(GameSetup? setup = null) => new(setup, GameScenes.Main);

    public void Step(float seconds = FrameSeconds)
    {
        Clock.Now += TimeSpan.FromSeconds(seconds);
        Stage.Step(seconds);
        LandCamera();
        ThrowOnErrors();
    }

    /// <summary>Plays on for a while. Longer frames get there faster.</summary>
    public void Run(double seconds, float frameSeconds = FrameSeconds)
    {
        for (var frames = (long)Math.Ceiling(seconds / frameSeconds - 1e-3); frames > 0; frames--)
            Step(frameSeconds);
    }

    public void RunUntil(Func<bool> condition, double withinSeconds = 10)
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                throw new TimeoutException($"Still waiting after {withinSeconds} s of play.");
            Step();
        }
    }

    /// <summary>Long enough for screens to open and pieces to land.</summary>
    public void Settle() => Run(1, 1 / 20f);

    /// <summary>Quits, lets the time pass and starts again on the same data folder.</summary>
    public void Restart(TimeSpan away = default, string firstScene = GameScenes.Main)
    {
        Stage.Quit(TimeSpan.FromSeconds(5));
        Kill(away, firstScene);
    }

    /// <summary>Like <see cref="Restart"/>, but the game gets no notice and so cannot save.</summary>
    public void Kill(TimeSpan away = default, string firstScene = GameScenes.Main)
    {
        Clock.Now += away;
        Stage = Launch(firstScene);
        LandCamera();
        Step();
    }

    /// <summary>Sends the game to the background, lets the time pass and brings it back.</summary>
    public void Minimise(TimeSpan away)
    {
        Stage.Pause();
        Clock.Now += away;
        Stage.Resume();
        Step();
    }

    public SKImage Screenshot(int width = 675, int height = 1200)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));

        // A layout that uses the bands of a wide window learns the window's shape as it is drawn, and follows it in the
        // next frame, which here takes no time.
        if (MathF.Abs(Scene.WindowWidth - Viewport.WindowWidth(width, height)) > 1)
        {
            Stage.Compose(width, height);
            Step(0);
        }

        // The second frame is the sharp one if the size or the zoom has changed.
        Stage.Draw(surface.Canvas, width, height);
        Stage.Draw(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    public void SaveScreenshot(string path)
    {
        using var image = Screenshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => ThrowOnErrors();

    Stage Launch(string firstScene) => GameScenes.Launch(
        new Platform
        {
            Clock = Clock,
            Random = random,
            Log = Log,
            Files = Files,
            Preferences = new(Files, Log),
            Shell = Shell,
            DeviceModel = "Test bench",
            Version = "1.0.0",
            IsDebugBuild = setup.IsDebugBuild,
            // Whatever the build, the tests hold every scene to its thread.
            ChecksThreads = true,
        },
        ServiceSettings,
        setup.Content,
        firstScene,
        setup.BuildsAhead);

    // A lair that has just been built has its camera on the way in, unless the set-up asks to watch it glide.
    void LandCamera()
    {
        if (Stage.Scene == arrived)
            return;
        arrived = Stage.Scene;
        if (!setup.GlidesIn && Scene.Find<GameManager>() is { cameraManager: var camera })
            (Scene.Camera.Position, Scene.Camera.OrthographicSize) = (camera.targetDestination, camera.targetFieldOfView);
    }

    void ThrowOnErrors()
    {
        if (setup.AllowErrors || Log.TakeErrors() is not { Count: > 0 } errors)
            return;
        throw new InvalidOperationException("The game logged an error:\n" + string.Join('\n', errors));
    }
}
