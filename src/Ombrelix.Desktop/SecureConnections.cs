using System.Runtime.InteropServices;

namespace Ombrelix.Desktop;

/// <summary>
/// Whether this computer can speak https. On Linux the runtime speaks it through OpenSSL, which not every system has,
/// and where it is missing the first https request ends the whole process instead of failing.
/// </summary>
static class SecureConnections
{
    // The versions that the runtime takes, newest first. Each needs its libcrypto beside it, or it does not load.
    static readonly string[] OpenSslNames = ["libssl.so.3", "libssl.so.1.1", "libssl.so.1.0.2", "libssl.so.1.0.0", "libssl.so.10"];

    /// <summary>Why https cannot be spoken here, or null when it can.</summary>
    public static string? Missing()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        foreach (var name in OpenSslNames)
        {
            if (NativeLibrary.TryLoad(name, out var library))
            {
                NativeLibrary.Free(library);
                return null;
            }
        }
        return "https needs OpenSSL (libssl 3 or 1.1), which this computer does not have";
    }
}
