using System.Collections.Concurrent;

namespace Ombrelix.Tests.Cloud;

public sealed class TwoDevicesAtOnceTests : CloudTestBase
{
    const string Never = "never";

    [Theory, MemberData(nameof(Stores))]
    public void Two_devices_uploading_at_once_are_each_told_whether_their_copy_was_kept(string store)
    {
        var cloud = new HeldCloud(Open(store));
        var desk = Played(cloud, gold: 111, dataCount: 5);
        var laptop = Played(cloud, gold: 222, dataCount: 5);

        // Both send their copy before either finalises, and the one that sent first finalises first.
        foreach (var (game, waiting) in new[] { (desk, 1), (laptop, 2) })
        {
            game.Save.SetSaveString(PlayerData.CloudSaveTimeStampKey, Never);
            game.Save.ManualSave(saveEvenIfEmpty: false, saveToCloud: true);
            game.AwaitReply(() => cloud.Waiting == waiting);
        }
        cloud.LetOneGo();
        desk.AwaitReply(() => cloud.Waiting == 2);
        cloud.LetOneGo();
        laptop.AwaitReply(() => cloud.Waiting == 2);

        foreach (var (game, gold) in new[] { (desk, 111), (laptop, 222) })
        {
            cloud.LetOneGo();
            game.AwaitCloud();
            Assert.NotEqual(Never, game.Save.GetSaveString(PlayerData.CloudSaveTimeStampKey));
            Assert.Equal(gold, Gold(NewDevice(cloud)));
        }
    }

    /// <summary>A cloud that holds each step of an upload that sends or finalises, until the test lets it go.</summary>
    sealed class HeldCloud(ICloudStore cloud) : ICloudStore
    {
        readonly ConcurrentQueue<TaskCompletionSource> held = [];

        public int Waiting => held.Count;

        public void LetOneGo()
        {
            Assert.True(held.TryDequeue(out var step));
            step.SetResult();
        }

        public Task<byte[]?> Get(string path) => cloud.Get(path);

        public async Task Put(string path, byte[] content)
        {
            await Hold(path);
            await cloud.Put(path, content);
        }

        public async Task Move(string from, string to)
        {
            await Hold(from);
            await cloud.Move(from, to);
        }

        public Task Delete(string path) => cloud.Delete(path);

        Task Hold(string path)
        {
            if (!path.EndsWith(".pending", StringComparison.Ordinal))
                return Task.CompletedTask;
            var step = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            held.Enqueue(step);
            return step.Task;
        }
    }
}
