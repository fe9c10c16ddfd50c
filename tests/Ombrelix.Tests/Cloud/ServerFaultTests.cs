/*
 * Runs whole games against a cloud that misbehaves and checks that no saved game is lost and none
 * is replaced unasked. Most tests upload a known amount of gold through a proxy, aim one kind of
 * mischief at some requests, and then start or run another device through it. What the cloud
 * really holds is checked past the fault, by a fresh device on the server itself or by the stored
 * bytes. The folder tests do the same with a file that arrives late or cannot be read. The
 * mischief has to be aimed after the first upload, which needs a working cloud.
 */
namespace Ombrelix.Tests.Cloud;

/// <summary>A real WebDAV server behind a proxy that answers some requests itself, the way flaky servers and caches do.</summary>
public sealed class ServerFaultTests : CloudTestBase
{
    [Fact]
    public void A_new_computer_told_once_that_there_is_no_cloud_copy_still_takes_it()
    {
        var (server, proxy) = Serve();
        Played(proxy.Client(), gold: 111, dataCount: 5).UploadAs(501);

        // With times at 1 the first download gets the false answer and a later one goes through,
        // so the laptop can end up with 111 only by looking again.
        proxy.Aim(Mischief.NotFound, "GET", SaveManager.CloudFileName, times: 1);
        var laptop = NewDevice(proxy.Client());

        // The count of 1 proves that the proxy did give its false answer; without it the test
        // would also pass if the fault had never struck.
        Assert.Equal((1, 111), (proxy.Done, Gold(laptop)));
        // Read straight from the server, this shows that the laptop's new game did not overwrite
        // the copy in the meantime.
        Assert.Equal(111, Gold(NewDevice(server.Client())));
    }

    [Fact]
    public void A_copy_that_reaches_a_synced_folder_late_is_not_replaced_by_a_new_game()
    {
        var folder = Own(new TemporaryFolder()).Path;
        Played(new FolderCloud(folder), gold: 111, dataCount: 5).UploadAs(501);
        var file = Path.Combine(folder, CloudPath);
        // The copy stays in the same folder under a name that the game does not ask for, so to the
        // laptop the cloud looks empty until the file is renamed back.
        File.Move(file, file + ".on-its-way");

        // The copy arrives just after the new game has looked for it as long as it looks, and once more.
        var late = new LateFolder(new FolderCloud(folder), () => File.Move(file + ".on-its-way", file));
        var laptop = NewDevice(late);
        laptop.AwaitCloud().ReadDialogue();
        laptop.Settle();

        Assert.Equal(ConfirmID.OverrideData, laptop.OpenDialog);
        Assert.Equal(111, Gold(NewDevice(new FolderCloud(folder))));
    }

    [Fact]
    public void A_cloud_folder_on_a_share_that_stops_answering_is_given_up_and_the_play_meanwhile_counts()
    {
        var folder = Own(new TemporaryFolder()).Path;
        var file = Path.Combine(folder, CloudPath);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);

