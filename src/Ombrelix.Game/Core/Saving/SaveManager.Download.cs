using System.Text.Json;

namespace Ombrelix.Game.Core.Saving;

// The download of the cloud copy. A copy that cannot be read is never taken for no copy at all: one that came cut or
// otherwise unlike what the store says it holds is a transfer fault, fetched again; one damaged on its way is fetched
// again too; and one that comes the same way twice is damaged where it is kept, so it is kept aside before anything may
// replace it.
public sealed partial class SaveManager
{
    const int DownloadTries = 3;

    /// <summary>Where the cloud copy that could not be read was kept, while the player is asked about it.</summary>
    public string? damagedCloudCopyName { get; private set; }

    /// <summary>Whether the cloud copy is too large to be read or kept aside, while the player is asked about it.</summary>
    public bool isCloudCopyTooLarge { get; private set; }

    void LoadAllFiles()
    {
        if (GlobalFileLock != 0)
        {
            SaveFailureExceptionLog("Global File Lock Error");
            PlayWithoutCloud();
            return;
        }
        GlobalFileLock = 1;
        DownloadCloudCopy([], tries: 1);
    }

    void DownloadCloudCopy(List<byte[]> unreadable, int tries) => Backend.DownloadFile(
        backendLoginId, CloudFileName,
        file =>
        {
            var copy = file is null ? null : ReadCloudCopy(file.Content);
            if (file is null || copy is not null)
            {
                GlobalFileLock = 0;
                ProcessPlayerDataFromCloud(copy, file?.Stamp);
            }
            else if (unreadable.Any(earlier => earlier.AsSpan().SequenceEqual(file.Content)))
            {
                KeepDamagedCloudCopy(file);
            }
            else if (tries < DownloadTries)
            {
                unreadable.Add(file.Content);
                DownloadCloudCopy(unreadable, tries + 1);
            }
            else
            {
                CloudUnreachable($"it came damaged {DownloadTries} times, and differently each time");
            }
        },
        error =>
        {
            if (error.IsTooLarge)
                AskOverCopyTooLarge(error);
            else if (tries < DownloadTries)
                DownloadCloudCopy(unreadable, tries + 1);
            else
                CloudUnreachable($"it could not be downloaded in {DownloadTries} tries: {error.Message}");
        });

    // Nothing is uploaded until the player answers, and it cannot be kept aside: they are told that keeping this game
    // replaces it. Left, it fails the same way at every start, and they are asked again.
    void AskOverCopyTooLarge(BackendError error)
    {
        GlobalFileLock = 0;
        Log.Info($"The cloud copy cannot be read: {error.Message}");
        (cloudPlayerData, damagedCloudCopyName, isCloudCopyTooLarge, cloudStamp) = (null, null, true, error.Stamp);
        AskAboutTheCloudCopy();
    }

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

    // Kept in the data folder, where the player can find it, and beside the cloud copy, where the other devices can, under
    // one name in both, so that the player finds the one that the question names wherever they look.
    void KeepDamagedCloudCopy(CloudFile file) => KeepAside(file.Content, number: 1, (name, inFolder) =>
    {
        GlobalFileLock = 0;
        Log.Info($"The cloud copy that cannot be read is kept as {name} beside it{(inFolder ? " and in the data folder" : "")}.");
        (cloudPlayerData, damagedCloudCopyName, isCloudCopyTooLarge, cloudStamp) = (null, name, false, file.Stamp);
        AskAboutTheCloudCopy();
    });

    // The first number whose name is free, or holds these bytes already, both in the cloud and in the data folder.
    void KeepAside(byte[] content, int number, Action<string, bool> done)
    {
        var name = AsideName.Numbered(CloudFileName, number);
        Backend.DownloadFile(
            backendLoginId, name,
            there =>
            {
                var isFree = there is null || there.Content.AsSpan().SequenceEqual(content);
                var inFolder = isFree ? KeepInFolder(name, content) : false;
                if (inFolder is false)
                    KeepAside(content, number + 1, done);
                else if (there is null)
                    UploadFile(new(backendLoginId, name, content), basedOn: null, _ => done(name, inFolder is true), KeepingFailed);
                else
                    done(name, inFolder is true);
            },
            KeepingFailed);

        void KeepingFailed(BackendError error) => CloudUnreachable($"it could not be kept aside: {error.Message}");
    }

    // Answers null when the folder refuses: the copy is then kept in the cloud alone.
    bool? KeepInFolder(string name, byte[] content)
    {
        try
        {
            return Platform.Files.KeepCopy(name, content);
        }
        catch (IOException error)
        {
            SaveFailureExceptionLog($"Could not keep the damaged cloud copy in the data folder: {error.Message}");
            return null;
        }
    }
}
