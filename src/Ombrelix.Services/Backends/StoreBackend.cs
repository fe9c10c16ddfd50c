using System.Text;
using System.Text.Json;
using Org.BouncyCastle.Crypto.Digests;

namespace Ombrelix.Services.Backends;

/// <summary>
/// A backend that is only files: <c>title.json</c>, and a folder <c>players/ID</c> for each player with its
/// <c>data.json</c> and its uploads. The two JSON files are flat objects that an operator edits.
/// An upload is sent to a pending name of the device's own, and put in place by moves alone, never over another file:
/// the copy that it replaces is first moved aside, to <c>NAME.replacing</c>, and looked at there; if it is not the copy
/// that the upload was based on, it goes back, or is kept beside as <c>NAME.conflict-1</c> and so on. Every device
/// knows that name, so a copy caught there by a stop between the two moves is still found, and put back.
/// </summary>
public sealed class StoreBackend(ICloudStore store, Scene scene) : IBackend
{
    public const string TitleDataPath = "title.json";
    public const string PlayerDataName = "data.json";

    // A replica that lags, or a share that has not yet brought the player's folder, says "none" for a while.
    const int LooksForNone = 3;
    static readonly TimeSpan BetweenLooks = TimeSpan.FromSeconds(.25);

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

    public void DownloadFile(string playerId, string name, Action<CloudFile?> done, Action<BackendError> failed) =>
        Answer(() => ReadSurely(playerId, name), done, failed);

