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
    DateTimeOffset lastFrame;
    string? nextScene;
    float untouched;
    float sinceComposed;

    /// <param name="build">Fills a new, empty scene according to its name.</param>
    public Stage(Platform platform, Action<Scene> build, string firstScene)
    {
        Platform = platform;
        this.build = build;
        Scene = new(this, firstScene);
        BuildScene();
    }

    public Platform Platform { get; }

    public Scene Scene { get; private set; }

    public InputQueue Input { get; } = new();

    public int TargetFrameRate { get; set; } = 60;

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    public bool WantsText => Scene.Input.Focused is TextField;

    /// <summary>Whether the host should draw this frame, if its picture has changed.</summary>
    public bool IsDrawingDue => untouched < UntouchedBeforeIdle || sinceComposed >= IdleDrawingGap;

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public void LoadScene(string name) => nextScene = name;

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
        untouched = Input.Entries.Count > 0 ? 0 : untouched + seconds;
        sinceComposed += seconds;
        Scene.Step(seconds, Input);
        if (nextScene is { } name)
            ChangeScene(name);
    }

    /// <summary>Draws the view in the middle of a surface of the given size in pixels.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        renderer.Compose(Scene, width, height);
        renderer.Paint(canvas);
    }

    /// <summary>
    /// Works out the picture of the view on a surface of the given size without drawing it, and answers where it
    /// differs from the one painted last: nowhere when a frame would change nothing on the screen.
    /// </summary>
    public Damage Compose(int width, int height)
    {
        sinceComposed = 0;
        return renderer.Compose(Scene, width, height);
    }

    /// <summary>Paints the picture last composed.</summary>
    public void Paint(SKCanvas canvas) => renderer.Paint(canvas);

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
    public void Quit() => Scene.Notify(node => node.OnQuit());

    void ChangeScene(string name)
    {
        nextScene = null;
        Scene.Guard(Scene.Root, static root => root.DestroyNow());
        Scene = new(this, name);
        BuildScene();
    }

    void BuildScene()
    {
        build(Scene);
        Scene.Settle();
        // However long the building took, it was not time away.
        lastFrame = Platform.Clock.GetUtcNow();
    }
}
