namespace Ombrelix.Desktop.Windowing;

/// <summary>The portrait window, drawn with OpenGL where there is any.</summary>
sealed unsafe class GameWindow : IDisposable
{
    // At this height the smallest text of the game is still some nine and a half pixels tall.
    const int SmallestHeight = 640;
    const int IconSize = 256;
    const int Unplaced = (int)SDL_WINDOWPOS_UNDEFINED;

    readonly SDL_Window* window;
    readonly IRenderer renderer;

    bool wholeDue = true;
    WindowPlace? normalPlace;

    /// <param name="place">Where the window was last time, which is kept only if it can still be reached.</param>
    /// <param name="maximised">Whether to open maximised, as it was left; it comes back to the place when restored.</param>
    /// <param name="evenSoftwareGl">Whether to draw with OpenGL even where it only runs on the processor.</param>
    public GameWindow(string title, ILog log, WindowPlace? place = null, bool maximised = false, bool evenSoftwareGl = false)
    {
        Display.Connect(title);
        GlRenderer.RequestFormat();
        var smallest = Math.Min(SmallestHeight, Display.OpeningHeight());
        var opening = Opening(place, smallest, log);
        GlRenderer? gl;
        using (var noise = new CaughtNoise())
        using (var errors = new XErrorCatcher())
        {
            window = Create(title, opening, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            gl = window is null ? null : GlRenderer.TryCreate(window);
            errors.Sync(window);
            if (errors.Caught > 0)
            {
                // A context that the X server refused is no context, whatever the driver answered; and letting it go
                // may bring more refusals, which must be caught too.
                log.Info($"The X server refused OpenGL: {errors.LastError}.");
                gl?.Dispose();
                gl = null;
                errors.Sync(window);
                SDL_DestroyWindow(window);
                window = null;
            }

            // A driver that cannot load says so on the terminal, where it tells a player nothing.
            if (noise.LetGo() is { Length: > 0 } said)
                log.Info($"OpenGL's driver said: {said.ReplaceLineEndings("; ")}");
        }
        if (gl is not null && (evenSoftwareGl || !gl.IsSoftware))
        {
            log.Info($"Drawing with OpenGL, on {gl.Name}.");
            renderer = gl;
        }
        else
        {
            log.Info(gl is null
                ? $"Drawing in software, for want of OpenGL. {SDL_GetError()}"
                : $"Drawing in software, since OpenGL here draws in software too, on {gl.Name}.");
            gl?.Dispose();
            SDL_DestroyWindow(window);
            Display.UsePlainSurfaces();
            window = Create(title, opening, 0);
            if (window is null)
                throw new Failure(ExitCode.NoDisplay, $"The window could not be opened: {SDL_GetError()}");
            renderer = new SoftwareRenderer(window);
        }
        SDL_SetWindowMinimumSize(window, WidthFor(smallest), smallest);
        SDL_ShowWindow(window);
        NotePlace();
        if (maximised)
            SDL_MaximizeWindow(window);
    }

    /// <summary>Where the window is now, or nothing while it is minimised, maximised or fills the screen.</summary>
    public WindowPlace? Place
    {
        get
        {
            var unusual = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
            int left, top;
            if (HasAny(unusual) || !SDL_GetWindowPosition(window, &left, &top))
                return null;
            var (width, height) = Size;
            return new(left, top, width, height);
        }
    }

    /// <summary>
    /// Where the window stood when it was last neither minimised nor maximised, to come back to. What the window system
    /// has said since the last frame is taken in first, so that a resize just before the game was told to quit counts.
    /// </summary>
    public WindowPlace? NormalPlace
    {
        get
        {
            SDL_PumpEvents();
            return Place ?? normalPlace;
        }
    }

    /// <summary>Keeps the place to come back to, as long as the window is in one of its own.</summary>
    public void NotePlace() => normalPlace = Place ?? normalPlace;

    /// <summary>In the units of mouse events, which on a high-density screen are larger than pixels.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>In pixels, which is what a frame is drawn in.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    public bool IsMinimised => HasAny(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool IsMaximised => HasAny(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED);

    /// <summary>Whether the window has the keyboard or lies under the mouse.</summary>
    public bool IsAttended => HasAny(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS | SDL_WindowFlags.SDL_WINDOW_MOUSE_FOCUS);

    public void SetIcon(Picture picture)
    {
        using var pixels = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = picture.Render(IconSize, IconSize);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Typing is on only while it is wanted, since it may bring up an input method or a screen keyboard.</summary>
    public void AcceptText(bool wanted)
    {
        if (wanted && !SDL_TextInputActive(window))
            SDL_StartTextInput(window);
        else if (!wanted && SDL_TextInputActive(window))
            SDL_StopTextInput(window);
    }

    /// <summary>Draws what has changed since the last frame; answers whether anything was.</summary>
    public bool Draw(Stage stage)
    {
        if (HasAny(SDL_WindowFlags.SDL_WINDOW_OCCLUDED) || !renderer.Draw(stage, wholeDue))
            return false;
        wholeDue = false;
        return true;
    }

    /// <summary>Has the next frame drawn whole, as when the desktop has lost what the window showed.</summary>
    public void Invalidate() => wholeDue = true;

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static SDL_Window* Create(string title, WindowPlace opening, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(title, opening.Width, opening.Height, flags);
        if (window is not null && opening.Left != Unplaced)
            SDL_SetWindowPosition(window, opening.Left, opening.Top);
        return window;
    }

    // The last place, no larger than the screens now are; or, if it is off every screen, the usual size wherever the
    // desktop puts a new window.
    static WindowPlace Opening(WindowPlace? last, int smallest, ILog log)
    {
        var usual = Math.Max(Display.OpeningHeight(), smallest);
        var usualPlace = new WindowPlace(Unplaced, Unplaced, WidthFor(usual), usual);
        if (last is not { } place)
            return usualPlace;
        if (!place.CanBeGrippedOn(Display.UsableBounds()))
        {
            log.Info($"The window's last place, {place}, is off every screen, so it opens where the desktop puts it.");
            return usualPlace;
        }
        var (widest, tallest) = Display.LargestUsableSize();
        return place with
        {
            Width = Math.Clamp(place.Width, WidthFor(smallest), Math.Max(widest, WidthFor(smallest))),
            Height = Math.Clamp(place.Height, smallest, Math.Max(tallest, smallest)),
        };
    }

    static int WidthFor(int height) => height * 9 / 16;

    bool HasAny(SDL_WindowFlags flags) => (SDL_GetWindowFlags(window) & flags) != 0;
}
