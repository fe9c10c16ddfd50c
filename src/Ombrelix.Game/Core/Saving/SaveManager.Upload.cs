namespace Ombrelix.Game.Core.Saving;

// An upload takes three steps, and only the last replaces the cloud copy.
public sealed partial class SaveManager
{
    /// <summary>The number of transfers in flight; there is never more than one.</summary>
    public int GlobalFileLock { get; private set; }

    /// <summary>Uploads the save, unless an earlier upload is still under way.</summary>
    public void SaveToCloud(PlayerData data)
    {
        if (!saveToCloudActive || GlobalFileLock != 0)
            return;

        // The copy carries its own time; the local save only learns it once the upload is finalised.
        var copy = data.Copy();
        var stamp = copy.GetString(PlayerData.SaveTimeStampKey);
        copy.SetString(PlayerData.CloudSaveTimeStampKey, stamp);

        // The damaged save is on this computer, so another one that takes the copy has nothing to tell of it.
        if (copy.GetString(DamagedSaveKey).Length > 0)
            copy.SetString(DamagedSaveKey, "");
        GlobalFileLock = 1;
        UploadFile(
            new(backendLoginId, CloudFileName, Compress.Zip(Serialise(copy))),
            () =>
            {
                GlobalFileLock = 0;
                SetSaveString(PlayerData.CloudSaveTimeStampKey, stamp);
            },
            error =>
            {
                GlobalFileLock = 0;
                Log.Info($"The cloud copy could not be uploaded: {error.Message}");
            });
    }

    void UploadFile(Upload upload, Action done, Action<BackendError> failed, bool mayAbort = true) => Backend.InitiateUpload(
        upload.PlayerId, upload.Name,
        () => Backend.SendUpload(
            upload.PlayerId, upload.Name, upload.Content,
            () => Backend.FinalizeUpload(upload.PlayerId, upload.Name, done, failed),
            failed),
        error =>
        {
            if (error.IsUploadPending && mayAbort)
                Backend.AbortUpload(upload.PlayerId, upload.Name, () => UploadFile(upload, done, failed, mayAbort: false), failed);
            else
                failed(error);
        });

    /// <summary>A file on its way to the cloud.</summary>
    sealed record Upload(string PlayerId, string Name, byte[] Content);
}
