namespace Ombrelix.Services.Backends;

/// <summary>A file in the cloud far larger than any the game writes, which is therefore never read into memory.</summary>
public sealed class CloudFileTooLargeException(string path, CloudStamp? stamp)
    : IOException($"{path} in the cloud is larger than {ICloudStore.LargestFile >> 20} MB, far more than the game ever writes.")
{
    /// <summary>What the store says it holds, so that an answer of the player may replace that file and no other.</summary>
    public CloudStamp? Stamp { get; } = stamp;
}
