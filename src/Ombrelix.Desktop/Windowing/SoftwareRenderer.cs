namespace Ombrelix.Desktop.Windowing;

/// <summary>Draws on the processor, for computers without OpenGL.</summary>
sealed unsafe class SoftwareRenderer(SDL_Window* window) : IRenderer
{
    // A picture of our own, since the window's pixels may be in any format and move when it is resized.
    SKBitmap? frame;
    SKCanvas? canvas;

    public void Draw(Stage stage)
    {
        var screen = SDL_GetWindowSurface(window);
        if (screen is null)
            throw new Failure(ExitCode.NoDisplay, $"The window cannot be drawn in: {SDL_GetError()}");
        var (width, height) = (screen->w, screen->h);
        if (frame is null || canvas is null || frame.Width != width || frame.Height != height)
        {
            Dispose();
            frame = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new(frame);
        }
        stage.Draw(canvas, width, height);
        SDL_ConvertPixels(
            width, height,
            SDL_PIXELFORMAT_BGRA32, frame.GetPixels(), frame.RowBytes,
            screen->format, screen->pixels, screen->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        frame?.Dispose();
    }
}
