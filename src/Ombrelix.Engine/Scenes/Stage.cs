using SkiaSharp;

namespace Ombrelix.Engine.Scenes;

/// <summary>
/// One running game. A host feeds it input and frames, and asks it to draw when it wants a picture. It belongs to the
/// thread that makes it, as do the scenes that it shows, until another thread takes it over with <see cref="Adopt"/>.
/// </summary>
public sealed class Stage
{
    /// <summary>A longer gap on the wall clock between two frames means that the machine slept.</summary>
    static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(5);

    readonly Action<Scene> build;
    readonly Renderer renderer = new();
    readonly DrawingPace pace = new();
    readonly SceneAhead ahead;
    readonly ThreadOwner owner;
    DateTimeOffset lastFrame;
    string? nextScene;
    Scene shown;

    /// <param name="build">Fills a new, empty scene according to its name.</param>
    /// <param name="buildsAhead">
    /// Whether <see cref="Prepare"/> builds on another thread. A window wants it, so that a scene that takes long to
    /// build never stops its frames; a game run frame by frame on a manual clock builds where it can be foreseen.
    /// </param>
    public Stage(Platform platform, Action<Scene> build, string firstScene, bool buildsAhead = false)
    {
        Platform = platform;
        this.build = build;
        BuildsAhead = buildsAhead;
        owner = new(platform.ChecksThreads, "The stage");
        ahead = new(this, build);
        shown = new(this, firstScene);
        build(shown);
        Settle();
        shown.Show();
    }

    /// <summary>Any thread may use it.</summary>
    public Platform Platform { get; }

    public Scene Scene
    {
        get
        {
            owner.Check();
            return shown;
        }
    }

    public InputQueue Input
    {
        get
        {
            owner.Check();
            return field;
        }
    } = new();

    /// <summary>The frames a second that the scene on show asks for.</summary>
    public int TargetFrameRate => Scene.TargetFrameRate;

    public bool IsPaused
    {
        get
        {
            owner.Check();
            return field;
        }
        private set;
    }

    public bool QuitRequested
    {
        get
        {
            owner.Check();
            return field;
        }
        private set;
    }

    public bool WantsText => Scene.Input.Focused is TextField;

    public bool BuildsAhead { get; }

    /// <summary>The scene that <see cref="Prepare"/> is building or has built, until it is taken up.</summary>
    public string? Preparing
    {
        get
        {
            owner.Check();
            return ahead.Name;
        }
    }

    /// <summary>Whether the scene asked for by <see cref="Prepare"/> has been built, and waits for its <see cref="LoadScene"/>.</summary>
    public bool IsPrepared
    {
        get
        {
            owner.Check();
            return ahead.IsBuilt;
        }
    }

    /// <summary>Whether the host should draw this frame, if its picture has changed.</summary>
    public bool IsDrawingDue
    {
        get
        {
            owner.Check();
            return pace.IsDue;
        }
    }

    /// <summary>Replaces the scene at the end of the frame; a prepared scene only once it has been built.</summary>
    public void LoadScene(string name)
    {
        owner.Check();
        nextScene = name;
    }

    /// <summary>
    /// Has the named scene built, for a later <see cref="LoadScene"/> of it to take up, while this one plays on. The
    /// building begins once this scene has shown a frame, which it would otherwise slow down, and ends with the new
    /// scene drawn once out of sight, so that its pictures are ready for its first frame.
    /// </summary>
    public void Prepare(string name)
    {
        owner.Check();
        if (BuildsAhead)
            ahead.Request(name, Scene.Frame + 1);
    }

    public void RequestQuit()
    {
        owner.Check();
        QuitRequested = true;
    }

    /// <summary>
    /// Makes the calling thread the one that runs the stage and the scene on show, as a host must that has the stage made
    /// on another thread, or that goes on from one thread to another between frames, as a test does after it awaits. A
    /// scene being built ahead stays where it is.
    /// </summary>
    public void Adopt()
    {
        owner.Claim();
        shown.Owner.Claim();
    }

