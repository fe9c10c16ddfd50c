using System.Collections.Concurrent;

namespace Ombrelix.Engine.Scenes;

/// <summary>
/// One tree of nodes with its own time, routines, tweens and input. Nothing of it outlives a scene change. It runs on
/// one thread at a time: the stage's, or while it is built ahead the building thread's, which may read nothing of the
/// stage but its <see cref="Stage.Platform"/>.
/// </summary>
public sealed class Scene
{
    readonly Dictionary<Type, object> provided = [];
    readonly ConcurrentQueue<Action> replies = new();
    readonly List<Func<bool>> unfinished = [];
    readonly Queue<Node> starting = new();
    readonly Queue<Node> doomed = new();
    readonly List<Node> updating = [];
    readonly List<Playback> held = [];

    internal Scene(Stage stage, string name)
    {
        Stage = stage;
        Name = name;
        Owner = new(stage.Platform.ChecksThreads, $"The scene {name}");
        Routines = new(this);
        Tweens = new(this);
        Input = new(this);
        Root.With(World, Canvas).Join(this);
        World.Add(Camera);
    }

    public Stage Stage { get; }

    public string Name { get; }

    /// <summary>The top of the tree. What is neither under <see cref="World"/> nor <see cref="Canvas"/> is never drawn.</summary>
    public Node Root { get; } = new() { Name = "Root" };

    /// <summary>Seen through the camera and drawn by sorting order.</summary>
    public Node World { get; } = new() { Name = "World" };

    /// <summary>Drawn over the world, in tree order.</summary>
    public Canvas Canvas { get; } = new();

    public Camera Camera { get; } = new();

    public InputRouter Input { get; }

    /// <summary>Seconds of play since the scene was loaded. It stands still while the game is paused.</summary>
    public double Time { get; private set; }

    public float DeltaTime { get; private set; }

    public long Frame { get; private set; }

    /// <summary>
    /// How wide, in view units, the window was that the scene was last drawn in: the view's width, or more where the
    /// window is wider than the view and has bands beside it. A layout that puts something in the bands reads it, and so
    /// follows a change of the window's shape a frame later.
    /// </summary>
    public float WindowWidth { get; internal set; } = Viewport.Width;

    /// <summary>The frames a second that the scene asks of the window while it is shown.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the game is in the background. A scene built ahead is not, though its sounds wait.</summary>
    public bool IsPaused { get; internal set; }

    /// <summary>Whether the stage has shown the scene: one built ahead is not heard until then.</summary>
    public bool IsShown { get; private set; }

    internal ThreadOwner Owner { get; }

    internal RoutineRunner Routines { get; }

    internal TweenRunner Tweens { get; }

    /// <summary>Registers the scene's one object of a kind.</summary>
    public T Provide<T>(T one) where T : class
    {
        Owner.Check();
        provided[typeof(T)] = one;
        return one;
    }

    public T? Find<T>() where T : class
    {
        Owner.Check();
        return (T?)provided.GetValueOrDefault(typeof(T));
    }

    /// <summary>From any thread: runs the action at the start of a later frame, unless the scene is gone by then.</summary>
    public void Post(Action reply) => replies.Enqueue(reply);

    /// <summary>
    /// Work that quitting waits a little for, such as the last upload of the save. It is asked, after each reply, whether
    /// it is done; it may start a further step when asked.
    /// </summary>
    public void FinishBeforeQuitting(Func<bool> isDone)
    {
        Owner.Check();
        unfinished.Add(isDone);
    }

    internal bool IsFinished()
    {
        Owner.Check();
        // One that fails is given up, as it could never say that it is done.
        unfinished.RemoveAll(isDone =>
        {
            var done = true;
            Guard(isDone, check => done = check());
            return done;
        });
        return unfinished.Count == 0;
    }

    internal void DeliverReplies()
    {
        for (var waiting = replies.Count; waiting > 0 && replies.TryDequeue(out var reply); waiting--)
            Guard(reply, static action => action());
    }

    /// <summary>The point of the view at which the centre of the node appears.</summary>
    public Vector2 ViewPointOf(Node node) => Vector2.Transform(node.ToWorld.Translation, ToView(node));

    /// <summary>From the units that the node lives in, the world's or the canvas's, to the view.</summary>
    public Matrix3x2 ToView(Node node) => node.Closest<Canvas>() is null ? Camera.WorldToView : Canvas.CanvasToView;

    /// <summary>The canvas's rectangle of a node, of the world or of the canvas, as the camera shows it now.</summary>
    public (Vector2 Low, Vector2 High) CanvasAreaOf(Node node)
    {
        var toCanvas = node.ToWorld * ToView(node) * Matrix3x2.CreateScale(Canvas.Height / Viewport.Height);
        var (first, second) = (Vector2.Transform(-node.Size / 2, toCanvas), Vector2.Transform(node.Size / 2, toCanvas));
        return (Vector2.Min(first, second), Vector2.Max(first, second));
    }

    internal void Step(float seconds, InputQueue input)
    {
        Owner.Check();
        Frame++;
        Time += seconds;
        DeltaTime = seconds;
        DeliverReplies();
        Input.Deliver(input);
        StartNewNodes();
        UpdateNodes();
        Routines.RunDue();
        Tweens.Advance(seconds);
        Routines.RunEndOfFrame();
        Settle();
    }

    /// <summary>Starts what is new and removes what was destroyed, so that no half-made node is drawn.</summary>
    internal void Settle()
    {
        Owner.Check();
        StartNewNodes();
        while (doomed.TryDequeue(out var node))
            Guard(node, static node => node.DestroyNow());
    }

    internal void Notify(Action<Node> notice)
    {
        Owner.Check();
        foreach (var node in Root.Subtree().Where(node => node.IsActiveInScene).ToList())
            Guard(node, notice);
    }

    /// <summary>Runs game code; an error in it is logged and the frame goes on.</summary>
    internal bool Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
            return true;
        }
        catch (Exception error)
        {
            Stage.Platform.Log.Error(error.ToString());
            return false;
        }
    }

    internal void Enabled(Node node, bool started)
    {
        Owner.Check();
        if (!started)
            starting.Enqueue(node);
        if (node is IUpdatable && !updating.Contains(node))
            updating.Add(node);
    }

    internal void DestroyLater(Node node)
    {
        Owner.Check();
        doomed.Enqueue(node);
    }

    /// <summary>Keeps a sound that the scene began while it was built ahead, until it is shown.</summary>
    internal void Hold(Playback playback)
    {
        Owner.Check();
        held.Add(playback);
    }

    /// <summary>Lets the sounds that the scene began before it was shown be heard from its first frame.</summary>
    internal void Show()
    {
        Owner.Check();
        IsShown = true;
        foreach (var playback in held)
            playback.Paused = false;
        held.Clear();
    }

    void StartNewNodes()
    {
        while (starting.TryDequeue(out var node))
            Guard(node, static node => node.Start());
    }

    void UpdateNodes()
    {
        for (var i = 0; i < updating.Count; i++)
        {
            if (updating[i].IsActiveInScene)
                Guard((IUpdatable)updating[i], static node => node.Update());
        }
        updating.RemoveAll(static node => !node.IsActiveInScene);
    }
}