        // A pipe that nobody writes to stands for a share whose server has gone: opening it waits for ever.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [file]))
            mkfifo.WaitForExit();
        try
        {
            // The one second given to the folder is what ends the wait for the pipe. The game must
            // then start without the cloud, and the run below has to raise its count above zero.
            var laptop = Own(TestGame.New(On(new FolderCloud(folder, TimeSpan.FromSeconds(1))))).AwaitCloud();
            Assert.Contains("did not answer within", string.Join('\n', laptop.Log.Notes));
            laptop.Run(60, frameSeconds: 1);
            Assert.True(laptop.DataCount > 0);
        }
        finally
        {
            // Lets the reads that were given up end, with nothing.
            using var writer = new FileStream(file, FileMode.Open, FileAccess.Write);
        }
    }

    [Fact]
    public void A_copy_cut_on_its_way_without_a_length_is_no_damaged_copy_and_is_never_replaced()
    {
        var (server, proxy) = Serve();
        Played(proxy.Client(), gold: 111, dataCount: 5).UploadAs(40_003);
        var whole = File.ReadAllBytes(server.FileOf(CloudPath));

        proxy.Aim(Mischief.CutWithoutLength, "GET", SaveManager.CloudFileName);
        // The laptop starts at 38,192 against the cloud's 40,003, so it is 1,811 behind and the
        // intact cloud copy still counts as further on when the fault is lifted.
        var laptop = Played(proxy.Client(), gold: 222, dataCount: 38_192);
        laptop.Run(400, frameSeconds: 1);

        // No question and no cloud saving: the laptop cannot compare itself with a copy that it
        // failed to read, so it must neither ask nor upload.
        Assert.Equal((ConfirmID.None, false), (laptop.OpenDialog, laptop.Save.saveToCloudActive));
        Assert.Contains("could not be downloaded", string.Join('\n', laptop.Log.Notes));
        Assert.Equal(whole, File.ReadAllBytes(server.FileOf(CloudPath)));
        // A copy judged damaged would be set aside under a numbered name, so the absence of number
        // 1 shows that the cut download was not taken for damage in the cloud.
        Assert.False(File.Exists(server.FileOf(StoreBackend.PathOf(StoreBackend.PlayerIdOf(Player), AsideName.Numbered(SaveManager.CloudFileName, 1)))));

        // Once whole, the cloud copy is the one further on, and the player is asked.
        proxy.Disarm();
        laptop.Restart();
        laptop.AwaitCloud().Settle();
        Assert.Equal((ConfirmID.OverrideData, "Two saved games"), (laptop.OpenDialog, laptop.Dialog!.GetInstructionText()));
    }

    [Fact]
    public void A_download_that_stalls_after_its_headers_ends_and_the_play_meanwhile_counts()
    {
        var (_, proxy) = Serve();
        Played(proxy.Client(), gold: 111, dataCount: 5).UploadAs(900);

        proxy.Aim(Mischief.StallsAfterHeaders, "GET", SaveManager.CloudFileName);
        // The client's limit of one second has to cover the body as well as the headers, since
        // here the headers do arrive and the rest does not.
        var laptop = Own(TestGame.New(On(proxy.Client(TimeSpan.FromSeconds(1))))).AwaitCloud();
        Assert.Contains("did not answer in full", string.Join('\n', laptop.Log.Notes));
        laptop.Run(60, frameSeconds: 1);
        Assert.True(laptop.DataCount > 0);

        // The next start asks, rather than taking the cloud copy over this session's game.
        proxy.Disarm();
        laptop.Restart();
        laptop.AwaitCloud().ReadDialogue();
        laptop.Settle();
        Assert.Equal((ConfirmID.OverrideData, 0), (laptop.OpenDialog, Gold(laptop)));
    }

    [Fact]
    public void An_upload_that_the_server_says_it_kept_and_did_not_is_no_success()
    {
        var (server, proxy) = Serve();
        var game = Played(proxy.Client(), gold: 111, dataCount: 5);
        game.UploadAs(9);
        // The stamp of the last successful upload is kept as a baseline; the false success below
        // must leave it as it is.
        var lastSave = game.Save.GetSaveString(PlayerData.CloudSaveTimeStampKey);
        game.Currency(EntityID.CurrencyGold).SetQuantity(222);

        // An upload puts its copy under a pending name and then moves it into place, so both
        // methods are made to report a success that did not happen.
        proxy.Aim(Mischief.KeepsNothing, "PUT MOVE", "");
        game.Run(200, frameSeconds: 1);
        game.AwaitCloud();

        Assert.Equal(lastSave, game.Save.GetSaveString(PlayerData.CloudSaveTimeStampKey));
        Assert.Contains("could not be uploaded", string.Join('\n', game.Log.Notes));
        Assert.Equal(111, Gold(NewDevice(server.Client())));

        proxy.Disarm();
        // With the proxy honest again, the regular upload has to try once more by itself and
        // deliver the 222 that the failed one left behind.
        game.Run(200, frameSeconds: 1);
        game.AwaitCloud();
        Assert.Equal(222, Gold(NewDevice(server.Client())));
    }

    [Fact]
    public void An_older_copy_from_a_cache_is_never_taken_for_the_cloud_copy()
    {
        var (server, proxy) = Serve();
        var desk = Played(proxy.Client(), gold: 111, dataCount: 5);
        desk.UploadAs(9);
        // This download takes the 111 copy through the proxy before 333 replaces it, so an older
        // body has passed there by the time the fault is aimed.
        Assert.Equal(111, Gold(NewDevice(proxy.Client())));
        desk.Currency(EntityID.CurrencyGold).SetQuantity(333);
        desk.UploadAs(20);

        proxy.Aim(Mischief.OlderBody, "GET", SaveManager.CloudFileName);
        var laptop = NewDevice(proxy.Client());
        laptop.Run(400, frameSeconds: 1);

        // Gold of 0 means that the laptop stayed with its new game instead of taking the stale
        // 111, and with cloud saving off its 400 seconds of play cannot replace the 333.
        Assert.Equal((0, false), (Gold(laptop), laptop.Save.saveToCloudActive));
        Assert.Equal(333, Gold(NewDevice(server.Client())));
    }

    (Nginx, FaultyProxy) Serve()
    {
        // Both ends are handed back because tests play through the proxy but check the outcome on
        // the server behind it.
        var server = Own(new Nginx());
        return (server, Own(new FaultyProxy(server)));
    }

    /// <summary>A synced folder into which the cloud copy comes only after the game's looks for it have found nothing.</summary>
    sealed class LateFolder(FolderCloud folder, Action arrive) : ICloudStore
    {
        /// <summary>
        /// Counts reads of the cloud copy alone, as reads of other paths must not bring the arrival
        /// forward.
        /// </summary>
        int looks;

        public string Where => folder.Where;

        public async Task<CloudFile?> Get(string path)
        {
            var file = await folder.Get(path);
            // The read is finished before the file arrives, so the fourth look still reports
            // nothing and a fifth would be the first to find the copy.
            if (path == CloudPath && ++looks == 4)
                arrive();
            return file;
        }

        public Task<CloudStamp?> Stat(string path) => folder.Stat(path);

        public Task Put(string path, byte[] content) => folder.Put(path, content);

        public Task Move(string from, string to, string? ifTag) => folder.Move(from, to, ifTag);

        public Task Delete(string path) => folder.Delete(path);
    }
}
