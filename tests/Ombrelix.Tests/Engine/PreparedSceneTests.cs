/*
 * Tests how a stage builds a scene ahead on another thread, takes it up between two frames, and
 * refuses calls from threads that do not own it. Open starts a stage on scene "First", and the
 * stage calls Build for each scene it needs, which picks the contents by the scene's name. Build
 * stops in "Next" until mayFinish is set, so a test decides when that scene can be completed, and
 * builtOn then tells which thread did it. Prepare and LoadScene only ask for a scene; the calls to
 * Step move things on, so TakeUp and BuildAside step first and then wait for IsPrepared.
 */
using SkiaSharp;

namespace Ombrelix.Tests.Engine;

public sealed class PreparedSceneTests : IDisposable
{
    const int Width = 90, Height = 160;

    // A busy machine may take this long to give the building thread its turn.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly TestGame game = TestGame.AtStartScene();
    /// <summary>
    /// Once set it stays set, so later builds of "Next" pass straight through. A test whose stage
    /// builds "Next" on the test's own thread must set it beforehand, or that thread would wait on
    /// itself for good.
    /// </summary>
    readonly ManualResetEventSlim mayFinish = new();
    /// <summary>
    /// In "Next" the first has no opacity and the second no scale, so neither would show in a first
    /// frame. Their counts tell whether pictures are made ready even when nothing of them is
    /// visible yet.
    /// </summary>
    readonly CountedSprite faded = new(), growing = new(), shown = new();
    readonly AudioClip hum = new("Hum", () => throw new InvalidOperationException("Nothing mixes in a test."));
    readonly PauseRecorder recorder = new();
    /// <summary>
    /// Stays null until Build has passed the gate for "Next", so it tells both that the building
    /// got that far and on which thread.
    /// </summary>
    int? builtOn;

    public void Dispose() => mayFinish.Dispose();

    [Fact]
    public void A_prepared_scene_is_built_elsewhere_while_the_old_one_plays_on_and_comes_in_once_built()
    {
        var stage = Open(buildsAhead: true);
        stage.Prepare("Next");
        stage.LoadScene("Next");
        // The gate is still shut here, so ten frames must pass with "First" on show although
        // "Next" has already been asked for.
        for (var frame = 0; frame < 10; frame++)
            stage.Step(.1f);
        Assert.Equal(("First", "Next"), (stage.Scene.Name, stage.Preparing));

        mayFinish.Set();
        TakeUp(stage, "Next");
        Assert.NotEqual(Environment.CurrentManagedThreadId, builtOn);
        Assert.Null(stage.Preparing);

        // Its pictures were rasterised before its first frame, those that have yet to fade or grow in among them.
        Assert.Equal((1, 1, 1), (faded.Rasterised, growing.Rasterised, shown.Rasterised));
        // The counts must still be 1 after this frame; a 2 would mean that drawing rasterised a
        // picture again instead of using the one made ahead.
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
        TakeUp(stage, "Gliding");
        var (camera, cover) = (stage.Scene.Camera, stage.Scene.Canvas.Children[^1]);
        // Counted only once the scene is up, so what was rasterised ahead is left out and any rise
        // comes from the frames below.
        var before = shown.Rasterised;
        // Zooms from 5 to 4 in steps of .05, about twenty frames, and the cover goes at 4.5,
        // halfway. Rounding can leave the last size a little off 4, so it is clamped to end
        // exactly on the size that Build gave as the camera's heading.
        for (var size = 5f; size > 4; size -= .05f)
        {
            camera.OrthographicSize = MathF.Max(4, size);
            cover.Active = size > 4.5f;
            DrawOnce(stage);
        }
        // Two more frames with the camera at rest, where a picture made for the wrong size would
        // have to be rasterised anew.
        DrawOnce(stage);
        DrawOnce(stage);
        Assert.Equal(before, shown.Rasterised);
    }

