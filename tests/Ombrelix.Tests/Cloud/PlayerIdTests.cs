namespace Ombrelix.Tests.Cloud;

/// <summary>Where a player's cloud copy lies is fixed by the saves already in clouds, so it may never move.</summary>
public sealed class PlayerIdTests : CloudTestBase
{
    [Theory]
    [InlineData("Morwenna", "5CCF71003F4EE719")]
    [InlineData("Tester", "9E7CD9CB5A63A359")]
    [InlineData("OmbrelixDeveloper1", "ECAA46FE1D95E096")]
    [InlineData("Ömer Şahin", "61B33D8CF41374F6")]
    [InlineData("", "E3B0C44298FC1C14")]
    public void A_player_keeps_the_id_they_always_had(string name, string id) => Assert.Equal(id, StoreBackend.PlayerIdOf(name));

    [Fact]
    public void A_device_keeps_sending_its_uploads_where_it_always_did()
    {
        var game = NewDevice(new MemoryCloud());
        game.Stage.Platform.Preferences.SetInt(StoreBackend.UploaderKey, 0x2A);

        Assert.Equal(
            ("players/5CCF71003F4EE719/CloudSave.json.zip", "players/5CCF71003F4EE719/CloudSave.json.zip.0000002A.pending"),
            (CloudPath, PendingPath(game)));
    }
}
