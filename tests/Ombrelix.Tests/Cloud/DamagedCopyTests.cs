/*
 * Checks what becomes of a cloud copy that cannot be read. A test damages the copy in the store,
 * on disk or on its way down, then starts a game on that cloud. Damage that stays the same is kept
 * aside under a numbered name, in the cloud and on the device, and the player is asked; damage
 * that differs at every download counts as a bad line. Until the player chooses, the copy in the
 * cloud must not change.
 */
namespace Ombrelix.Tests.Cloud;

public sealed class DamagedCopyTests : CloudTestBase
{
    /// <summary>
    /// The name that the first damaged copy is kept under, the same in the cloud and on the device.
    /// </summary>
    static readonly string KeptName = AsideName.Numbered(SaveManager.CloudFileName, 1);
    static readonly string KeptPath = StoreBackend.PathOf(StoreBackend.PlayerIdOf(Player), KeptName);

    /// <summary>
    /// Every store is paired with every damage, which makes four cases.
    /// </summary>
    public static TheoryData<string, string> StoresAndDamages => new MatrixTheoryData<string, string>(
        ["folder", "nginx"], ["cut in half", "ten bytes flipped"]);

    [Theory, MemberData(nameof(StoresAndDamages))]
    public async Task A_new_device_keeps_a_damaged_cloud_copy_and_asks(string store, string damage)
    {
        var cloud = Open(store);
        Played(cloud, gold: 111, dataCount: 5).UploadAs(900);
        var damaged = Damage((await Bytes(cloud, CloudPath))!, damage);
        await cloud.Put(CloudPath, damaged);
        // A real folder, so that the test can read the device's own kept copy straight from the
        // disk.
        var folder = Own(new TemporaryFolder());

        var laptop = Own(TestGame.New(On(cloud) with { Files = new FolderStore(folder.Path) })).AwaitCloud();

        // The opening dialogue would hide the question, so it is asked once that has been read.
        laptop.Run(4, frameSeconds: .5f);
        Assert.Equal(ConfirmID.None, laptop.OpenDialog);
        laptop.ReadDialogue();
        laptop.Settle();
        Assert.Equal((ConfirmID.OverrideData, "Cloud copy damaged"), (laptop.OpenDialog, laptop.Dialog!.GetInstructionText()));
        // Asking changes nothing: the damaged bytes are still in place, and both kept copies equal
        // them byte for byte.
        Assert.Equal(damaged, await Bytes(cloud, CloudPath));
        Assert.Equal(damaged, await Bytes(cloud, KeptPath));
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder.Path, KeptName)));

        // Left alone, it stays for as long as the game is played, and a later start asks again without keeping it twice.
        Answer(laptop, "Leave it");
        laptop.Run(400, frameSeconds: 1);
        laptop.Restart();
        Assert.Equal(ConfirmID.OverrideData, laptop.AwaitCloud().OpenDialog);
        Assert.Equal(damaged, await Bytes(cloud, CloudPath));
        // A second numbered copy would mean that the same damage was kept again at the restart.
        Assert.Null(await cloud.Get(StoreBackend.PathOf(StoreBackend.PlayerIdOf(Player), AsideName.Numbered(SaveManager.CloudFileName, 2))));

        // This device's game may then replace it, and the kept copy stays.
        Answer(laptop, "Keep this one");
        laptop.AwaitCloud();
        // The laptop's new game has no gold, so 0 instead of 111 shows that its copy has replaced
        // the damaged one. Uploads are on again as well.
        Assert.Equal((0, true), (Gold(NewDevice(cloud)), laptop.Save.saveToCloudActive));
        Assert.Equal(damaged, await Bytes(cloud, KeptPath));
    }

    public static TheoryData<string, string> StoresAndEarlierCopies => new MatrixTheoryData<string, string>(
        ["folder", "nginx"], ["in the data folder", "in the cloud"]);

    [Theory, MemberData(nameof(StoresAndEarlierCopies))]
    public async Task A_damaged_cloud_copy_is_kept_under_one_name_in_the_cloud_and_in_the_data_folder(string store, string earlier)
    {
        var cloud = Open(store);
        var folder = Own(new TemporaryFolder());
        var other = "another damaged copy"u8.ToArray();
        // Name 1 is taken in only one of the two places. Choosing a free name for each place
        // separately would give 1 in one and 2 in the other.
        if (earlier == "in the cloud")
            await cloud.Put(KeptPath, other);
        else
            File.WriteAllBytes(Path.Combine(folder.Path, KeptName), other);
        var damaged = "<html>"u8.ToArray();
        await cloud.Put(CloudPath, damaged);

        var game = Own(TestGame.New(On(cloud) with { Files = new FolderStore(folder.Path) })).AwaitCloud();

        var second = AsideName.Numbered(SaveManager.CloudFileName, 2);
        Assert.Equal(second, game.Save.damagedCloudCopyName);
        Assert.Equal(damaged, await Bytes(cloud, StoreBackend.PathOf(StoreBackend.PlayerIdOf(Player), second)));
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder.Path, second)));
        // The earlier copy must not be overwritten in the place where it lay.
        Assert.Equal(other, earlier == "in the cloud" ? await Bytes(cloud, KeptPath) : File.ReadAllBytes(Path.Combine(folder.Path, KeptName)));
    }

    /// <summary>
    /// Unlike the new device above, this one has a played game of its own to lose.
    /// </summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("not gzip")]
    [InlineData("not a save")]
    [InlineData("a bomb")]
    public async Task A_played_device_keeps_a_damaged_cloud_copy_and_asks(string damage)
    {
        var cloud = new MemoryCloud();
        // The cases fail at different depths: no bytes at all, bytes that are not gzip, gzip
        // around JSON that is no save, and gzip that is small but unpacks to 40 MiB of spaces (40
        // << 20 is 41,943,040).
        await cloud.Put(CloudPath, damage switch
        {
            "empty" => [],
            "not gzip" => "<html>"u8.ToArray(),
            "not a save" => Compress.Zip("[1]"),
            _ => Compress.Zip(new string(' ', 40 << 20)),
        });

        var game = Played(cloud, gold: 222, dataCount: 5);

        Assert.Equal((ConfirmID.OverrideData, false), (game.OpenDialog, game.Save.saveToCloudActive));
        // The copy at its usual path is compared with the kept one, so it must still be there and
        // not merely have been moved aside.
        Assert.Equal(await Bytes(cloud, CloudPath), await Bytes(cloud, KeptPath));
        Assert.NotNull(game.Files.Read(KeptName));
    }

    [Theory, MemberData(nameof(Stores))]
    public void A_cloud_copy_too_large_to_read_is_asked_about_and_left_until_this_game_is_kept(string store)
    {
        var (cloud, file) = store == "nginx" ? OnServer() : InFolder();
        // Nothing has been uploaded yet, so the player's folder may not exist.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // One byte over the limit, and written behind the store's back, straight to the disk.
        File.WriteAllBytes(file, new byte[ICloudStore.LargestFile + 1]);

        var game = Played(cloud, gold: 222, dataCount: 5);
        Assert.Equal(ConfirmID.OverrideData, game.OpenDialog);
        Assert.Equal("Cloud copy damaged", game.Dialog!.GetInstructionText());
        Assert.Contains("far larger than any game", string.Join('\n', game.Dialog.Subtree().OfType<Label>().Select(label => label.Text)));
        game.Tap("Leave it");
        game.Run(400, frameSeconds: 1);
        // The size is enough to tell: an upload of this game would have left a far smaller file.
        Assert.Equal(ICloudStore.LargestFile + 1, new FileInfo(file).Length);

        game.Restart();
        Assert.Equal(ConfirmID.OverrideData, game.AwaitCloud().OpenDialog);
        game.Tap("Keep this one");
        game.Run(200, frameSeconds: 1);
        game.AwaitCloud();
        // The oversized file gave way only after the player chose this game, whose 222 gold a new
        // device now receives.
        Assert.Equal(222, Gold(NewDevice(cloud)));

        (ICloudStore, string) OnServer()
        {
            var server = Own(new Nginx());
            return (server.Client(), server.FileOf(CloudPath));
        }

        (ICloudStore, string) InFolder()
        {
            var folder = Own(new TemporaryFolder()).Path;
            return (new FolderCloud(folder), Path.Combine(folder, CloudPath));
        }
    }

    /// <summary>
    /// Differs from the tests above in that the stored copy is whole and only the download is
    /// damaged, so nothing should be asked or replaced because of it.
    /// </summary>
    [Fact]
    public void A_copy_damaged_on_its_way_is_fetched_again_and_never_taken_for_none()
    {
        var cloud = new NoisyCloud();
        Played(cloud, gold: 111, dataCount: 5).UploadAs(900);

        // Once: the second download is whole.
        cloud.Noisy = 1;
        // The counter at 0 proves that a damaged download did take place before the good one.
        Assert.Equal((111, 0), (Gold(NewDevice(cloud)), cloud.Noisy));

        // Every time, and never the same way: the cloud is left as if it could not be reached, and tried at the next start.
        cloud.Noisy = int.MaxValue;
        var laptop = NewDevice(cloud);
        laptop.Run(400, frameSeconds: 1);
        // No gold was taken over, no question was asked and uploads are off, so the 400 seconds of
        // play could not overwrite the good copy.
        Assert.Equal((0, ConfirmID.None, false), (Gold(laptop), laptop.OpenDialog, laptop.Save.saveToCloudActive));
        cloud.Noisy = 0;
        laptop.Restart();
        laptop.AwaitCloud().ReadDialogue();
        laptop.Settle();
        // With a clean line the restart finds a readable copy that differs from the laptop's game,
        // and asks. The 111 gold is still in the cloud.
        Assert.Equal((ConfirmID.OverrideData, 111), (laptop.OpenDialog, Gold(NewDevice(cloud))));
    }

    // A new game's first dialogue plays over the question.
    static void Answer(TestGame game, string choice)
    {
        game.ReadDialogue();
        game.Settle();
        game.Tap(choice);
    }

    /// <summary>
    /// Returns a damaged version and leaves the given array as it was, since the caller's bytes are
    /// copied first.
    /// </summary>
    static byte[] Damage(byte[] copy, string damage)
    {
        if (damage == "cut in half")
            return copy[..(copy.Length / 2)];
        var flipped = copy.ToArray();
        for (var index = 0; index < 10; index++)
            flipped[20 + index * (flipped.Length - 40) / 10] ^= 0x5A;
        return flipped;
    }


    /// <summary>A cloud whose line flips a byte of a cloud copy on its way down, a different one each time.</summary>
    sealed class NoisyCloud : ICloudStore
    {
        readonly MemoryCloud cloud = new();
        int flips;

        /// <summary>How many more downloads of the cloud copy come damaged.</summary>
        public int Noisy { get; set; }

        public string Where => cloud.Where;

        public async Task<CloudFile?> Get(string path)
        {
            var file = await cloud.Get(path);
            // Noisy is used up only by downloads of the cloud copy itself, not by other files or
            // by a copy that is missing.
            if (file is null || Noisy == 0 || !path.EndsWith(SaveManager.CloudFileName, StringComparison.Ordinal))
                return file;
            Noisy--;
            // A copy of the bytes is damaged, so that the store keeps the good ones for the next
            // download.
            var content = file.Content.ToArray();
            // The place moves on by one with each download, so two damaged downloads in a row
            // differ. For 500 bytes it runs from 10 to 489 and then starts over. The content must
            // be longer than 20 bytes, or the remainder fails.
            content[10 + flips++ % (content.Length - 20)] ^= 0xFF;
            return file with { Content = content };
        }

        public Task<CloudStamp?> Stat(string path) => cloud.Stat(path);

        public Task Put(string path, byte[] content) => cloud.Put(path, content);

        public Task Move(string from, string to, string? ifTag) => cloud.Move(from, to, ifTag);

        public Task Delete(string path) => cloud.Delete(path);
    }
}
