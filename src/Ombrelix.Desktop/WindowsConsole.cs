using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Ombrelix.Desktop;

/// <summary>
/// On Windows the game is built as a windowed program, so that starting it from Explorer opens no console beside it.
/// Started from a terminal it borrows the terminal's console, where its help and its errors are read as elsewhere;
/// started from Explorer, an error that would have gone to a console is shown in a box.
/// </summary>
static unsafe partial class WindowsConsole
{
    const uint ParentProcess = uint.MaxValue;

    static bool borrowed;

    /// <summary>Takes the console of the terminal that started the game, if one did; anywhere else the console is there already.</summary>
    public static void Borrow()
    {
        if (OperatingSystem.IsWindows())
            borrowed = AttachConsole(ParentProcess);
    }

    /// <summary>Tells the player why the game could not run, where they will see it.</summary>
    public static void Tell(string message)
    {
        if (OperatingSystem.IsWindows() && !borrowed)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Ombrelix", message, null);
        else
            Console.Error.WriteLine($"Ombrelix: {message.ReplaceLineEndings(" ")}");
    }

    [LibraryImport("kernel32.dll")]
    [SupportedOSPlatform("windows")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);
}
