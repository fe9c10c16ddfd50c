namespace Ombrelix.Tests;

/// <summary>An empty folder that is gone after the test.</summary>
sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ombrelix-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
