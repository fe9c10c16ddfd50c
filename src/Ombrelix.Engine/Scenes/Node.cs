namespace Ombrelix.Engine.Scenes;

/// <summary>
/// One object of a scene: a place in the tree and a life cycle. A tree can be built first and added to a scene later;
/// its nodes come alive at that moment.
/// </summary>
public partial class Node
{
    List<Node>? children;
    Scene? scene;
    bool started;
    bool doomed;

    public string Name { get => field ?? GetType().Name; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => (IReadOnlyList<Node>?)children ?? [];

    public Scene Scene => scene ?? throw new InvalidOperationException($"{Name} has not been added to a scene.");

    public bool InScene => scene is not null;

    /// <summary>An inactive node and everything below it is not drawn, hit or updated, and its routines end.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshEnabled();
        }
    } = true;

    public bool IsActiveInScene { get; private set; }

    /// <summary>
    /// Whether the node and everything below it are drawn as they were in the first frame after <see cref="HoldStill"/>,
    /// whatever moves in them meanwhile: a screen left behind a dialog stays as the player left it.
    /// </summary>
    public bool IsHeldStill { get; private set; }

    /// <summary>
    /// On the canvas, whether the node and everything below it may be drawn beside the view too, in the bands of a wide
    /// window, rather than be cut at the view's edge, as the glow about a speaker at the side would be. They are hit only
    /// within the view.
    /// </summary>
    public bool ReachesPastView { get; set; }

    /// <summary>Counts the times that the node was told to hold still, so that each asks for a picture of its own.</summary>
    public int StillTake { get; private set; }

    /// <summary>Keeps the node's picture as it is drawn next, until <see cref="LetMove"/>; again, it takes a new one.</summary>
    public void HoldStill()
    {
        IsHeldStill = true;
        StillTake++;
    }

    public void LetMove() => IsHeldStill = false;

    /// <summary>True from the end of the frame in which the node, or one above it, was destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    public Platform Platform => Scene.Stage.Platform;

    public TimeProvider Clock => Platform.Clock;

    public Chance Random => Platform.Random;

    public ILog Log => Platform.Log;

    /// <summary>Destroyed already, or waiting for the end of the frame to be.</summary>
    public bool IsGoing => doomed || IsDestroyed || Parent is { IsGoing: true };

    /// <summary>Makes the node the last, front-most child. A node that has a parent moves, keeping its local position.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.LeaveParent();
        (children ??= []).Add(child);
        child.Parent = this;
        child.FollowParentSize();
        OnChildrenChanged();
        if (scene is not null && child.scene is null)
            child.Join(scene);
        else
            child.RefreshEnabled();
        return child;
    }

    /// <summary>Makes the node the first, rear-most child of its parent.</summary>
    public void SendToBack()
    {
        Parent?.children!.Remove(this);
        Parent?.children!.Insert(0, this);
    }

    /// <summary>Removes the node at the end of the frame. Until then the rules may go on using it.</summary>
    public void Destroy()
    {
        if (doomed || IsDestroyed)
            return;
        doomed = true;
        if (scene is null)
            DestroyNow();
        else
            scene.DestroyLater(this);
    }

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Subtree() => Children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>The nearest <typeparamref name="T"/> among this node and those above it.</summary>
    public T? Closest<T>() where T : class => this as T ?? Parent?.Closest<T>();

    /// <summary>Runs the first step at once. On a node that is not active in the scene, the routine ends there.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Scene.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Routines belong to the epoch they were started in, so raising it ends them all.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Called once, when the node joins a scene, whether or not it is active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, within the frame in which the node first became active in the scene.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocusChanged() { }

    protected internal virtual void OnQuit() { }

    /// <summary>A child came, went, changed size or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void Join(Scene newScene)
    {
        SetScene(newScene);
        Create();
        RefreshEnabled();
    }

    internal void Start()
    {
        if (started || !IsActiveInScene)
            return;
        started = true;
        OnStart();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        TearDown();
        LeaveParent();
    }

    void LeaveParent()
    {
        Parent?.children!.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    void SetScene(Scene newScene)
    {
        scene = newScene;
        for (var i = 0; i < Children.Count; i++)
            Children[i].SetScene(newScene);
    }

    // Children that OnCreate adds are created by Add, so only those that were already here are visited.
    void Create()
    {
        var count = Children.Count;
        OnCreate();
        for (var i = 0; i < count; i++)
            Children[i].Create();
    }

    void RefreshEnabled()
    {
        var enabled = Active && !IsDestroyed && scene is not null && (Parent?.IsActiveInScene ?? this == scene.Root);
        if (enabled == IsActiveInScene)
            return;
        IsActiveInScene = enabled;
        for (var i = 0; i < Children.Count; i++)
            Children[i].RefreshEnabled();
        if (enabled)
        {
            scene!.Enabled(this, started);
            scene.Guard(this, static node => node.OnEnable());
        }
        else
        {
            StopRoutines();
            scene!.Input.Forget(this);
            scene.Guard(this, static node => node.OnDisable());
        }
    }

    void TearDown()
    {
        IsDestroyed = true;
        RefreshEnabled();
        for (var i = 0; i < Children.Count; i++)
            Children[i].TearDown();
        scene?.Guard(this, static node => node.OnDestroy());
    }
}