    /// <summary>
    /// Runs one frame of the given length. A scene built ahead that failed to build fails the frame that would have
    /// taken it up.
    /// </summary>
    public void Step(float seconds)
    {
        owner.Check();
        if (IsPaused)
            return;

        // The time away must be noticed before the next tick, whose heartbeat would erase it.
        if ((Platform.Clock.GetUtcNow() - lastFrame).Duration() > LongestFrame)
        {
            Pause();
            Resume();
            seconds = 0;
        }
        lastFrame = Platform.Clock.GetUtcNow();
        ahead.Advance(shown.Frame);
        pace.Step(seconds, touched: Input.Entries.Count > 0);
        shown.Step(seconds, Input);
        if (nextScene is { } name)
            ChangeScene(name);
    }

    /// <summary>Draws the view in the middle of a surface of the given size in pixels.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        Compose(width, height);
        renderer.Paint(canvas);
    }

    /// <summary>
    /// Works out the picture of the view on a surface of the given size without drawing it, and answers where it
    /// differs from the one painted last: nowhere when a frame would change nothing on the screen.
    /// </summary>
    public Damage Compose(int width, int height)
    {
        owner.Check();
        ahead.Drawn(width, height);
        pace.Composed();
        Scene.WindowWidth = Viewport.WindowWidth(width, height);
        return renderer.Compose(Scene, width, height);
    }

    /// <summary>Paints the picture last composed.</summary>
    public void Paint(SKCanvas canvas)
    {
        owner.Check();
        renderer.Paint(canvas);
    }

    /// <summary>
    /// Rasterises side by side the pictures that the next frame will need at the given size, which drawing it would
    /// do one after the other.
    /// </summary>
    public void DrawAhead(int width, int height)
    {
        owner.Check();
        ahead.Drawn(width, height);
        SceneAhead.DrawAside(Scene, width, height);
    }

    /// <summary>The game goes to the background; frames are ignored until it resumes.</summary>
    public void Pause()
    {
        if (IsPaused)
            return;
        IsPaused = shown.IsPaused = true;
        Scene.Input.Cancel();
        Scene.Notify(node => node.OnPause(true));
    }

    public void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = shown.IsPaused = false;
        lastFrame = Platform.Clock.GetUtcNow();
        Scene.Notify(node => node.OnPause(false));
    }

    /// <summary>The window has gained or lost the keyboard, which is no pause.</summary>
    public void FocusChanged() => Scene.Notify(node => node.OnFocusChanged());

    /// <summary>
    /// Tells the scene that the program is about to end, and then, for at most <paramref name="patience"/>, delivers the
    /// replies that what it asked to finish first is waiting for. No frame runs meanwhile. Then it waits for a scene that
    /// is being built; one that failed to build is logged then, if no frame has taken it up.
    /// </summary>
    public void Quit(TimeSpan patience = default)
    {
        Scene.Notify(node => node.OnQuit());
        var deadline = Environment.TickCount64 + (long)patience.TotalMilliseconds;
        while (!Scene.IsFinished() && Environment.TickCount64 < deadline)
        {
            Scene.DeliverReplies();
            Thread.Sleep(5);
        }
        ahead.Finish();
    }

    void ChangeScene(string name)
    {
        if (ahead.Holds(name))
            return;
        nextScene = null;
        shown.Guard(shown.Root, static root => root.DestroyNow());
        if (ahead.Take(name) is { } built)
        {
            shown = built.Scene;
            shown.Owner.Claim();
            Settle();
            shown.Show();

            // The window may have been minimised, or the machine asleep, while the scene waited to be shown.
            if ((Platform.Clock.GetUtcNow() - built.BuiltAt).Duration() > LongestFrame)
            {
                Scene.Notify(node => node.OnPause(true));
                Scene.Notify(node => node.OnPause(false));
            }
            return;
        }
        shown = new(this, name);
        build(shown);
        Settle();
        shown.Show();
    }

    void Settle()
    {
        shown.Settle();
        // However long the building took, it was not time away.
        lastFrame = Platform.Clock.GetUtcNow();
    }
}
