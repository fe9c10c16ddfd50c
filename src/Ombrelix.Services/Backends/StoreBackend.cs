using System.Text;
using System.Text.Json;
using Org.BouncyCastle.Crypto.Digests;

namespace Ombrelix.Services.Backends;

/// <summary>
/// A backend that is only files: <c>title.json</c>, and a folder <c>players/ID</c> for each player with its
/// <c>data.json</c> and its uploads. The two JSON files are flat objects that an operator edits.
/// </summary>
public sealed class StoreBackend(ICloudStore store, Scene scene) : IBackend
{
    public const string TitleDataPath = "title.json";
    public const string PlayerDataName = "data.json";

    /// <summary>The preference that names this device's uploads.</summary>
    public const string UploaderKey = "CloudUploader";

    /// <summary>
    /// A digest, so that no name can reach outside its own folder or clash on a disk that ignores case. It is worked out
    /// in managed code: the system's own would need a cryptography library, which a Linux without it lacks.
    /// </summary>
    public static string PlayerIdOf(string customId)
    {
        var name = Encoding.UTF8.GetBytes(customId);
        var digest = new Sha256Digest();
        var sum = new byte[digest.GetDigestSize()];
        digest.BlockUpdate(name, 0, name.Length);
        digest.DoFinal(sum, 0);
        return Convert.ToHexString(sum, 0, 8);
    }

    public static string PathOf(string playerId, string name) => $"players/{playerId}/{name}";

    public void Login(string customId, Action<string> done, Action<BackendError> failed) =>
        Answer(() => OpenAccount(PlayerIdOf(customId)), done, failed);

    public void GetTitleData(Action<IReadOnlyDictionary<string, string>> done, Action<BackendError> failed) =>
        Answer(() => ReadValues(TitleDataPath), done, failed);

    public void GetPlayerData(string playerId, Action<IReadOnlyDictionary<string, string>> done, Action<BackendError> failed) =>
        Answer(() => ReadValues(PathOf(playerId, PlayerDataName)), done, failed);

    public void DownloadFile(string playerId, string name, Action<byte[]?> done, Action<BackendError> failed) =>
        Answer(() => store.Get(PathOf(playerId, name)), done, failed);

    public void InitiateUpload(string playerId, string name, Action done, Action<BackendError> failed)
    {
        var pending = PendingPathOf(playerId, name);
        Answer(
            () => store.Get(pending),
            pending =>
            {
                if (pending is null)
                    done();
                else
                    failed(new($"An earlier upload of {name} was never finished.", IsUploadPending: true));
            },
            failed);
    }

    public void SendUpload(string playerId, string name, byte[] content, Action done, Action<BackendError> failed)
    {
        var pending = PendingPathOf(playerId, name);
        Answer(() => store.Put(pending, content), done, failed);
    }

    public void FinalizeUpload(string playerId, string name, Action done, Action<BackendError> failed)
    {
        var pending = PendingPathOf(playerId, name);
        Answer(() => store.Move(pending, PathOf(playerId, name)), done, failed);
    }

    public void AbortUpload(string playerId, string name, Action done, Action<BackendError> failed)
    {
        var pending = PendingPathOf(playerId, name);
        Answer(() => store.Delete(pending), done, failed);
    }

    /// <summary>
    /// Where this device sends an upload before it is finalised. Each device has its own, or two uploading at once would
    /// finalise each other's content, and the one told that its copy was kept would not be the one whose copy was.
    /// </summary>
    public string PendingPathOf(string playerId, string name) => PathOf(playerId, $"{name}.{Uploader():X8}.pending");

    // A number of this device's own, drawn once. It is no part of the game, so it is not drawn from the game's chance; and
    // it comes from the runtime's own source, which needs no cryptography library, as the system's random numbers would.
    int Uploader()
    {
        var preferences = scene.Stage.Platform.Preferences;
        if (preferences.GetInt(UploaderKey) is var number and > 0)
            return number;
        preferences.SetInt(UploaderKey, number = Random.Shared.Next(1, int.MaxValue));
        preferences.Save();
        return number;
    }

    async Task<string> OpenAccount(string playerId)
    {
        var path = PathOf(playerId, PlayerDataName);
        if (await store.Get(path).ConfigureAwait(false) is null)
            await store.Put(path, "{}\n"u8.ToArray()).ConfigureAwait(false);
        return playerId;
    }

    // Operators write these by hand, so a number without quotes and an editor's byte-order mark are accepted.
    async Task<IReadOnlyDictionary<string, string>> ReadValues(string path)
    {
        using var json = new MemoryStream(await store.Get(path).ConfigureAwait(false) ?? "{}"u8.ToArray());
        var values = JsonSerializer.Deserialize(json, ServiceJson.Default.DictionaryStringJsonElement) ?? [];
        return values.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
    }

    void Answer(Func<Task> call, Action done, Action<BackendError> failed) => _ = Relay(call, done, failed);

    void Answer<T>(Func<Task<T>> call, Action<T> done, Action<BackendError> failed)
    {
        T result = default!;
        Answer(async () => { result = await call().ConfigureAwait(false); }, () => done(result), failed);
    }

    async Task Relay(Func<Task> call, Action done, Action<BackendError> failed)
    {
        try
        {
            await call().ConfigureAwait(false);
            scene.Post(done);
        }
        catch (Exception error)
        {
            // Whatever went wrong, the caller is waiting to let go of its lock.
            scene.Post(() => failed(new(error.Message, IsTooLarge: error is CloudFileTooLargeException)));
        }
    }
}
