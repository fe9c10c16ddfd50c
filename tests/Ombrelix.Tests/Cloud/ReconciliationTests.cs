/*
 * Checks which game survives when a device's save and the cloud copy of the same player differ.
 * The count of saves decides: a new game takes the copy unasked, a local save with at least the
 * same count is kept, and a played one that is behind opens the OverrideData question. Until the
 * player answers, nothing is uploaded. The tests let several devices share one cloud and set their
 * counts with UploadAs and RestartAs, so the order of these calls makes up the story.
 */
namespace Ombrelix.Tests.Cloud;

public sealed class ReconciliationTests : CloudTestBase
{
    /// <summary>
    /// Where the local save is put aside when the player loads the cloud copy over it.
    /// </summary>
    const string Replaced = "playerInfo.replaced-1.json";

    [Theory, MemberData(nameof(Stores))]
    public void Two_devices_go_through_every_outcome(string store)
    {
        var cloud = Open(store);
        var desk = Played(cloud, gold: 111, dataCount: 5);
        // The cloud copy now has count 9, which the laptop is measured against: 9 is as far on, 3
        // is behind.
        desk.UploadAs(9);

        // A new device takes the cloud copy without asking.
        var laptop = NewDevice(cloud);
        Assert.Equal((111, ConfirmID.None, true), (Gold(laptop), laptop.OpenDialog, laptop.Save.saveToCloudActive));

        // A local save that is as far on is kept.
        laptop.Currency(EntityID.CurrencyGold).SetQuantity(222);
        laptop.RestartAs(9);
        Assert.Equal((222, ConfirmID.None, true), (Gold(laptop), laptop.OpenDialog, laptop.Save.saveToCloudActive));

        // One that is behind waits for the player, who keeps it; the play meanwhile is counted, and nothing uploaded.
        laptop.RestartAs(3);
        // Twenty saves in 200 seconds take the count from 3 to 23. That is past the 9 in the
        // cloud, and still the question stays open and the cloud save off, as only the player may
        // settle it.
        laptop.Run(200, frameSeconds: 1);
        Assert.Equal((ConfirmID.OverrideData, 23, false), (laptop.OpenDialog, laptop.DataCount, laptop.Save.saveToCloudActive));
        laptop.Tap("Keep this one");
        Assert.Equal((222, UIID.Main), (Gold(laptop), laptop.ActiveScreen));
        laptop.UploadAs(50);

        // The other device is now the one behind, and takes the cloud copy.
        desk.RestartAs(10);
        desk.Settle();
        desk.Tap("Load cloud");
        desk.AwaitCloud();
        Assert.Equal((222, ConfirmID.None, true), (Gold(desk), desk.OpenDialog, desk.Save.saveToCloudActive));
        // The save that gave way is still on the disk with its count of 10, so loading the cloud
        // copy loses nothing.
        Assert.Equal(10, PlayerData.FromJson(desk.Stage.Platform, desk.Files.Read(Replaced)!).GetInt(PlayerData.DataCountKey));
    }

    /// <summary>
    /// A count of 0 alone does not make a game new: one past the tutorial is asked about, or its
    /// progress would be overwritten without a word.
    /// </summary>
    [Theory, MemberData(nameof(Stores))]
    public void A_played_game_whose_saves_were_never_counted_is_asked_about_and_a_new_one_is_not(string store)
    {
        var cloud = Open(store);
        Played(cloud, gold: 111, dataCount: 5).UploadAs(9);

        // Saved by a build from before the count, or before it was switched on: the tutorial is long done.
        var laptop = Played(cloud, gold: 222, dataCount: 0);
        laptop.Settle();
        // No file has been put aside yet, as nothing is replaced while the question is open.
        Assert.Equal((ConfirmID.OverrideData, 222, false), (laptop.OpenDialog, Gold(laptop), laptop.Files.Read(Replaced) is not null));
        laptop.Tap("Keep this one");
        Assert.Equal((222, true), (Gold(laptop), laptop.Save.saveToCloudActive));

        // A game left at its start while the cloud was out of reach for a minute and a half still takes the copy at once.
        var waited = Own(TestGame.New()).AwaitCloud();
        waited.Run(90, frameSeconds: 1);
        // Brings the cloud within reach; the restart that follows is what meets the copy.
        waited.ServiceSettings = On(cloud).Services!;
        waited.RestartAs(0);
        Assert.Equal((ConfirmID.None, 111, true), (waited.OpenDialog, Gold(waited), waited.Save.saveToCloudActive));
    }

    /// <summary>
    /// Three things compete for one start: the question, the Welcome back screen and the update
    /// banner. Answering the question must uncover the other two.
    /// </summary>
    [Fact]
    public void Keeping_this_game_over_the_Welcome_back_screen_goes_back_to_it_its_offer_to_double_and_the_news()
    {
        var cloud = new MemoryCloud();
        var desk = Played(cloud, gold: 111, dataCount: 5).WithDungeon(EntityID.CreatureSkeleton1);
        desk.Currency(EntityID.CurrencyMana).SetQuantity(0);
        desk.UploadAs(9);
        desk.PutInCloud(StoreBackend.TitleDataPath, """{ "cloud_version_number": "1.1.0" }""");

        // Count 3 against 9 raises the question, and two hours away bring the Welcome back screen.
        desk.RestartAs(3, away: TimeSpan.FromHours(2));
        desk.Settle();
        Assert.Equal(ConfirmID.OverrideData, desk.OpenDialog);
        desk.Tap("Keep this one");
        desk.Settle();
        Assert.Equal((UIID.Offline, true), (desk.ActiveScreen, desk.Save.saveToCloudActive));
        // Asks whether the buttons can be reached, not just whether they exist, since a dialog
        // left on top would still block them.
        Assert.True(desk.CanReach(desk.Button("Double it")));
        Assert.True(desk.CanReach(desk.Button("Skip this version")));
    }

