namespace Ombrelix.Services.Backends;

/// <summary>Accounts, the values that operators set, and a few files for each player. Every call is answered once.</summary>
public interface IBackend
{
    /// <summary>Answers the backend's own id of the player, whose account is created if need be.</summary>
    void Login(string customId, Action<string> done, Action<BackendError> failed);

    void GetTitleData(Action<IReadOnlyDictionary<string, string>> done, Action<BackendError> failed);

    void GetPlayerData(string playerId, Action<IReadOnlyDictionary<string, string>> done, Action<BackendError> failed);

    /// <summary>Answers null when the player has no such file.</summary>
    void DownloadFile(string playerId, string name, Action<byte[]?> done, Action<BackendError> failed);

    /// <summary>Fails with <see cref="BackendError.IsUploadPending"/> until an unfinished upload has been aborted.</summary>
    void InitiateUpload(string playerId, string name, Action done, Action<BackendError> failed);

    /// <summary>Sends the content, which replaces the file only once the upload is finalised.</summary>
    void SendUpload(string playerId, string name, byte[] content, Action done, Action<BackendError> failed);

    void FinalizeUpload(string playerId, string name, Action done, Action<BackendError> failed);

    void AbortUpload(string playerId, string name, Action done, Action<BackendError> failed);
}
