namespace Ombrelix.Desktop.Windowing;

/// <summary>Draws on the graphics card, through OpenGL.</summary>
sealed unsafe class GlRenderer : IRenderer
{
    const int StencilBits = 8;
    const uint RendererName = 0x1F01;

    // Where these are all the OpenGL there is, Skia's own drawing on the processor is cheaper than theirs.
    static readonly string[] SoftwareOnes = ["llvmpipe", "softpipe", "swrast", "software", "GDI Generic"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRGlInterface functions;
    readonly GRContext gpu;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlRenderer(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.functions = functions;
        this.gpu = gpu;
    }

    /// <summary>The name that OpenGL gives for what draws, such as a graphics card's.</summary>
    public string Name { get; private set; } = "";

    /// <summary>Whether OpenGL draws on the processor, and slowly, rather than on a graphics card.</summary>
    public bool IsSoftware => SoftwareOnes.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Answers none where OpenGL is missing or too old.</summary>
    public static GlRenderer? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
        {
            SDL_GL_SetSwapInterval(1);
            var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
            var name = getString is null ? null : getString(RendererName);
            return new(window, context, functions, gpu) { Name = name is null ? "" : new string((sbyte*)name) };
        }
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    // What the back buffer holds after a swap is not known, so a changed frame is drawn whole.
    public bool Draw(Stage stage, bool whole)
    {
        int width, height;
        if (!SDL_GetWindowSizeInPixels(window, &width, &height))
            return false;
        if (target is null || target.Width != width || target.Height != height)
        {
            DropSurface();
            target = new(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        if (surface is null || stage.Compose(width, height).IsEmpty && !whole)
            return false;
        stage.Paint(surface.Canvas);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
        return true;
    }

    public void Dispose()
    {
        DropSurface();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX answers every name with an address, and calling what it gives for an EGL function kills the process.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
