namespace Ombrelix.Services.Backends;

/// <summary>
/// Files under paths such as <c>players/1F/data.json</c>. No call blocks, and each ends within a deadline; a failure
/// faults its task. A replace never happens blindly: a file is moved only onto a name that no file holds, so that two
/// computers can never write over each other's copy unseen.
/// </summary>
public interface ICloudStore
{
    /// <summary>No file of a game comes near this size, so a larger one is refused rather than read into memory.</summary>
    const int LargestFile = 16 << 20;

    /// <summary>Which cloud this is, to tell one from another in what a computer remembers of it. Holds no password.</summary>
    string Where { get; }

    /// <summary>
    /// The whole file with what the store says it holds, or null when there is none. A transfer that does not match what
    /// the store says it holds (cut short, or an older copy from a cache) faults, and is never answered as the file.
    /// </summary>
    Task<CloudFile?> Get(string path);

    /// <summary>What the store says it holds, without the content; null when there is no such file.</summary>
    Task<CloudStamp?> Stat(string path);

    /// <summary>Creates or replaces the file, and the folders above it. Only for files that no other computer writes.</summary>
    Task Put(string path, byte[] content);

    /// <summary>
    /// Renames <paramref name="from"/> to <paramref name="to"/>, which must be free, in one step. Fails with
    /// <see cref="CloudConflictException"/> when <paramref name="to"/> is taken, and, where the store can tell in the
    /// same step, when <paramref name="from"/> no longer carries the tag <paramref name="ifTag"/>; a store that cannot
    /// tell moves it anyway, and the caller looks. Fails with <see cref="FileNotFoundException"/> when there is no
    /// <paramref name="from"/>.
    /// </summary>
    Task Move(string from, string to, string? ifTag = null);

    Task Delete(string path);
}
