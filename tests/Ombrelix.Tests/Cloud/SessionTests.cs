/*
 * Follows games through sessions in which the cloud and the local copy differ, and checks what the
 * player is asked, what is shown and what gets uploaded. A test first has one game upload with a
 * known count, then starts or restarts a game whose count or content differs, which brings up the
 * question. Restarting stands for closing the window and opening it again, so it also sets off the
 * last upload. The amount of gold tells which game a device holds: 111 for the first upload, 222
 * for the rival or later game.
 */
using System.Diagnostics;

namespace Ombrelix.Tests.Cloud;

/// <summary>Every session's play reaches the cloud or is asked about, whatever the player does with the question.</summary>
public sealed class SessionTests : CloudTestBase
{
    [Theory, MemberData(nameof(Stores))]
    public void Play_while_the_question_stands_counts_and_the_question_comes_back_until_it_is_answered(string store)
    {
        var cloud = Open(store);
        Played(cloud, gold: 111, dataCount: 5).UploadAs(9);
        var laptop = Played(cloud, gold: 222, dataCount: 3);
        laptop.Settle();
        Assert.Equal(ConfirmID.OverrideData, laptop.OpenDialog);

        // Going back closes the question without answering it, so it has to return while the game
        // runs on.
        laptop.Back();
        Assert.Equal(ConfirmID.None, laptop.OpenDialog);
        laptop.Run(200, frameSeconds: 1);
        Assert.Equal(ConfirmID.OverrideData, laptop.OpenDialog);
        // The laptop began at 3 and the cloud copy stands at 9, so a count above 9 proves that
        // play under the open question was counted.
        Assert.True(laptop.DataCount > 9);

        // Counted past the cloud copy, the laptop's game still replaces nothing unasked.
        laptop.Back();
        laptop.Restart();
        laptop.AwaitCloud().Settle();
        Assert.Equal((ConfirmID.OverrideData, 222), (laptop.OpenDialog, Gold(laptop)));
        Assert.Equal(111, Gold(NewDevice(cloud)));
    }

    /// <summary>
    /// Combines two stores with three ways out into six cases.
    /// </summary>
    public static TheoryData<string, string> StoresAndWaysOut => new MatrixTheoryData<string, string>(
        ["folder", "nginx"], ["Escape", "Leave it", "Keep this one"]);

    [Theory, MemberData(nameof(StoresAndWaysOut))]
    public void Every_way_out_of_the_cloud_question_goes_back_to_the_Welcome_back_that_waited_behind_it(string store, string answer)
    {
        var cloud = Open(store);
        var desk = Played(cloud, gold: 111, dataCount: 5).WithDungeon(EntityID.CreatureSkeleton1);
        desk.UploadAs(9);
        if (answer == "Leave it")
            desk.PutInCloud(CloudPath, "<html>");
        // Set back to 3 against the cloud's 9, the desk is behind its own upload, so it has to ask
        // at the start.
        desk.RestartAs(3);
        desk.Settle();
        Assert.Equal(ConfirmID.OverrideData, desk.OpenDialog);

        // Back from two hours away, the Welcome back screen waits behind the question.
        desk.Currency(EntityID.CurrencyMana).SetQuantity(0);
        desk.Minimise(TimeSpan.FromHours(2));
        desk.Settle();
        Assert.Equal(ConfirmID.OverrideData, desk.OpenDialog);
        if (answer == "Escape")
            desk.Back();
        else
            desk.Tap(answer);
        desk.Settle();

        Assert.Equal(UIID.Offline, desk.ActiveScreen);
        // Being the active screen is not enough: if anything still covered the button, the player
        // would be stuck.
        Assert.True(desk.CanReach(desk.Button("Double it")));
        if (answer == "Keep this one")
            Assert.True(desk.Save.saveToCloudActive);
    }

    [Fact]
    public void The_question_tells_the_games_apart_by_level_prestige_time_played_and_the_stores_own_time()
    {
        var folder = Own(new TemporaryFolder()).Path;
        var cloud = new FolderCloud(folder);
        var desk = Played(cloud, gold: 111, dataCount: 5);
        // The level is stored counting from zero: 11 is shown as level 12, and the laptop's
        // untouched game as level 1.
        desk.Manager.devourerManager.devourerLevel.SetQuantity(11);
        desk.Manager.prestigeManager.SetPrestigeLevel(6);
        desk.Save.SetSaveInt(PlayerData.SecondsPlayedKey, 7200);

        // The desk's clock is two days behind, so the time in its copy would mislead.
        desk.Clock.Now -= TimeSpan.FromDays(2);
        desk.UploadAs(9);
        var deskStamp = desk.Save.GetSaveString(PlayerData.SaveTimeStampKey);

        var laptop = Played(cloud, gold: 222, dataCount: 3);
        laptop.Settle();
        var texts = laptop.Dialog!.Subtree().OfType<Label>().Select(label => label.Text).ToList();

        Assert.Contains($"Devourer Lvl 12\nPrestige 6\nPlayed: {GameClass.ConvertToTime(7200, showSeconds: false)}", texts);
        Assert.Contains("Devourer Lvl 1\nPrestige 0\nPlayed: not counted yet", texts);
        // The expected time comes from the file's own write time, turned into the laptop's time
        // zone, because the question must show when the store got the copy and not the stamp
        // inside it.
        var written = new DateTimeOffset(File.GetLastWriteTimeUtc(Path.Combine(folder, CloudPath)), TimeSpan.Zero);
        var stored = TimeZoneInfo.ConvertTime(written, laptop.Stage.Platform.Clock.LocalTimeZone).DateTime;
        Assert.Contains($"Saved {GameClass.ConvertToDate(stored)}", texts);
        Assert.DoesNotContain($"Saved {GameClass.ConvertStampToDate(deskStamp)}", texts);
    }

    [Theory, MemberData(nameof(Stores))]
    public void Closing_the_window_uploads_what_was_played_since_the_last_cloud_save(string store)
    {
        var cloud = Open(store);
        var game = Played(cloud, gold: 111, dataCount: 5);
        game.UploadAs(9);
        game.Currency(EntityID.CurrencyGold).SetQuantity(222);
        // Sixty seconds is well short of the 190 or more that other tests run to get a regular
        // upload, so the 222 must reach the cloud through the closing itself.
        game.Run(60, frameSeconds: 1);

        game.Restart();

        Assert.Equal(222, Gold(NewDevice(cloud)));
        // The restarted game finds its own last upload in the cloud, so there is nothing to ask.
        Assert.Equal((ConfirmID.None, 222), (game.AwaitCloud().OpenDialog, Gold(game)));
    }

    [Fact]
    public void Closing_the_window_on_a_server_gone_silent_waits_a_few_seconds_and_says_nothing()
    {
        var proxy = Own(new FaultyProxy(Own(new Nginx())));
        // The client would wait 30 seconds for an answer, far beyond the 10 accepted below, so
        // closing must have a shorter limit of its own.
        var game = Played(proxy.Client(TimeSpan.FromSeconds(30)), gold: 111, dataCount: 5);
        game.UploadAs(9);

        proxy.Aim(Mischief.Silent, "GET HEAD PUT MOVE DELETE", "");
        var quitting = Stopwatch.StartNew();
        game.Restart();

        // The lower bound shows that closing does give the upload a chance, the upper one that a
        // dead server cannot hold the window open for long.
        Assert.InRange(quitting.Elapsed.TotalSeconds, 4, 10);
        Assert.Empty(game.Log.Errors);
    }
}
