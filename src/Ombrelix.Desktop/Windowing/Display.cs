namespace Ombrelix.Desktop.Windowing;

/// <summary>The connection to the desktop.</summary>
static unsafe class Display
{
    const float ShareOfScreen = .85f;

    public static void Connect(string programName)
    {
        SDL_SetAppMetadata(programName, Build.Version, programName.ToLowerInvariant());
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Under a window manager that grabs clicks, XInput2 reports a quick tap twice. Touch still arrives, as the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, LinuxDrivers());
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new Failure(ExitCode.NoDisplay, $"There is no display to open a window on: {SDL_GetError()}");
    }

    /// <summary>Keeps SDL from trying OpenGL again behind the window's surface. Wayland has no other way.</summary>
    public static void UsePlainSurfaces()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public static int OpeningHeight()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? (int)(usable.h * ShareOfScreen) : 900;
    }

    /// <summary>The part of each screen that windows may take, in the units of window positions.</summary>
    public static List<(int Left, int Top, int Width, int Height)> UsableBounds()
    {
        List<(int, int, int, int)> bounds = [];
        int count;
        var displays = SDL_GetDisplays(&count);
        if (displays is null)
            return bounds;
        for (var i = 0; i < count; i++)
        {
            SDL_Rect usable;
            if (SDL_GetDisplayUsableBounds(displays[i], &usable))
                bounds.Add((usable.x, usable.y, usable.w, usable.h));
        }
        SDL_free(displays);
        return bounds;
    }

    public static (int Width, int Height) LargestUsableSize()
    {
        var bounds = UsableBounds();
        return bounds.Count == 0 ? (int.MaxValue, int.MaxValue) : (bounds.Max(screen => screen.Width), bounds.Max(screen => screen.Height));
    }

    // Left to choose, SDL would settle for a driver that draws nowhere, and the game would run unseen.
    static string LinuxDrivers() =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? "x11" : "wayland,x11";
}
