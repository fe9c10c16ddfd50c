/*
 * Pits two devices against each other on one cloud and checks that neither replaces a copy it has
 * not seen, even when uploads overlap or break off halfway. Two wrappers around a real store make
 * the timing exact. One holds each step that touches a pending file until the test releases it,
 * the other lets a first upload through and halts the second at a chosen step. Both rely on the
 * order of an upload: put the pending file, move it into place, then delete the replaced copy.
 * Fresh devices then read the cloud to show whose gold is there.
 */
using System.Collections.Concurrent;

namespace Ombrelix.Tests.Cloud;

public sealed class TwoDevicesAtOnceTests : CloudTestBase
{
    /// <summary>
    /// Written over the stamp of the last cloud save; a successful upload replaces it, so a stamp
    /// that still reads this means that the upload did not succeed.
    /// </summary>
    const string Never = "never";

    [Theory, MemberData(nameof(Stores))]
    public void Of_two_devices_uploading_at_once_the_second_replaces_nothing_and_asks(string store)
    {
        var cloud = new HeldCloud(Open(store));
        var desk = Played(cloud, gold: 111, dataCount: 5);
        var laptop = Played(cloud, gold: 222, dataCount: 5);

        // Both send their copy before either finalises, and the one that sent first finalises first.
        foreach (var (game, waiting) in new[] { (desk, 1), (laptop, 2) })
        {
            game.Save.SetSaveString(PlayerData.CloudSaveTimeStampKey, Never);
            game.Save.ManualSave(saveEvenIfEmpty: false, saveToCloud: true);
            // Waiting for the queue to reach 1 and then 2 fixes the order: the desk's put is in
            // front and the laptop's behind it.
            game.AwaitReply(() => cloud.Waiting == waiting);
        }
        // Releases the desk's put. Its move then queues up behind the laptop's put, which brings
        // the count back to 2; waiting for that keeps the next release from coming too early.
        cloud.LetOneGo();
        desk.AwaitReply(() => cloud.Waiting == 2);
        // Releases the laptop's put, and its move joins behind the desk's. Both copies are now
        // sent, and the two releases that follow finalise the desk first and the laptop second.
        cloud.LetOneGo();
        laptop.AwaitReply(() => cloud.Waiting == 2);
        cloud.LetOneGo();
        desk.AwaitCloud();
        cloud.LetOneGo();
        laptop.AwaitCloud();

        Assert.NotEqual(Never, desk.Save.GetSaveString(PlayerData.CloudSaveTimeStampKey));
        Assert.Equal((Never, ConfirmID.OverrideData), (laptop.Save.GetSaveString(PlayerData.CloudSaveTimeStampKey), laptop.OpenDialog));
        Assert.Equal(111, Gold(NewDevice(cloud)));

        // The player's answer lets the laptop replace the copy that it was shown, and that one only.
        cloud.LetAllGo = true;
        laptop.Tap("Keep this one");
        laptop.Run(200, frameSeconds: 1);
        laptop.AwaitCloud();
        Assert.Equal(222, Gold(NewDevice(cloud)));
    }

    [Theory, MemberData(nameof(Stores))]
    public void Two_devices_left_open_on_one_game_never_upload_over_each_other(string store)
    {
        var cloud = Open(store);
        var desk = Played(cloud, gold: 111, dataCount: 5);
        desk.UploadAs(9);
        var laptop = NewDevice(cloud);
        laptop.Currency(EntityID.CurrencyGold).SetQuantity(222);

        // The desk's regular upload gets there first; the laptop's finds a copy that it has not seen, and asks.
        desk.Run(190, frameSeconds: 1);
        desk.AwaitCloud();
        laptop.Run(190, frameSeconds: 1);
        laptop.AwaitCloud().Settle();
        Assert.Equal((ConfirmID.OverrideData, 111), (laptop.OpenDialog, Gold(NewDevice(cloud))));
        // More play on both sides of an open question must not wear it down: the desk goes on
        // uploading its 111 and the laptop still waits for an answer.
        desk.Run(400, frameSeconds: 1);
        Assert.Equal((ConfirmID.OverrideData, 111), (laptop.OpenDialog, Gold(NewDevice(cloud))));

        // Left open far longer, with many more saves counted, the laptop is still asked at its next start.
        laptop.RestartAs(5000);
        laptop.Settle();
        Assert.Equal((ConfirmID.OverrideData, 111), (laptop.OpenDialog, Gold(NewDevice(cloud))));
        laptop.Tap("Load cloud");
        laptop.AwaitCloud();
        Assert.Equal(111, Gold(laptop));
        // Loading the cloud copy sets the laptop's own game aside in a local file, and its count
        // of 5000 or more shows that it is the long-played one.
        var replaced = PlayerData.FromJson(laptop.Stage.Platform, laptop.Files.Read("playerInfo.replaced-1.json")!);
        Assert.True(replaced.GetInt(PlayerData.DataCountKey) >= 5000);
    }

