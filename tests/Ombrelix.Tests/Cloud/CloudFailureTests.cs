/*
 * Checks that trouble with the cloud costs neither the local game nor the copy in the cloud. A
 * game from Played, told apart by its gold, meets a real server that fails or a FaultyCloud that
 * breaks one chosen call. Simulated minutes then give the save manager time to try. Afterwards a
 * new device on the same cloud shows which copy survived there.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ombrelix.Tests.Cloud;

public sealed class CloudFailureTests : CloudTestBase
{
    [Theory]
    [InlineData("is down")]
    [InlineData("never answers")]
    [InlineData("refuses the password")]
    public void Play_is_saved_and_counted_when_the_server(string mishap)
    {
        const string password = "wrong-password-3";
        // Port 0 lets the system pick a free port. It is known only while the listener runs, so
        // the address is read before the listener is stopped.
        var listener = Own(new TcpListener(IPAddress.Loopback, 0));
        listener.Start();
        var address = new Uri($"http://{listener.LocalEndpoint}/");
        if (mishap == "is down")
            listener.Stop();
        var cloud = mishap == "refuses the password"
            ? Own(new Nginx()).Client(password)
            : new WebDavCloud(address, new(Nginx.User, password), TimeSpan.FromSeconds(.5));

        var game = Played(cloud, gold: 111, dataCount: 5);
        game.Run(200, frameSeconds: 1);

        Assert.Equal((false, false), (game.Save.saveToCloudActive, game.Save.IsSyncing));
        // The count starts at 5 and must have gone on rising through the 200 seconds without a
        // cloud.
        Assert.InRange(game.DataCount, 25, 30);
        var log = string.Join('\n', game.Log.Notes);
        Assert.Contains("The login to the cloud failed", log);
        Assert.DoesNotContain(password, log);
        // Basic authentication sends the name and password in this form, which can be decoded, so
        // it must stay out of the log as well.
        Assert.DoesNotContain(Convert.ToBase64String(Encoding.UTF8.GetBytes($"{Nginx.User}:{password}")), log);
        game.Kill();
        Assert.Equal(111, Gold(game));
    }

    [Fact]
    public void A_failed_download_never_lets_a_new_game_overwrite_the_cloud_copy()
    {
        var cloud = new FaultyCloud();
        Played(cloud, gold: 111, dataCount: 5).UploadAs(900);

        cloud.Fault = ("Get", SaveManager.CloudFileName);
        var game = NewDevice(cloud);
        // Only the download at the start fails. From here on an upload would succeed, so the 400
        // seconds would reveal a game that wrongly sends its empty state.
        cloud.Fault = default;
        game.Run(400, frameSeconds: 1);
        game.Restart();
        game.AwaitCloud().ReadDialogue();
        game.Settle();

        // The restart reads the cloud copy at last, and the player is asked instead of either game
        // being replaced.
        Assert.Equal(ConfirmID.OverrideData, game.OpenDialog);
        Assert.Equal(111, Gold(NewDevice(cloud)));
    }

    [Theory]
    [InlineData("Stat")]
    [InlineData("Delete")]
    [InlineData("Put")]
    [InlineData("Move")]
    public void An_upload_cut_at_any_step_leaves_the_old_copy_and_the_next_one_gets_through(string step)
    {
        var cloud = new FaultyCloud();
        var game = Played(cloud, gold: 111, dataCount: 5);
        game.UploadAs(9);
        var lastSave = game.Save.GetSaveString(PlayerData.CloudSaveTimeStampKey);
        // A leftover at the pending path gives the Stat and Delete steps something to find.
        game.PutInCloud(PendingPath(game), "left by a crash");
        game.Currency(EntityID.CurrencyGold).SetQuantity(222);

        cloud.Fault = (step, ".pending");
        game.Run(200, frameSeconds: 1);
        cloud.Fault = default;
        // The lock must be free again and the time stamp unchanged, or the failed upload would
        // block the next one or pass for a finished one.
        Assert.Equal((0, lastSave), (game.Save.GlobalFileLock, game.Save.GetSaveString(PlayerData.CloudSaveTimeStampKey)));
        Assert.Equal(111, Gold(NewDevice(cloud)));

        game.Run(200, frameSeconds: 1);
        Assert.NotEqual(lastSave, game.Save.GetSaveString(PlayerData.CloudSaveTimeStampKey));
        Assert.Equal(222, Gold(NewDevice(cloud)));
    }

    [Fact]
    public void A_slow_upload_holds_up_no_frame_and_is_not_overtaken()
    {
        var cloud = new FaultyCloud();
        var game = Played(cloud, gold: 111, dataCount: 5);
        var slow = new TaskCompletionSource();
        (cloud.Fault, cloud.Outcome) = (("Put", ".pending"), slow.Task);

        // The upload hangs on a task that nobody completes, so if a frame waited for it, this call
        // would not return.
        game.Run(400, frameSeconds: 1);
        // One call in 400 seconds shows that no second upload was begun while the first held the
        // lock.
        Assert.Equal((1, 1), (cloud.Faults, game.Save.GlobalFileLock));

        slow.SetException(new IOException("Too slow."));
        Assert.Equal(0, game.AwaitCloud().Save.GlobalFileLock);
    }

    /// <summary>A cloud in which one kind of call, on one kind of file, goes wrong.</summary>
    sealed class FaultyCloud : ICloudStore
    {
        readonly MemoryCloud cloud = new();

        public (string Call, string PathEnd) Fault { get; set; }

        /// <summary>
        /// What a faulty call returns: by default a task that has already failed, or one that a
        /// test completes when it likes.
        /// </summary>
        public Task Outcome { get; set; } = Task.FromException(new IOException("The line was cut."));

        public int Faults { get; private set; }

        public string Where => cloud.Where;

        public async Task<CloudFile?> Get(string path)
        {
            // Outcome carries no result, so it is awaited first, and the real call follows only if
            // it succeeds.
            await (Failure(nameof(Get), path) ?? Task.CompletedTask);
            return await cloud.Get(path);
        }

        public async Task<CloudStamp?> Stat(string path)
        {
            await (Failure(nameof(Stat), path) ?? Task.CompletedTask);
            return await cloud.Stat(path);
        }

        public Task Put(string path, byte[] content) => Failure(nameof(Put), path) ?? cloud.Put(path, content);

        /// <summary>
        /// Judged by the path it moves from, so that a fault on pending files also hits the step
        /// that finalises an upload.
        /// </summary>
        public Task Move(string from, string to, string? ifTag) => Failure(nameof(Move), from) ?? cloud.Move(from, to, ifTag);

        public Task Delete(string path) => Failure(nameof(Delete), path) ?? cloud.Delete(path);

        /// <summary>
        /// Returns null when the call is to go through to the real store, and otherwise counts it
        /// and returns Outcome.
        /// </summary>
        Task? Failure(string call, string path)
        {
            // With the default Fault, Call is null and equals no name, so the null PathEnd is not
            // reached.
            if (call != Fault.Call || !path.EndsWith(Fault.PathEnd))
                return null;
            Faults++;
            return Outcome;
        }
    }
}
