namespace Ombrelix.Desktop;

/// <summary>The folder of the save, held against other copies of the game until it is disposed.</summary>
sealed class DataFolder : IDisposable
{
    const string LockName = "lock";

    readonly FileStream hold;

    DataFolder(string location, FileStream hold) => (Location, this.hold) = (location, hold);

    /// <summary>Debug builds have a folder of their own, so that cheats never touch a real save.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Build.IsDebug ? "Ombrelix-Debug" : "Ombrelix");

    public string Location { get; }

    public static DataFolder Claim(string path)
    {
        try
        {
            var location = Directory.CreateDirectory(path).FullName;

            // A lock file left by an earlier run would open even in a folder that takes no new files.
            File.Create(Path.Combine(location, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();

            // The system lets go of the lock however the process ends, so the file itself means nothing and may stay.
            var hold = File.Open(Path.Combine(location, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            Stamp(hold);
            return new(location, hold);
        }
        catch (IOException error) when (IsLockedByAnother(error))
        {
            throw new Failure(ExitCode.AlreadyRunning, $"The game is already running with the data folder {path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new Failure(ExitCode.UnwritableFolder, $"The data folder {path} cannot be written: {error.Message}");
        }
    }

    /// <summary>
    /// Whether the folder is still this game's. Where a running program's files can be deleted, the folder may have gone
    /// with the lock in it, and a second copy of the game may have made it anew with a lock of its own.
    /// </summary>
    public bool IsHeld()
    {
        // The lock file cannot be opened a second time, but the times of the file held and of the one in its place can
        // be compared: they are the same file's, or those of files claimed at different moments.
        try
        {
            return File.GetLastWriteTimeUtc(Path.Combine(Location, LockName)) == File.GetLastWriteTimeUtc(hold.SafeFileHandle);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose() => hold.Dispose();

    // A lock left by an earlier run keeps its time in every backup and sync of the folder, and a copy put back would
    // pass for the one held. Stamped with the moment of each claim, the lock of any other claim has a time of its own.
    static void Stamp(FileStream hold)
    {
        try
        {
            File.SetLastWriteTimeUtc(hold.SafeFileHandle, DateTime.UtcNow);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Only the owner of a file may set its times. Another's lock still tells a deleted folder from a held one.
        }
    }

    // ERROR_SHARING_VIOLATION on Windows, EWOULDBLOCK elsewhere.
    static bool IsLockedByAnother(IOException error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
