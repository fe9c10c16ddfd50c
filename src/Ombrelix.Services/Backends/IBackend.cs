namespace Ombrelix.Services.Backends;

/// <summary>Accounts, the values that operators set, and a few files for each player. Every call is answered once.</summary>
public interface IBackend
{
    /// <summary>Answers the backend's own id of the player, whose account is created if need be.</summary>
    void Login(string customId, Action<string> done, Action<BackendError> failed);

    void GetTitleData(Action<IReadOnlyDictionary<string, string>> done, Action<BackendError> failed);

    void GetPlayerData(string playerId, Action<IReadOnlyDictionary<string, string>> done, Action<BackendError> failed);

    /// <summary>Answers null only once the store is sure that the player has no such file.</summary>
    void DownloadFile(string playerId, string name, Action<CloudFile?> done, Action<BackendError> failed);

    /// <summary>Fails with <see cref="BackendError.IsUploadPending"/> until an unfinished upload has been aborted.</summary>
    void InitiateUpload(string playerId, string name, Action done, Action<BackendError> failed);

    /// <summary>Sends the content, which replaces the file only once the upload is finalised.</summary>
    void SendUpload(string playerId, string name, byte[] content, Action done, Action<BackendError> failed);

    /// <summary>
    /// Puts the upload in place of the file that carries the tag <paramref name="basedOn"/>, or where there is none when
    /// that is null, and answers what the store then shows. Fails with <see cref="BackendError.IsConflict"/>, replacing
    /// nothing, when another file stands there; and fails when the store does not show the upload, whole, afterwards.
    /// </summary>
    void FinalizeUpload(
        string playerId, string name, string? basedOn, long length, Action<CloudStamp> done, Action<BackendError> failed);

    void AbortUpload(string playerId, string name, Action done, Action<BackendError> failed);
}
