using SkiaSharp;

namespace Ombrelix.Tests.Engine;

public sealed class PreparedSceneTests : IDisposable
{
    const int Width = 90, Height = 160;

    readonly TestGame game = TestGame.AtStartScene();
    readonly ManualResetEventSlim mayFinish = new();
    readonly CountedSprite faded = new(), growing = new(), shown = new();
    readonly AudioClip hum = new("Hum", () => throw new InvalidOperationException("Nothing mixes in a test."));
    readonly PauseRecorder recorder = new();
    int? builtOn;

    public void Dispose() => mayFinish.Dispose();

    [Fact]
    public void A_prepared_scene_is_built_elsewhere_while_the_old_one_plays_on_and_comes_in_once_built()
    {
        var stage = Open(buildsAhead: true);
        stage.Prepare("Next");
        stage.LoadScene("Next");
        for (var frame = 0; frame < 10; frame++)
            stage.Step(.1f);
        Assert.Equal(("First", "Next"), (stage.Scene.Name, stage.Preparing));

        mayFinish.Set();
        StepUntil(stage, () => stage.Scene.Name == "Next");
        Assert.NotEqual(Environment.CurrentManagedThreadId, builtOn);
        Assert.Null(stage.Preparing);

        // Its pictures were rasterised before its first frame, those that have yet to fade or grow in among them.
        Assert.Equal((1, 1, 1), (faded.Rasterised, growing.Rasterised, shown.Rasterised));
        DrawOnce(stage);
        Assert.Equal((1, 1, 1), (faded.Rasterised, growing.Rasterised, shown.Rasterised));
    }

    [Fact]
    public void A_camera_on_its_way_finds_its_pictures_ready_where_it_stops_though_a_cover_lifts_as_it_zooms()
    {
        mayFinish.Set();
        var stage = Open(buildsAhead: true);
        stage.Prepare("Gliding");
        stage.LoadScene("Gliding");
        StepUntil(stage, () => stage.Scene.Name == "Gliding");
        var (camera, cover) = (stage.Scene.Camera, stage.Scene.Canvas.Children[^1]);
        var before = shown.Rasterised;
        for (var size = 5f; size > 4; size -= .05f)
        {
            camera.OrthographicSize = MathF.Max(4, size);
            cover.Active = size > 4.5f;
            DrawOnce(stage);
        }
        DrawOnce(stage);
        DrawOnce(stage);
        Assert.Equal(before, shown.Rasterised);
    }

    [Fact]
    public void Without_building_ahead_a_prepared_scene_is_built_in_the_frame_that_asks_for_it()
    {
        mayFinish.Set();
        var stage = Open(buildsAhead: false);
        stage.Prepare("Next");
        Assert.Null(stage.Preparing);
        stage.LoadScene("Next");
        stage.Step(.1f);
        Assert.Equal(("Next", Environment.CurrentManagedThreadId), (stage.Scene.Name, builtOn));
    }

    [Fact]
    public void Quitting_waits_for_a_scene_that_is_still_being_built()
    {
        var stage = Open(buildsAhead: true);
        stage.Prepare("Next");
        stage.Step(.1f);
        stage.Step(.1f);
        var quitting = new Thread(() => stage.Quit());
        quitting.Start();
        Assert.False(quitting.Join(TimeSpan.FromMilliseconds(200)));
        mayFinish.Set();
        Assert.True(quitting.Join(TimeSpan.FromSeconds(30)));
        Assert.NotNull(builtOn);
    }

    [Fact]
    public void A_prepared_scene_is_heard_only_once_it_is_shown()
    {
        var stage = Open(buildsAhead: true);
        BuildAside(stage);
        Assert.True(Humming(stage).Paused);

        stage.LoadScene("Next");
        StepUntil(stage, () => stage.Scene.Name == "Next");
        Assert.False(Humming(stage).Paused);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(60, "away back")]
    public void A_prepared_scene_that_waited_behind_a_minimised_window_hears_of_the_time_away(int minutes, string heard)
    {
        var stage = Open(buildsAhead: true);
        BuildAside(stage);
        stage.Pause();
        game.Clock.Now += TimeSpan.FromMinutes(minutes);
        stage.Resume();

        stage.LoadScene("Next");
        StepUntil(stage, () => stage.Scene.Name == "Next");
        Assert.Equal(heard, string.Join(' ', recorder.Heard));
    }

    Stage Open(bool buildsAhead)
    {
        var stage = new Stage(game.Stage.Platform, Build, "First", buildsAhead);
        DrawOnce(stage);
        return stage;
    }

    void Build(Scene scene)
    {
        if (scene.Name == "Gliding")
        {
            scene.World.Add(new Image(shown).Sized(1, 1));
            scene.Canvas.Add(new Image(new BoxSprite(0, Color.Black)).Sized(Viewport.Width, Viewport.Height));
            scene.Camera.Heading = (Vector2.Zero, 4);
            return;
        }
        if (scene.Name != "Next")
            return;
        mayFinish.Wait();
        builtOn = Environment.CurrentManagedThreadId;
        scene.Canvas.With(
            new Image(faded) { Opacity = 0 }.Sized(100, 100),
            new Image(growing) { Scale = Vector2.Zero }.Sized(100, 100),
            new Image(shown).Sized(100, 100),
            recorder);
        scene.Canvas.Add(new AudioSource { Clip = hum }).Play();
    }

    // A scene counts as built, and begins to wait, once its pictures are rasterised, last of all.
    void BuildAside(Stage stage)
    {
        stage.Prepare("Next");
        stage.Step(.1f);
        stage.Step(.1f);
        mayFinish.Set();
        for (var tries = 0; !stage.IsPrepared; tries++)
        {
            Assert.True(tries < 12000, "The prepared scene was never built.");
            Thread.Sleep(10);
        }
    }

    Playback Humming(Stage stage) => stage.Platform.Mixer.Playing.Single(playback => playback.Clip == hum);

    static void DrawOnce(Stage stage)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        stage.Draw(surface.Canvas, Width, Height);
    }

    static void StepUntil(Stage stage, Func<bool> condition)
    {
        for (var tries = 0; !condition(); tries++)
        {
            Assert.True(tries < 12000, "The prepared scene never came in.");
            Thread.Sleep(10);
            stage.Step(.01f);
        }
    }

    /// <summary>Hears of the game going to the background and coming back.</summary>
    sealed class PauseRecorder : Node
    {
        public List<string> Heard { get; } = [];

        protected override void OnPause(bool paused) => Heard.Add(paused ? "away" : "back");
    }

    /// <summary>Counts how often it is rasterised, from whichever thread.</summary>
    sealed class CountedSprite : RasterSprite
    {
        int rasterised;

        public int Rasterised => Volatile.Read(ref rasterised);

        public override Vector2 Size => new(10, 10);

        protected override void Rasterise(SKCanvas canvas) => Interlocked.Increment(ref rasterised);
    }
}
