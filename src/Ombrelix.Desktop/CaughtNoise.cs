using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Ombrelix.Desktop;

/// <summary>
/// Catches what native code writes to the terminal from its start until it is let go. On Linux the sound library prints
/// its complaints there itself: on a computer without a sound card, eight lines at every start that tell a player
/// nothing. Elsewhere it catches nothing.
/// </summary>
sealed partial class CaughtNoise : IDisposable
{
    const int StandardError = 2;

    readonly SafeFileHandle? caught;
    int terminal = -1;

    public CaughtNoise()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // A file in memory, which no folder needs to allow.
        caught = new SafeFileHandle(MemoryFile("noise", 0), ownsHandle: true);
        if (caught.IsInvalid)
            return;
        terminal = Duplicate(StandardError);
        if (terminal >= 0 && DuplicateOnto((int)caught.DangerousGetHandle(), StandardError) < 0)
            LetGo();
    }

    /// <summary>Gives the terminal back, and answers what was written meanwhile.</summary>
    public string LetGo()
    {
        if (caught is null || caught.IsInvalid || terminal < 0 || !OperatingSystem.IsLinux())
            return "";
        DuplicateOnto(terminal, StandardError);
        Close(terminal);
        terminal = -1;
        var bytes = new byte[(int)Math.Min(RandomAccess.GetLength(caught), 64 << 10)];
        var count = RandomAccess.Read(caught, bytes, 0);
        return Encoding.UTF8.GetString(bytes, 0, count).Trim();
    }

    public void Dispose()
    {
        LetGo();
        caught?.Dispose();
    }

    [LibraryImport("libc.so.6", EntryPoint = "memfd_create", StringMarshalling = StringMarshalling.Utf8)]
    [SupportedOSPlatform("linux")]
    private static partial nint MemoryFile(string name, uint flags);

    [LibraryImport("libc.so.6", EntryPoint = "dup")]
    [SupportedOSPlatform("linux")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc.so.6", EntryPoint = "dup2")]
    [SupportedOSPlatform("linux")]
    private static partial int DuplicateOnto(int descriptor, int onto);

    [LibraryImport("libc.so.6", EntryPoint = "close")]
    [SupportedOSPlatform("linux")]
    private static partial int Close(int descriptor);
}
