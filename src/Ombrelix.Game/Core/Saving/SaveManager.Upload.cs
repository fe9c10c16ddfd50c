namespace Ombrelix.Game.Core.Saving;

// An upload takes three steps, and only the last replaces the cloud copy: the one that it was based on, and no other.
public sealed partial class SaveManager
{
    /// <summary>The number of transfers in flight; there is never more than one.</summary>
    public int GlobalFileLock { get; private set; }

    bool isQuitting;

    /// <summary>
    /// Uploads the save, unless an earlier upload is still under way, or the player is still to say which game goes on,
    /// who is then asked again.
    /// </summary>
    public void SaveToCloud(PlayerData data)
    {
        if (isQuestionStanding)
            AskAgain();
        if (!saveToCloudActive || GlobalFileLock != 0)
            return;

        // The copy carries its own time; the local save only learns it once the store shows the upload.
        var copy = data.Copy();
        var stamp = copy.GetString(PlayerData.SaveTimeStampKey);
        copy.SetString(PlayerData.CloudSaveTimeStampKey, stamp);

        // The damaged save is on this computer, so another one that takes the copy has nothing to tell of it.
        if (copy.GetString(DamagedSaveKey).Length > 0)
            copy.SetString(DamagedSaveKey, "");
        GlobalFileLock = 1;
        UploadFile(
            new(backendLoginId, CloudFileName, Compress.Zip(Serialise(copy))), replaceable,
            shown =>
            {
                GlobalFileLock = 0;
                RememberBase(shown, copy);
                SetSaveString(PlayerData.CloudSaveTimeStampKey, stamp);

                // The save was written before the last upload of the run, which the options screen should then show.
                if (isQuitting)
                    SaveLocal(saveEvenIfEmpty: false);
            },
            error =>
            {
                GlobalFileLock = 0;
                if (error.IsConflict)
                    ReconcileWithAnotherComputer(error);
                else
                    Log.Info($"The cloud copy could not be uploaded: {error.Message}");
            });
    }

    // Another computer has uploaded since this one last looked, so the two games are settled as at a start.
    void ReconcileWithAnotherComputer(BackendError error)
    {
        Log.Info($"The cloud copy is not replaced, since it is not the one that this computer last had: {error.Message}");
        saveToCloudActive = false;
        LoadAllFiles();
    }

    // Closing the window sends what was played since the last cloud save, waiting for one under way first.
    void UploadOnQuitting()
    {
        var isOwed = isQuitting = saveToCloudActive;
        Scene.FinishBeforeQuitting(() =>
        {
            if (isOwed && GlobalFileLock == 0 && saveToCloudActive)
            {
                isOwed = false;
                SetCloudSaveCount(0);
                Platform.Preferences.Save();
                SaveToCloud(playerData);
            }
            return !saveToCloudActive || (!isOwed && GlobalFileLock == 0);
        });
    }

    void UploadFile(Upload upload, string? basedOn, Action<CloudStamp> done, Action<BackendError> failed, bool mayAbort = true) =>
        Backend.InitiateUpload(
            upload.PlayerId, upload.Name,
            () => Backend.SendUpload(
                upload.PlayerId, upload.Name, upload.Content,
                () => Backend.FinalizeUpload(upload.PlayerId, upload.Name, basedOn, upload.Content.Length, done, failed),
                failed),
            error =>
            {
                if (error.IsUploadPending && mayAbort)
                {
                    Backend.AbortUpload(
                        upload.PlayerId, upload.Name, () => UploadFile(upload, basedOn, done, failed, mayAbort: false), failed);
                }
                else
                {
                    failed(error);
                }
            });

    /// <summary>A file on its way to the cloud.</summary>
    sealed record Upload(string PlayerId, string Name, byte[] Content);
}
