using Ombrelix.Desktop;

namespace Ombrelix.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    readonly TemporaryFolder data = new();

    string Lock => Path.Combine(data.Path, "lock");

    public void Dispose() => data.Dispose();

    // Copying a folder back from a backup or a sync keeps the times of its files, the lock's among them.
    [Fact]
    public void A_folder_put_back_from_a_copy_is_no_longer_held_once_another_game_has_claimed_it()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "A folder whose lock is held cannot be deleted there.");
        File.WriteAllText(Lock, "");
        File.SetLastWriteTimeUtc(Lock, new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        using var first = DataFolder.Claim(data.Path);
        var copied = File.GetLastWriteTimeUtc(Lock);
        Assert.True(first.IsHeld());

        Directory.Delete(data.Path, recursive: true);
        Assert.False(first.IsHeld());
        Directory.CreateDirectory(data.Path);
        File.WriteAllText(Lock, "");
        File.SetLastWriteTimeUtc(Lock, copied);

        using var second = DataFolder.Claim(data.Path);
        Assert.Equal((false, true), (first.IsHeld(), second.IsHeld()));
    }
}