    [Fact]
    public void Without_building_ahead_a_prepared_scene_is_built_in_the_frame_that_asks_for_it()
    {
        // The build will run inside Step on this very thread, so the gate has to be open before it
        // starts.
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
        using var asked = new ManualResetEventSlim();
        // The stage is made, stepped and quit on one thread, since it answers only to its own.
        // That thread is expected to block in Quit, which leaves this one free to open the gate.
        var playing = new Thread(() =>
        {
            var stage = Open(buildsAhead: true);
            stage.Prepare("Next");
            stage.Step(.1f);
            stage.Step(.1f);
            asked.Set();
            stage.Quit();
        });
        playing.Start();
        Assert.True(asked.Wait(Patience, TestContext.Current.CancellationToken));
        // With the gate shut, Quit cannot return if it waits for the build. A slow machine cannot
        // make this line fail, as it only keeps the thread alive longer.
        Assert.False(playing.Join(TimeSpan.FromMilliseconds(200)));
        mayFinish.Set();
        Assert.True(playing.Join(Patience));
        Assert.NotNull(builtOn);
    }

    // As the window has it made while it opens. Meanwhile no thread but the one that takes it over may call it.
    [Fact]
    public void A_stage_made_on_another_thread_plays_on_the_one_that_takes_it_over_and_on_no_other()
    {
        // "Eager" prepares "Next" while the stage itself is still being made, so the gate is
        // opened before either begins.
        mayFinish.Set();
        var platform = game.Stage.Platform;
        var made = OnItsOwn(() => new Stage(platform, Build, "Eager", buildsAhead: true));
        Assert.Throws<InvalidOperationException>(() => DrawOnce(made));
        Assert.IsType<InvalidOperationException>(OnItsOwn<Exception?>(() => Record.Exception(() => made.Scene)));

        // Makes this thread the owner, so the same DrawOnce that threw above now goes through.
        made.Adopt();
        DrawOnce(made);
        made.LoadScene("Next");
        TakeUp(made, "Next");
    }

    // Each is a way into a scene that a thread other than its own could take, as a reply that forgot to be posted would.
    [Fact]
    public void A_scene_fails_every_call_from_another_thread_but_a_posted_reply()
    {
        var stage = Open(buildsAhead: false);
        var scene = stage.Scene;
        var node = scene.Canvas.Add(new Node());
        Action[] calls =
        [
            () => scene.Find<Node>(),
            () => scene.FinishBeforeQuitting(() => true),
            () => node.Add(new Node()),
            () => node.Destroy(),
            () => node.Tween().Wait(1),
            () => node.StartRoutine([Wait.Seconds(1)]),
            () => stage.Step(.1f),
            () => stage.LoadScene("Next"),
            () => stage.Pause(),
        ];
        // The lambdas carry no names, so the position in the list is what a failure reports,
        // counted from 0.
        foreach (var (call, number) in calls.Select((call, number) => (call, number)))
            Assert.True(OnItsOwn(() => Record.Exception(call)) is InvalidOperationException, $"Call {number} went through.");

        var posted = false;
        // Post may be called from the other thread, but the reply waits for the stage's next Step,
        // which runs it on the stage's own thread.
        OnItsOwn(() => Record.Exception(() => scene.Post(() => posted = true)));
        stage.Step(.1f);
        Assert.True(posted);
    }

    // The frame that would show it, or else the quitting, says what went wrong, and nothing says it again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_built_ahead_that_touches_the_stage_fails_once_as_it_is_shown_or_the_game_quits(bool quits)
    {
        var stage = Open(buildsAhead: true);
        stage.Prepare("Nosy");
        stage.Step(.1f);
        stage.Step(.1f);
        // IsPrepared comes true even though the build threw. The failure is held back until the
        // scene is to be shown or the game quits.
        Assert.True(SpinWait.SpinUntil(() => stage.IsPrepared, Patience), "The scene was never built.");

        if (quits)
        {
            stage.Quit();
            Assert.Contains("The scene Nosy could not be built", Assert.Single(game.Log.TakeErrors()));
        }
        else
        {
            stage.LoadScene("Nosy");
            var error = Assert.Throws<InvalidOperationException>(() => stage.Step(.1f));
            Assert.StartsWith("The stage runs on thread", error.Message);
            // The error already came out of Step, so quitting afterwards must not log it a second
            // time.
            stage.Quit();
        }
        Assert.Empty(game.Log.TakeErrors());
        Assert.Equal("First", stage.Scene.Name);
    }

