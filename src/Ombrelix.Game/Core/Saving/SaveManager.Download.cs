using System.Text.Json;

namespace Ombrelix.Game.Core.Saving;

// The download of the cloud copy. A copy that cannot be read is never taken for no copy at all: one damaged on its way is
// fetched again, and one that comes the same way twice is damaged where it is kept, so it is kept aside before anything
// may replace it.
public sealed partial class SaveManager
{
    const int DownloadTries = 3;

    /// <summary>Where the cloud copy that could not be read was kept, while the player is asked about it.</summary>
    public string? damagedCloudCopyName { get; private set; }

    void LoadAllFiles()
    {
        if (GlobalFileLock != 0)
        {
            SaveFailureExceptionLog("Global File Lock Error");
            PlayWithoutCloud();
            return;
        }
        GlobalFileLock = 1;
        DownloadCloudCopy([]);
    }

    void DownloadCloudCopy(List<byte[]> unreadable) => Backend.DownloadFile(
        backendLoginId, CloudFileName,
        content =>
        {
            var copy = content is null ? null : ReadCloudCopy(content);
            if (content is null || copy is not null)
            {
                GlobalFileLock = 0;
                ProcessPlayerDataFromCloud(copy);
            }
            else if (unreadable.Any(earlier => earlier.AsSpan().SequenceEqual(content)))
            {
                KeepDamagedCloudCopy(content);
            }
            else if (unreadable.Count + 1 < DownloadTries)
            {
                unreadable.Add(content);
                DownloadCloudCopy(unreadable);
            }
            else
            {
                CloudUnreachable($"it came damaged {DownloadTries} times, and differently each time");
            }
        },
        error => CloudUnreachable($"it could not be downloaded: {error.Message}"));

    // As when the cloud cannot be reached at all: nothing is uploaded in this run, and the next start tries again.
    void CloudUnreachable(string why)
    {
        GlobalFileLock = 0;
        Log.Info($"The cloud copy is left alone, since {why}.");
        PlayWithoutCloud();
    }

    PlayerData? ReadCloudCopy(byte[] content)
    {
        try
        {
            return PlayerData.FromJson(Platform, Compress.Unzip(content));
        }
        catch (Exception error) when (error is InvalidDataException or IOException or JsonException)
        {
            Log.Info($"The cloud copy cannot be read: {error.Message}");
            return null;
        }
    }

    // Kept in the data folder, where the player can find it, and beside the cloud copy, where the other devices can.
    void KeepDamagedCloudCopy(byte[] content)
    {
        string? kept = null;
        try
        {
            kept = Platform.Files.KeepCopy(CloudFileName, content);
            Log.Info($"The cloud copy that cannot be read is kept as {kept} in the data folder.");
        }
        catch (IOException error)
        {
            SaveFailureExceptionLog($"Could not keep the damaged cloud copy in the data folder: {error.Message}");
        }
        KeepInCloud(content, number: 1, name =>
        {
            GlobalFileLock = 0;
            Log.Info($"The cloud copy that cannot be read is kept as {name} beside it.");
            damagedCloudCopyName = kept ?? name;
            cloudPlayerData = null;
            ShowConfirmPanel(ConfirmID.OverrideData, null);
        });
    }

    void KeepInCloud(byte[] content, int number, Action<string> done)
    {
        var name = AsideName.Numbered(CloudFileName, number);
        Backend.DownloadFile(
            backendLoginId, name,
            there =>
            {
                if (there is null)
                    UploadFile(new(backendLoginId, name, content), () => done(name), KeepingFailed);
                else if (there.AsSpan().SequenceEqual(content))
                    done(name);
                else
                    KeepInCloud(content, number + 1, done);
            },
            KeepingFailed);

        void KeepingFailed(BackendError error) => CloudUnreachable($"it could not be kept aside: {error.Message}");
    }
}
