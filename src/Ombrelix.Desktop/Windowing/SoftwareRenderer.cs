namespace Ombrelix.Desktop.Windowing;

/// <summary>
/// Draws on the processor, for computers without OpenGL or with only a software one, which costs more than this does.
/// Only the pixels that changed are sent to the window.
/// </summary>
sealed unsafe class SoftwareRenderer(SDL_Window* window) : IRenderer
{
    // A picture of our own, since the window's pixels may be in any format and move when it is resized.
    SKBitmap? frame;
    SKCanvas? canvas;
    SDL_Surface* lastScreen;
    SDL_Rect[] rects = [];

    public bool Draw(Stage stage, bool whole)
    {
        var screen = SDL_GetWindowSurface(window);
        if (screen is null)
            throw new Failure(ExitCode.NoDisplay, $"The window cannot be drawn in: {SDL_GetError()}");
        var (width, height) = (screen->w, screen->h);
        if (frame is null || canvas is null || frame.Width != width || frame.Height != height || screen != lastScreen)
        {
            Dispose();
            frame = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new(frame);
            lastScreen = screen;
            whole = true;
        }
        var damage = stage.Compose(width, height);
        if (damage.IsEmpty && !whole)
            return false;
        stage.Paint(canvas);
        if (whole || damage.IsWhole)
        {
            Send(screen, new(0, 0, width, height));
            SDL_UpdateWindowSurface(window);
            return true;
        }
        if (rects.Length < damage.Areas.Count)
            rects = new SDL_Rect[damage.Areas.Count];
        for (var i = 0; i < damage.Areas.Count; i++)
        {
            var area = damage.Areas[i];
            Send(screen, area);
            rects[i] = new() { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        }
        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(window, first, damage.Areas.Count);
        return true;
    }

    public void Dispose()
    {
        canvas?.Dispose();
        frame?.Dispose();
    }

    // Copies an area of our picture into the window's pixels, in their format.
    void Send(SDL_Surface* screen, SKRectI area)
    {
        var source = (byte*)frame!.GetPixels() + area.Top * frame.RowBytes + area.Left * 4;
        var target = (byte*)screen->pixels + area.Top * screen->pitch + area.Left * SDL_BYTESPERPIXEL(screen->format);
        SDL_ConvertPixels(
            area.Width, area.Height,
            SDL_PIXELFORMAT_BGRA32, (nint)source, frame.RowBytes,
            screen->format, (nint)target, screen->pitch);
    }
}
