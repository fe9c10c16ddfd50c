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
        GlobalFileLock = 1;
        UploadFile(new(backendLoginId, Compress.Zip(copy.ToJson()), stamp), mayAbort: true);
    }

    void UploadFile(Upload upload, bool mayAbort) => Backend.InitiateUpload(
        upload.PlayerId, CloudFileName,
        () => Backend.SendUpload(upload.PlayerId, CloudFileName, upload.Content, () => FinalizeUpload(upload), UploadFailed),
        error =>
        {
            if (error.IsUploadPending && mayAbort)
                Backend.AbortUpload(upload.PlayerId, CloudFileName, () => UploadFile(upload, mayAbort: false), UploadFailed);
            else
                UploadFailed(error);
        });

    void FinalizeUpload(Upload upload) => Backend.FinalizeUpload(
        upload.PlayerId, CloudFileName,
        () =>
        {
            GlobalFileLock = 0;
            SetSaveString(PlayerData.CloudSaveTimeStampKey, upload.TimeStamp);
        },
        UploadFailed);

    void UploadFailed(BackendError error)
    {
        GlobalFileLock = 0;
        Log.Info($"The cloud copy could not be uploaded: {error.Message}");
    }

    /// <summary>A cloud copy on its way.</summary>
    sealed record Upload(string PlayerId, byte[] Content, string TimeStamp);
}