    public void InitiateUpload(string playerId, string name, Action done, Action<BackendError> failed)
    {
        var pending = PendingPathOf(playerId, name);
        Answer(
            () => store.Stat(pending),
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

    public void FinalizeUpload(
        string playerId, string name, string? basedOn, long length, Action<CloudStamp> done, Action<BackendError> failed) =>
        Answer(() => Replace(playerId, name, basedOn, length), done, failed);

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

    /// <summary>
    /// Where an upload holds the copy that it replaces, between its two moves. It is one name for every device, so that
    /// one that finds no copy in place looks there too: while a copy is there, the player has one.
    /// </summary>
    public static string ReplacingPathOf(string playerId, string name) => PathOf(playerId, $"{name}.replacing");

    /// <summary>Where a copy that an upload would have lost is kept, when it cannot go back under its own name.</summary>
    public static string ConflictPathOf(string playerId, string name, int number) =>
        PathOf(playerId, $"{name}.conflict-{number}");

    async Task<CloudFile?> ReadSurely(string playerId, string name)
    {
        var (path, aside) = (PathOf(playerId, name), ReplacingPathOf(playerId, name));
        var isPutBack = false;
        for (var look = 1; look <= LooksForNone; look++)
        {
            if (await store.Get(path).ConfigureAwait(false) is { } file)
                return file;

            // A device stopped between the two moves of a replace, or still between them, holds the copy beside its
            // name. It goes back where every device looks; if that is taken meanwhile, the next look reads what came.
            if (!isPutBack)
            {
                try
                {
                    await store.Move(aside, path).ConfigureAwait(false);
                    isPutBack = true;
                    continue;
                }
                catch (FileNotFoundException)
                {
                }
                catch (CloudConflictException)
                {
                    continue;
                }
            }
            if (look < LooksForNone)
                await Task.Delay(BetweenLooks).ConfigureAwait(false);
        }

        // A copy that could not be put back is the player's copy all the same.
        return await store.Get(path).ConfigureAwait(false) ?? await store.Get(aside).ConfigureAwait(false);
    }

    // Moves alone, so that no copy is ever written over: the one in place goes aside, is looked at there, and is only
    // let go once the upload has taken its name.
    async Task<CloudStamp> Replace(string playerId, string name, string? basedOn, long length)
    {
        var (target, pending, aside) = (PathOf(playerId, name), PendingPathOf(playerId, name), ReplacingPathOf(playerId, name));
        await SettleAside(target, aside, playerId, name).ConfigureAwait(false);
        var movedAside = false;
        if (basedOn is not null)
        {
            try
            {
                await store.Move(target, aside, basedOn).ConfigureAwait(false);
                movedAside = true;
            }
            catch (FileNotFoundException)
            {
                // There is no copy to replace, so nothing can be lost.
            }
            if (movedAside)
            {
                // Gone already, the cloud did not keep it, or a device that found no copy in place has put it back:
                // either way nothing is replaced, and the next upload tries again.
                var held = await store.Stat(aside).ConfigureAwait(false)
                    ?? throw new IOException($"The cloud does not hold the copy of {name} that it moved aside.");
                if (held.Tag != basedOn)
                    throw new CloudConflictException($"Another computer's copy of {name} is there. {await PutBack(aside, target, playerId, name).ConfigureAwait(false)}");
            }
        }
        try
        {
            await store.Move(pending, target).ConfigureAwait(false);
        }
        catch (Exception error) when (movedAside)
        {
            // The copy that was moved aside must not stay there, where it is only found once no copy is in place.
            var where = await PutBack(aside, target, playerId, name).ConfigureAwait(false);
            throw error is CloudConflictException
                ? new CloudConflictException($"Another computer's copy of {name} came meanwhile. The one before it: {where}")
                : new IOException($"{error.Message} {where}", error);
        }
        catch (CloudConflictException)
        {
            throw new CloudConflictException($"Another computer's copy of {name} is there.");
        }

        // A server may say that it has done what it has not.
        var shown = await store.Stat(target).ConfigureAwait(false);
        if (shown is null || shown.Length is { } kept && kept != length || shown.Tag == basedOn)
            throw new IOException($"The cloud said that it took the upload of {name}, and does not show it.");

        // Only the copy that this upload replaced: another device's replace may hold its own there by now.
        if (movedAside && (await store.Stat(aside).ConfigureAwait(false))?.Tag == basedOn)
            await store.Delete(aside).ConfigureAwait(false);
        return shown;
    }

    // A copy beside the name, from a replace that was stopped or is under way, goes back in place if that is free, for
    // it is then the player's copy; beside a copy in place, it is kept under a name of its own, as nothing tells whether
    // that copy came from it.
    async Task SettleAside(string target, string aside, string playerId, string name)
    {
        if (await store.Stat(aside).ConfigureAwait(false) is not null)
            await PutBack(aside, target, playerId, name).ConfigureAwait(false);
    }

    // Back under its own name if that is free, and otherwise under a name of its own: it is another computer's game.
    async Task<string> PutBack(string aside, string target, string playerId, string name)
    {
        for (var number = 0; ; number++)
        {
            var to = number == 0 ? target : ConflictPathOf(playerId, name, number);
            try
            {
                await store.Move(aside, to).ConfigureAwait(false);
                return number == 0 ? "It is left in place." : $"It is kept as {Path.GetFileName(to)}.";
            }
            catch (CloudConflictException)
            {
            }
            catch (FileNotFoundException)
            {
                return "Another computer has put it back.";
            }
        }
    }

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

    // By a move that never replaces, since a server that wrongly says "none" must not cost the operator's values.
    async Task<string> OpenAccount(string playerId)
    {
        var (path, pending) = (PathOf(playerId, PlayerDataName), PathOf(playerId, $"{PlayerDataName}.{Uploader():X8}.new"));
        if (await store.Stat(path).ConfigureAwait(false) is not null)
            return playerId;
        await store.Put(pending, "{}\n"u8.ToArray()).ConfigureAwait(false);
        try
        {
            await store.Move(pending, path).ConfigureAwait(false);
        }
        catch (CloudConflictException)
        {
            await store.Delete(pending).ConfigureAwait(false);
        }
        return playerId;
    }

    // Operators write these by hand, so a number without quotes and an editor's byte-order mark are accepted.
    async Task<IReadOnlyDictionary<string, string>> ReadValues(string path)
    {
        using var json = new MemoryStream((await store.Get(path).ConfigureAwait(false))?.Content ?? "{}"u8.ToArray());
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
            scene.Post(() => failed(new(
                error.Message,
                IsTooLarge: error is CloudFileTooLargeException,
                IsConflict: error is CloudConflictException,
                Stamp: (error as CloudFileTooLargeException)?.Stamp)));
        }
    }
}
