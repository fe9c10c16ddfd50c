namespace Ombrelix.Desktop;

/// <summary>Runs the stage in the window until someone asks to quit.</summary>
sealed unsafe class GameLoop(Stage stage, GameWindow window, SoundDevice sound, QuitSignals signals, ILog log)
{
    const int UnattendedFrameRate = 20;

    // Long enough for the last upload of the save to reach a server that answers, short enough not to seem stuck.
    static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(5);

    // A signal is no window event, so even a minimised game looks up now and then.
    const int NapMilliseconds = 250;

    readonly InputTranslator input = new(stage.Input, window);
    readonly FramePacer pacer = new();
    bool inBackground;
    Scene? shown;

    /// <summary>Called once, when the first frame is on the screen.</summary>
    public Action? FirstShown { get; init; }

    public void Run()
    {
        try
        {
            while (!stage.QuitRequested && !signals.Received)
            {
                HandleEvents();
                SetBackground(window.IsMinimised);
                if (inBackground)
                    SDL_WaitEventTimeout(null, NapMilliseconds);
                else
                    RunFrame();
            }
        }
        finally
        {
            stage.Quit(QuitPatience);
        }
    }

    void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                stage.RequestQuit();
            else if (next.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)
                stage.FocusChanged();
            else if (next.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED)
                window.Invalidate();
            else if (next.Type is SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED)
                window.NotePlace();
            else
                input.Translate(next);
        }
    }

    void SetBackground(bool background)
    {
        if (background == inBackground)
            return;
        inBackground = background;
        if (background)
        {
            stage.Pause();
            sound.Pause();
        }
        else
        {
            // The time away is the game's to make up for; it is not one long frame.
            pacer.BeginFrame();
            stage.Resume();
            sound.Resume();
        }
        log.Info(background ? "Minimised." : "Restored.");
    }

    void RunFrame()
    {
        stage.Step(pacer.BeginFrame());
        window.AcceptText(stage.WantsText);
        var rate = window.IsAttended ? stage.TargetFrameRate : Math.Min(stage.TargetFrameRate, UnattendedFrameRate);
        if (stage.IsDrawingDue || shown != stage.Scene)
            window.Draw(stage);
        if (shown != stage.Scene)
        {
            if (shown is null)
                FirstShown?.Invoke();
            shown = stage.Scene;
            log.Info($"Showing the scene {shown.Name}.");
            // The time that it took to build would otherwise be its first frame, and swallow its fade-in.
            pacer.BeginFrame();
        }
        pacer.Rest(rate);
    }
}
