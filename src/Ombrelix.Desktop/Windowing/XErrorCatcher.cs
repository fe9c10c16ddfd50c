using System.Runtime.InteropServices;

namespace Ombrelix.Desktop.Windowing;

/// <summary>
/// Keeps the X server's complaints from ending the game while OpenGL is tried. Xlib's own answer to an error is to end
/// the program, and a broken OpenGL driver, such as one that falls back to an X server that refuses it, gets errors as
/// the window is made for it. Caught, they are counted, and the window draws on the processor instead. Outside X, or
/// where SDL does not speak to X, it catches nothing.
/// </summary>
sealed unsafe partial class XErrorCatcher : IDisposable
{
    const string Xlib = "libX11.so.6";

    // Only one catcher stands at a time, and Xlib calls back on the thread that made the failed request.
    static int caught;
    static string lastError = "";

    readonly nint previous;
    readonly bool standing;
    nint display;

    public XErrorCatcher()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;
        caught = 0;
        lastError = "";
        try
        {
            previous = SetErrorHandler((nint)(delegate* unmanaged<nint, XErrorEvent*, int>)&Catch);
            standing = true;
        }
        catch (DllNotFoundException)
        {
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    /// <summary>How many errors the X server sent since the catcher stood.</summary>
    public int Caught => standing ? caught : 0;

    /// <summary>What the last of them was, for the log.</summary>
    public string LastError => lastError;

    /// <summary>Waits for the X server to answer all that was asked of it through this window, so that its errors are in.</summary>
    public void Sync(SDL_Window* window)
    {
        if (standing && window is not null)
            display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display != 0)
            XSync(display, discard: 0);
    }

    public void Dispose()
    {
        if (!standing)
            return;
        Sync(null);
        SetErrorHandler(previous);
    }

    [UnmanagedCallersOnly]
    static int Catch(nint display, XErrorEvent* error)
    {
        caught++;
        lastError = $"code {error->ErrorCode} to request {error->RequestCode}.{error->MinorCode}, {caught} in all";
        return 0;
    }

    [LibraryImport(Xlib, EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(nint handler);

    [LibraryImport(Xlib, EntryPoint = "XSync")]
    private static partial int XSync(nint display, int discard);

    [StructLayout(LayoutKind.Sequential)]
    struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
