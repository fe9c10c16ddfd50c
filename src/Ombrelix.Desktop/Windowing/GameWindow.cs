namespace Ombrelix.Desktop.Windowing;

/// <summary>The portrait window, drawn with OpenGL where there is any.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const int SmallestHeight = 480;
    const int IconSize = 256;

    readonly SDL_Window* window;
    readonly IRenderer renderer;

    public GameWindow(string title, ILog log)
    {
        Display.Connect(title);
        GlRenderer.RequestFormat();
        window = Create(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlRenderer.TryCreate(window) is { } gl)
        {
            log.Info("Drawing with OpenGL.");
            renderer = gl;
        }
        else
        {
            log.Info($"Drawing in software, for want of OpenGL. {SDL_GetError()}");
            SDL_DestroyWindow(window);
            Display.UsePlainSurfaces();
            window = Create(title, 0);
            if (window is null)
                throw new Failure(ExitCode.NoDisplay, $"The window could not be opened: {SDL_GetError()}");
            renderer = new SoftwareRenderer(window);
        }
        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        SDL_ShowWindow(window);
    }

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

    /// <summary>The size in pixels that a window opened now would have, where the screen has no more pixels than points.</summary>
    public static (int Width, int Height) OpeningSize(string title)
    {
        Display.Connect(title);
        var height = OpeningHeight();
        return (WidthFor(height), height);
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

    public void Draw(Stage stage)
    {
        if (!HasAny(SDL_WindowFlags.SDL_WINDOW_OCCLUDED))
            renderer.Draw(stage);
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static SDL_Window* Create(string title, SDL_WindowFlags flags)
    {
        var height = OpeningHeight();
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(title, WidthFor(height), height, flags);
    }

    static int OpeningHeight() => Math.Max(Display.OpeningHeight(), SmallestHeight);

    static int WidthFor(int height) => height * 9 / 16;

    bool HasAny(SDL_WindowFlags flags) => (SDL_GetWindowFlags(window) & flags) != 0;
}
