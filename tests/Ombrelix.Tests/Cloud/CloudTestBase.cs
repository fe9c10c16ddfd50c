namespace Ombrelix.Tests.Cloud;

/// <summary>Devices of one player, told apart by their Gold.</summary>
public abstract class CloudTestBase : IDisposable
{
    protected const string Player = "Morwenna";

    readonly Stack<IDisposable> owned = [];

    public static TheoryData<string> Stores => ["folder", "nginx"];

    protected static string CloudPath => StoreBackend.PathOf(StoreBackend.PlayerIdOf(Player), SaveManager.CloudFileName);

    /// <summary>Where this device sends an upload before it is finalised.</summary>
    protected static string PendingPath(TestGame game) =>
        ((StoreBackend)game.Save.Services.Backend).PendingPathOf(StoreBackend.PlayerIdOf(Player), SaveManager.CloudFileName);

    public void Dispose()
    {
        while (owned.TryPop(out var thing))
            thing.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>What the cloud holds at the path, or null.</summary>
    protected static async Task<byte[]?> Bytes(ICloudStore cloud, string path) => (await cloud.Get(path))?.Content;

    protected static GameSetup On(ICloudStore cloud) => new() { Services = new() { Player = Player, Cloud = cloud } };

    protected static int Gold(TestGame game) => game.Currency(EntityID.CurrencyGold).GetQuantity();

    /// <summary>A game that has been played without ever reaching the cloud that it is then started on.</summary>
    protected TestGame Played(ICloudStore cloud, int gold, int dataCount)
    {
        var game = Own(TestGame.PastTutorial()).AwaitCloud();
        game.Currency(EntityID.CurrencyGold).SetQuantity(gold);
        game.ServiceSettings = On(cloud).Services!;
        game.RestartAs(dataCount);
        return game;
    }

    protected TestGame NewDevice(ICloudStore cloud) => Own(TestGame.New(On(cloud))).AwaitCloud();

    /// <summary>A cloud in a folder, or on a real WebDAV server.</summary>
    protected ICloudStore Open(string store) =>
        store == "nginx" ? Own(new Nginx()).Client() : new FolderCloud(Own(new TemporaryFolder()).Path);

    protected T Own<T>(T thing) where T : IDisposable
    {
        owned.Push(thing);
        return thing;
    }
}