    [Fact]
    public void A_prepared_scene_is_heard_only_once_it_is_shown()
    {
        var stage = Open(buildsAhead: true);
        BuildAside(stage);
        // The source was told to play while the scene was built, so its playback is already in the
        // mixer and only held paused.
        Assert.True(Humming(stage).Paused);

        stage.LoadScene("Next");
        TakeUp(stage, "Next");
        Assert.False(Humming(stage).Paused);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(60, "away back")]
    public void A_prepared_scene_that_waited_behind_a_minimised_window_hears_of_the_time_away(int minutes, string heard)
    {
        var stage = Open(buildsAhead: true);
        BuildAside(stage);
        // The scene is built but not on show when the window goes away. With no time passed its
        // nodes hear nothing; after an hour they must have heard both the leaving and the return
        // by the time it is taken up.
        stage.Pause();
        game.Clock.Now += TimeSpan.FromMinutes(minutes);
        stage.Resume();

        stage.LoadScene("Next");
        TakeUp(stage, "Next");
        Assert.Equal(heard, string.Join(' ', recorder.Heard));
    }

    /// <summary>
    /// Runs the work on a fresh thread and waits for its result. An exception that escaped there
    /// would end the whole test run, so callers that expect one wrap the work in Record.Exception.
    /// </summary>
    static T OnItsOwn<T>(Func<T> work)
    {
        T? done = default;
        var thread = new Thread(() => done = work());
        thread.Start();
        thread.Join();
        return done!;
    }

    /// <summary>
    /// Build adds nothing to "First", so each test begins with an empty scene that has been drawn
    /// once. The calling thread becomes the stage's owner.
    /// </summary>
    Stage Open(bool buildsAhead)
    {
        var stage = new Stage(game.Stage.Platform, Build, "First", buildsAhead);
        DrawOnce(stage);
        return stage;
    }

    /// <summary>
    /// Runs on whichever thread is building. Names it does not know leave the scene empty.
    /// </summary>
    void Build(Scene scene)
    {
        // As the lair's sounds once asked whether it was on show.
        if (scene.Name == "Nosy")
            _ = scene.Stage.Scene;
        if (scene.Name == "Eager")
            scene.Stage.Prepare("Next");
        // Returns before the gate, so this scene never waits. The cover is added last because the
        // test finds it as the canvas's last child, and the heading's 4 is the size at which the
        // test's zoom ends.
        if (scene.Name == "Gliding")
        {
            scene.World.Add(new Image(shown).Sized(1, 1));
            scene.Canvas.Add(new Image(new BoxSprite(0, Color.Black)).Sized(Viewport.Width, Viewport.Height));
            scene.Camera.Heading = (Vector2.Zero, 4);
            return;
        }
        if (scene.Name != "Next")
            return;
        // Waits before noting the thread, so builtOn stays null for as long as a test holds the
        // building back.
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
        // Does not ask for the scene to be loaded, so it stays waiting behind the one on show
        // until the test calls LoadScene.
        stage.Prepare("Next");
        stage.Step(.1f);
        stage.Step(.1f);
        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => stage.IsPrepared, Patience), "The prepared scene was never built.");
    }

    /// <summary>
    /// Single throws unless exactly one playback of the clip is in the mixer, so this also checks
    /// that the scene's sound was started once.
    /// </summary>
    Playback Humming(Stage stage) => stage.Platform.Mixer.Playing.Single(playback => playback.Clip == hum);

    static void DrawOnce(Stage stage)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        stage.Draw(surface.Canvas, Width, Height);
    }

    // Lets the building begin, waits for it to end, and has the next frame take the scene up.
    static void TakeUp(Stage stage, string name)
    {
        stage.Step(.01f);
        stage.Step(.01f);
        // Either sign will do, since a quick build may already have been taken up by the two steps
        // above.
        Assert.True(SpinWait.SpinUntil(() => stage.IsPrepared || stage.Scene.Name == name, Patience), $"{name} was never built.");
        stage.Step(.01f);
        Assert.Equal(name, stage.Scene.Name);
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
        /// <summary>
        /// Raised on the building thread and read on the test's, hence the interlocked increment
        /// and the volatile read.
        /// </summary>
        int rasterised;

        public int Rasterised => Volatile.Read(ref rasterised);

        public override Vector2 Size => new(10, 10);

        protected override void Rasterise(SKCanvas canvas) => Interlocked.Increment(ref rasterised);
    }
}
