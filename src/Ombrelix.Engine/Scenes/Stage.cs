using SkiaSharp;

namespace Ombrelix.Engine.Scenes;

/// <summary>One running game. A host feeds it input and frames, and asks it to draw when it wants a picture.</summary>
public sealed class Stage
{
    /// <summary>A longer gap on the wall clock between two frames means that the machine slept.</summary>
    static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(5);

    // While nobody touches the game, 30 pictures a second are enough: the animations keep their speed and only move in
    // larger steps, and the rules still run every frame. A touch is drawn in the very frame that answers it.
    const float UntouchedBeforeIdle = 2;
    const float IdleDrawingGap = 1 / 30f - .002f;

    readonly Action<Scene> build;
    readonly Renderer renderer = new();
    readonly Lock sizeGate = new();
    DateTimeOffset lastFrame;
    string? nextScene;
    (string Name, long AfterFrame)? toPrepare;
    (string Name, Task<Scene> Building)? prepared;
    (int Width, int Height)? drawnSize;
    float untouched;
    float sinceComposed;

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
        Scene = new(this, firstScene);
        build(Scene);
        Settle();
    }

    public Platform Platform { get; }

    public Scene Scene { get; private set; }

    public InputQueue Input { get; } = new();

    public int TargetFrameRate { get; set; } = 60;

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    public bool WantsText => Scene.Input.Focused is TextField;

    public bool BuildsAhead { get; }

    /// <summary>The scene that <see cref="Prepare"/> is building or has built, until it is taken up.</summary>
    public string? Preparing => prepared?.Name ?? toPrepare?.Name;

    /// <summary>Replaces the scene at the end of the frame; a prepared scene only once it has been built.</summary>
    /// <summary>Whether the host should draw this frame, if its picture has changed.</summary>
    public bool IsDrawingDue => untouched < UntouchedBeforeIdle || sinceComposed >= IdleDrawingGap;

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public void LoadScene(string name) => nextScene = name;

    /// <summary>
    /// Has the named scene built, for a later <see cref="LoadScene"/> of it to take up, while this one plays on. The
    /// building begins once this scene has shown a frame, which it would otherwise slow down, and ends with the new
    /// scene drawn once out of sight, so that its pictures are ready for its first frame.
    /// </summary>
    public void Prepare(string name)
    {
        if (BuildsAhead && toPrepare is null && prepared is null)
            toPrepare = (name, Scene.Frame + 1);
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Runs one frame of the given length.</summary>
    public void Step(float seconds)
    {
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
        if (toPrepare is { } due && Scene.Frame >= due.AfterFrame)
        {
            toPrepare = null;
            BeginPreparing(due.Name);
        }
        untouched = Input.Entries.Count > 0 ? 0 : untouched + seconds;
        sinceComposed += seconds;
        Scene.Step(seconds, Input);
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
        lock (sizeGate)
            drawnSize = (width, height);
        sinceComposed = 0;
        return renderer.Compose(Scene, width, height);
    }

    /// <summary>Paints the picture last composed.</summary>
    public void Paint(SKCanvas canvas) => renderer.Paint(canvas);

    /// <summary>
    /// Rasterises side by side the pictures that the next frame will need at the given size, which drawing it would
    /// do one after the other.
    /// </summary>
    public void DrawAhead(int width, int height)
    {
        lock (sizeGate)
            drawnSize = (width, height);
        DrawAside(Scene, width, height);
    }

    /// <summary>The game goes to the background; frames are ignored until it resumes.</summary>
    public void Pause()
    {
        if (IsPaused)
            return;
        IsPaused = true;
        Scene.Input.Cancel();
        Scene.Notify(node => node.OnPause(true));
    }

    public void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        lastFrame = Platform.Clock.GetUtcNow();
        Scene.Notify(node => node.OnPause(false));
    }

    /// <summary>The window has gained or lost the keyboard, which is no pause.</summary>
    public void FocusChanged() => Scene.Notify(node => node.OnFocusChanged());

    /// <summary>Tells the scene that the program is about to end.</summary>
    public void Quit()
    {
        Scene.Notify(node => node.OnQuit());

        // A scene that is still being built may be writing its files.
        prepared?.Building.Wait();
    }

    void BeginPreparing(string name)
    {
        var scene = new Scene(this, name);
        prepared = (name, Task.Run(() =>
        {
            build(scene);
            scene.Settle();
            if (DrawnSize() is { } size)
                DrawAside(scene, size.Width, size.Height);
            return scene;
        }));
    }

    (int Width, int Height)? DrawnSize()
    {
        lock (sizeGate)
            return drawnSize;
    }

    // The pictures of the first frame are rasterised side by side, since each is slow and they are many. What has
    // yet to fade or grow in counts too, so that its pictures are ready by the time it does, and so does the view
    // that the camera is on its way to, whose sizes would otherwise all be rasterised in the frame that it arrives.
    static void DrawAside(Scene scene, int width, int height)
    {
        var unseen = scene.Root.Subtree().Where(node => node.Opacity == 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            .Select(node => (Node: node, node.Opacity, node.Scale)).ToList();
        foreach (var (node, _, scale) in unseen)
            (node.Opacity, node.Scale) = (1, new(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y));
        HashSet<(RasterSprite Sprite, int Width, int Height)> pictures = [];
        new Renderer(pictures).Compose(scene, width, height);
        var camera = scene.Camera;
        if (camera.Heading is { } heading && heading != (camera.Position, camera.OrthographicSize))
        {
            var now = (camera.Position, camera.OrthographicSize);
            (camera.Position, camera.OrthographicSize) = heading;
            new Renderer(pictures).Compose(scene, width, height);
            (camera.Position, camera.OrthographicSize) = now;
        }
        foreach (var (node, opacity, scale) in unseen)
            (node.Opacity, node.Scale) = (opacity, scale);
        Parallel.ForEach(pictures, picture => picture.Sprite.Prepare(picture.Width, picture.Height));
    }

    void ChangeScene(string name)
    {
        var early = prepared is { } ahead && ahead.Name == name ? ahead.Building : null;
        if (early is { IsCompleted: false } || toPrepare?.Name == name)
            return;
        nextScene = null;
        Scene.Guard(Scene.Root, static root => root.DestroyNow());
        if (early is null)
        {
            Scene = new(this, name);
            build(Scene);
        }
        else
        {
            prepared = null;
            Scene = early.GetAwaiter().GetResult();
        }
        Settle();
    }

    void Settle()
    {
        Scene.Settle();
        // However long the building took, it was not time away.
        lastFrame = Platform.Clock.GetUtcNow();
    }
}