    [Theory, MemberData(nameof(Stores))]
    public void A_destroyed_save_comes_back_at_the_next_start(string store)
    {
        var game = Own(TestGame.PastTutorial(On(Open(store)) with { AllowErrors = true })).AwaitCloud();
        game.Currency(EntityID.CurrencyGold).SetQuantity(333);
        // One second past the three minutes between cloud saves, so the 333 gold is in the cloud
        // before the local file is spoilt.
        game.Run(181, frameSeconds: 1);
        game.AwaitCloud().Files.Write(SaveManager.FileName, "\0\0\0");

        // The game has to end without saving, or it would write a good file over the broken one
        // and there would be nothing to recover from.
        game.Kill();

        Assert.Equal(333, Gold(game.AwaitCloud()));
        Assert.Contains("Could not read", Assert.Single(game.Log.Errors));
    }

    /// <summary>
    /// With a full disk the copy taken from the cloud cannot be stored. The same scene after 200
    /// seconds shows that the game did not keep reloading to try again, and a new device still
    /// finding 111 shows that no empty game was uploaded.
    /// </summary>
    [Fact]
    public void A_full_disk_neither_reloads_for_ever_nor_costs_the_cloud_copy()
    {
        var cloud = new MemoryCloud();
        Played(cloud, gold: 111, dataCount: 5).UploadAs(9);

        var full = TestGame.New(On(cloud) with { Files = new MemoryStore { IsFull = true }, AllowErrors = true }).AwaitCloud();
        var scene = full.Scene;
        full.Run(200, frameSeconds: 1);

        Assert.Same(scene, full.Scene);
        Assert.Equal(111, Gold(NewDevice(cloud)));
    }

    /// <summary>
    /// Erasing needs the whole word and a working login; if either is missing, the dialog stays and
    /// the gold is untouched.
    /// </summary>
    [Fact]
    public void A_restart_wants_its_word_and_an_active_cloud()
    {
        var game = Played(new MemoryCloud(), gold: 111, dataCount: 5);
        game.UploadAs(9);
        game.Open(UIID.Options);
        game.Tap("Restart game");
        game.Settle();
        game.Confirm();
        game.Settle();
        var field = game.Dialog!.Subtree().OfType<TextField>().Single();
        game.Tap(field);
        game.Type("restar");
        game.Confirm();
        Assert.Equal((ConfirmID.Restart2, "Type RESTART to erase this game."), (game.OpenDialog, game.Toast));
        game.Tap(field);
        // Adds the last letter to what the field holds. The word counts in small letters too,
        // though the prompt shows capitals.
        game.Type("t");

        game.Save.BackendLogOut();
        game.Confirm();
        Assert.Equal((111, ConfirmID.Restart2), (Gold(game), game.OpenDialog));

        game.Save.LoginAndSyncWithBackend();
        game.AwaitCloud().Confirm();
        game.AwaitCloud().ReadDialogue();
        game.Settle();
        // The cloud still holds the old game, and the new one is behind it with a count of 1. It
        // asks, where a new device would take the copy and so undo the restart.
        Assert.Equal((0, 1, ConfirmID.OverrideData), (Gold(game), game.DataCount, game.OpenDialog));
        game.Tap("Keep this one");
        Assert.Equal((0, true), (Gold(game), game.Save.saveToCloudActive));
    }

    [Fact]
    public void A_restart_says_when_it_cannot_be_made_and_is_not_offered_then()
    {
        const string CloudOff = "Cloud Save is off, and a restart needs it. Sign in on the options screen first.";
        var game = Played(new MemoryCloud(), gold: 111, dataCount: 5);
        game.Open(UIID.Options);
        game.Tap("Restart game");
        game.Settle();
        Assert.DoesNotContain(CloudOff, game.Texts);
        Assert.True(game.UI.GetConfirmationUI().confirmButton.IsButtonActive());

        game.Deny();
        game.Save.BackendLogOut();
        // The warning depends on the login at the time the dialog opens, so it is closed and
        // opened again after logging out.
        game.Tap("Restart game");
        game.Settle();
        Assert.Contains(CloudOff, game.Texts);
        game.Confirm();
        Assert.Equal((ConfirmID.Restart1, CloudOff), (game.OpenDialog, game.Toast));
    }

    // A debug build logs in to the account of its setting even when nobody could sign in, and never counts that as signing out.
    [Theory]
    [InlineData("../../elsewhere", false)]
    [InlineData(Player, true)]
    [InlineData("", true)]
    public void Another_player_and_a_debug_build_have_a_folder_of_their_own(string player, bool isDebugBuild)
    {
        var cloud = new MemoryCloud();
        Played(cloud, gold: 111, dataCount: 5).UploadAs(9);

        var services = new ServiceSettings { Player = player, Cloud = cloud, DebugLoginId = "OmbrelixTester22" };
        using var other = TestGame.New(new() { Services = services, IsDebugBuild = isDebugBuild });
        other.AwaitReply(() => other.Save.saveToCloudActive);
        other.Minimise(TimeSpan.FromMinutes(1));

        // The cloud holds a game with 111 gold, but under another id, so this one starts from
        // nothing and can still save.
        Assert.Equal((0, true), (Gold(other), other.Save.saveToCloudActive));
        var login = isDebugBuild ? services.DebugLoginId : player;
        Assert.Equal(StoreBackend.PlayerIdOf(login), other.Save.GetPlayerNiceID());
        // Sixteen hex digits hold no dots or slashes, so a name like ../../elsewhere cannot lead
        // out of the players' folder.
        Assert.Matches("^[0-9A-F]{16}$", other.Save.GetPlayerNiceID());
    }
}