    const string BeforeItsLastMove = "before its last move";
    const string BeforeLettingGo = "before letting go of the copy that it replaced";

    /// <summary>
    /// The number is the gold that the next device must find: 111 if the new copy was not yet in
    /// place, 333 if it was and just the tidying up was missing.
    /// </summary>
    public static TheoryData<string, string, int> StopsMidUpload => new()
    {
        { "folder", BeforeItsLastMove, 111 },
        { "nginx", BeforeItsLastMove, 111 },
        { "folder", BeforeLettingGo, 333 },
        { "nginx", BeforeLettingGo, 333 },
    };

    [Theory, MemberData(nameof(StopsMidUpload))]
    public void A_computer_stopped_mid_upload_leaves_the_next_one_its_last_copy_and_free_to_upload(string store, string stop, int gold)
    {
        var cloud = Open(store);
        // Wraps the cloud for the desk alone; the laptop and the later devices use the store
        // directly, so the halt does not touch them.
        var stopping = new StoppedMidUpload(cloud, stop);
        var desk = Played(stopping, gold: 111, dataCount: 5);
        desk.UploadAs(9);

        // The desk's next upload goes no further than that step, as if the desk were switched off there.
        desk.Currency(EntityID.CurrencyGold).SetQuantity(333);
        desk.Save.ManualSave(saveEvenIfEmpty: false, saveToCloud: true);
        // The halted upload does not finish, so the test waits for the halt itself and not for the
        // cloud.
        desk.AwaitReply(() => stopping.IsStopped);

        var laptop = NewDevice(cloud);
        Assert.Equal(gold, Gold(laptop));
        laptop.Currency(EntityID.CurrencyGold).SetQuantity(444);
        laptop.Run(200, frameSeconds: 1);
        laptop.AwaitCloud();
        Assert.Equal(444, Gold(NewDevice(cloud)));
    }

    /// <summary>A cloud whose second upload stops for good at one step, with the first let through to leave a copy.</summary>
    sealed class StoppedMidUpload(ICloudStore cloud, string stop) : ICloudStore
    {
        int uploads;

        public bool IsStopped { get; private set; }

        public string Where => cloud.Where;

        public Task<CloudFile?> Get(string path) => cloud.Get(path);

        public Task<CloudStamp?> Stat(string path) => cloud.Stat(path);

        public Task Put(string path, byte[] content) => cloud.Put(path, content);

        public Task Move(string from, string to, string? ifTag)
        {
            // The count goes up at each move of a pending file, before the step is compared, so it
            // is also right for the other stop. The first upload makes it 1 and passes, the second
            // makes it 2 and may halt.
            if (from.EndsWith(".pending", StringComparison.Ordinal) && ++uploads > 1 && stop == BeforeItsLastMove)
                return Stopped();
            return cloud.Move(from, to, ifTag);
        }

        public Task Delete(string path) =>
            path.EndsWith(".replacing", StringComparison.Ordinal) && uploads > 1 && stop == BeforeLettingGo ? Stopped() : cloud.Delete(path);

        Task Stopped()
        {
            IsStopped = true;
            // Nothing keeps hold of the source, so this task cannot complete and the upload that
            // awaits it goes no further.
            return new TaskCompletionSource().Task;
        }
    }

    /// <summary>A cloud that holds each step of an upload that sends or finalises, until the test lets it go.</summary>
    sealed class HeldCloud(ICloudStore cloud) : ICloudStore
    {
        readonly ConcurrentQueue<TaskCompletionSource> held = [];

        public int Waiting => held.Count;

        /// <summary>
        /// Affects steps that come after it is set; those already in the queue still need a release
        /// each.
        /// </summary>
        public bool LetAllGo { get; set; }

        public string Where => cloud.Where;

        public void LetOneGo()
        {
            // Steps leave in the order in which they came, and releasing with none held fails the
            // test at once.
            Assert.True(held.TryDequeue(out var step));
            step.SetResult();
        }

        public Task<CloudFile?> Get(string path) => cloud.Get(path);

        public Task<CloudStamp?> Stat(string path) => cloud.Stat(path);

        public async Task Put(string path, byte[] content)
        {
            await Hold(path);
            await cloud.Put(path, content);
        }

        public async Task Move(string from, string to, string? ifTag)
        {
            await Hold(from);
            await cloud.Move(from, to, ifTag);
        }

        public Task Delete(string path) => cloud.Delete(path);

        Task Hold(string path)
        {
            // Other moves, such as those of a replaced copy, pass straight through, so each upload
            // is held exactly where it sends and where it finalises.
            if (LetAllGo || !path.EndsWith(".pending", StringComparison.Ordinal))
                return Task.CompletedTask;
            // Without this option the rest of the upload could run inside SetResult, on the test's
            // own thread, before the release returns.
            var step = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            held.Enqueue(step);
            return step.Task;
        }
    }
}
