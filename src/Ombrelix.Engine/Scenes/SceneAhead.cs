namespace Ombrelix.Engine.Scenes;

/// <summary>
/// Builds the next scene on another thread while the running one plays on, and rasterises its pictures there, so that
/// a scene that takes long to build never stops the frames. The new scene belongs to the building thread until it is
/// taken up, and reaches nothing of the stage but its platform. Of that, what the building thread touches is either
/// safe from two threads (the pictures and their kept bitmaps, the typefaces, the log, the clock and the mixer) or left
/// alone by the running scene while it builds (the files, the preferences and the chance). The new scene is taken up
/// on the main thread at the end of a frame, and no frame of it runs before then.
/// </summary>
sealed class SceneAhead(Stage stage, Action<Scene> build)
{
    readonly Lock sizeGate = new();
    (string Name, long AfterFrame)? requested;
    (string Name, Task<(Scene Scene, DateTimeOffset BuiltAt)> Building)? building;
    (int Width, int Height)? drawnSize;

    /// <summary>The scene that is asked for or being built, until it is taken.</summary>
    public string? Name => building?.Name ?? requested?.Name;

    /// <summary>Whether the scene asked for has been built, and waits to be taken.</summary>
    public bool IsBuilt => building is { Building.IsCompleted: true };

    /// <summary>Asks for the named scene, to be begun once the running one has reached the given frame.</summary>
    public void Request(string name, long afterFrame)
    {
        if (requested is null && building is null)
            requested = (name, afterFrame);
    }

    /// <summary>Begins the building asked for, once the running scene has reached its frame.</summary>
    public void Advance(long frame)
    {
        if (requested is { } due && frame >= due.AfterFrame)
        {
            requested = null;
            Begin(due.Name);
        }
    }

    // Kept out of Advance, every call of which would otherwise allocate what the building captures.
    void Begin(string name)
    {
        var scene = new Scene(stage, name);
        // A thread of its own, since the build takes long and must not wait for a busy pool to spare one.
        building = (name, Task.Factory.StartNew(() =>
        {
            scene.Owner.Claim();
            build(scene);
            scene.Settle();
            if (DrawnSize() is { } size)
                DrawAside(scene, size.Width, size.Height);

            // Noted once the pictures are ready, however long they took: only the wait to be taken up may be time away.
            return (scene, stage.Platform.Clock.GetUtcNow());
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default));
    }

    /// <summary>Whether a change to the named scene has to wait for it to be built.</summary>
    public bool Holds(string name) =>
        requested?.Name == name || (building is { } ahead && ahead.Name == name && !ahead.Building.IsCompleted);

    /// <summary>
    /// The named scene, if it has been built here, and when its start was over; none if it was never asked for. A
    /// building that failed throws its error here, as building it in the frame would have.
    /// </summary>
    public (Scene Scene, DateTimeOffset BuiltAt)? Take(string name)
    {
        if (building is not { } ahead || ahead.Name != name)
            return null;
        building = null;
        return ahead.Building.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Waits for a scene that is still being built, which may be writing its files. One that failed, and that no
    /// frame will now take up, has its error logged, once, since the game is ending anyway.
    /// </summary>
    public void Finish()
    {
        if (building is not { } ahead)
            return;
        building = null;
        ((Task)ahead.Building).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (ahead.Building.Exception?.InnerException is { } error)
            stage.Platform.Log.Error($"The scene {ahead.Name} could not be built: {error}");
    }

    /// <summary>Remembers the size that the window draws at, for the pictures of the scene being built.</summary>
    public void Drawn(int width, int height)
    {
        lock (sizeGate)
            drawnSize = (width, height);
    }

    // The pictures of the first frame are rasterised side by side, since each is slow and they are many. What has
    // yet to fade or grow in counts too, so that its pictures are ready by the time it does, and so does the view
    // that the camera is on its way to, whose sizes would otherwise all be rasterised in the frame that it arrives.
    public static void DrawAside(Scene scene, int width, int height)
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

    (int Width, int Height)? DrawnSize()
    {
        lock (sizeGate)
            return drawnSize;
    }
}
