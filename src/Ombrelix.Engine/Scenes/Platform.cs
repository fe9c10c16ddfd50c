namespace Ombrelix.Engine.Scenes;

/// <summary>Everything that a game takes from the machine it runs on. It outlives scene changes.</summary>
public sealed class Platform
{
    public required TimeProvider Clock { get; init; }

    public required Chance Random { get; init; }

    public required ILog Log { get; init; }

    /// <summary>The data folder.</summary>
    public required IFileStore Files { get; init; }

    public required Preferences Preferences { get; init; }

    public required IShell Shell { get; init; }

    public Mixer Mixer { get; init; } = new();

    public required string DeviceModel { get; init; }

    public required string Version { get; init; }

    public bool IsDebugBuild { get; init; }

    /// <summary>
    /// Whether a stage and its scenes fail when they are called from another thread than their own. Debug builds and the
    /// tests ask for it; a build to hand out saves the look at the thread on every call.
    /// </summary>
    public bool ChecksThreads { get; init; }
}
