namespace Ombrelix.Services.Backends;

/// <summary>Files under paths such as <c>players/1F/data.json</c>. No call blocks; a failure faults its task.</summary>
public interface ICloudStore
{
    /// <summary>No file of a game comes near this size, so a larger one is refused rather than read into memory.</summary>
    const int LargestFile = 16 << 20;

    /// <summary>The whole file, or null when there is none.</summary>
    Task<byte[]?> Get(string path);

    /// <summary>Creates or replaces the file, and the folders above it.</summary>
    Task Put(string path, byte[] content);

    /// <summary>Replaces <paramref name="to"/> in one step.</summary>
    Task Move(string from, string to);

    Task Delete(string path);
}
