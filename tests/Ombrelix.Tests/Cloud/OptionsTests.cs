/*
 * Plays the options screen and what is reached from it, from the sound switches to the records,
 * the sign-in, the update banner and the request for a rating. A test builds a game past the
 * tutorial, walks it by button names with Visit, and then reads the texts on screen, the active
 * screen or the saved values. Restarts in the middle of a test separate what is kept from what
 * only the running game knows. Tests that need the cloud wait for it with AwaitCloud before they
 * read, since its replies come while the game runs.
 */
using System.Globalization;
using Ombrelix.Scenes;

namespace Ombrelix.Tests.Cloud;

public sealed class OptionsTests
{
    const string GamePage = "https://example.org/ombrelix";

    /// <summary>
    /// Gives the game a page to link to, and an empty cloud of its own. The banner has its Update
    /// button, and the rating is asked for, only with such a link.
    /// </summary>
    static GameSetup WithGamePage(string page) =>
        new() { Services = new() { Player = "Tester", Cloud = new MemoryCloud(), GamePageLink = page } };

    [Fact]
    public void The_options_switch_things_off_for_good_and_show_the_cloud_id()
    {
        using var game = TestGame.PastTutorial();
        // One tap turns Sound and Music off, while two taps on Chatter bring it back to on, so the
        // expected switches are off, off, on.
        Visit(game, "IconOptions", "Sound", "Music", "Chatter", "Chatter", "IconCopy");
        Assert.Equal((false, false, true), Switches());
        // The id is compared with the clipboard, so this checks in one go that the id is shown and
        // that the copy button copied that same id.
        Assert.Contains("ID: " + game.Shell.Clipboard, game.Texts);
        Assert.Same(Art.Get("IconConfirm"), game.Find<GameButton>(button => button.Name == "IconCopy").mainIcon!.Sprite);
        Assert.Contains("Version 1.0.0 - Desktop Edition", game.Texts);
        // The length is checked too, as the label alone would pass with no time behind it.
        Assert.Contains(game.Texts, text => text.StartsWith("Last Save: ", StringComparison.Ordinal) && text.Length > "Last Save: ".Length);

        game.Restart();
        // Statistics and Credits are each opened and closed again, which has to end on the options
        // screen, or Switches fails on its type check.
        Visit(game, "IconOptions", "Statistics", "Confirm", "Credits", "Confirm");
        Assert.Equal((false, false, true), Switches());

        (bool, bool, bool) Switches()
        {
            // Reads the buttons of the active screen, so the options have to be open when this is
            // called.
            var options = Assert.IsType<Game.UI.Options.UIOptions>(game.UI.activeUI);
            return (options.soundButton.IsOverridden(), options.musicButton.IsOverridden(), options.chatButton.IsOverridden());
        }
    }

    // The stamp is kept as the computer writes it, and the screen puts the month in words, which no reader turns round.
    [Theory]
    [InlineData("")]
    [InlineData("en-US")]
    [InlineData("en-GB")]
    public void The_last_cloud_save_reads_as_one_day_only_in_any_locale(string locale)
    {
        // The culture outlives the test body on this thread, so it is put back in the finally
        // block even when an assertion fails.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(locale);
        try
        {
            // Day 5 and month 1 can each be taken for the other: en-US writes 1/5/2027 and en-GB
            // 05/01/2027, and a mix-up would show 1 May.
            var now = new DateTimeOffset(2027, 1, 5, 0, 19, 30, TimeSpan.Zero);
            using var game = TestGame.PastTutorial(new() { Now = now });
            game.UploadAs(2);
            Visit(game, "IconOptions");

            Assert.Contains("Last Save: 5 Jan 2027, 00:19", game.Texts);
            // The saved stamp is in the format of the current culture, so whoever reads it back
            // has to parse it with that culture.
            Assert.Equal(now.DateTime.ToString(CultureInfo.CurrentCulture), game.Save.GetSaveString(PlayerData.CloudSaveTimeStampKey));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    // The screen may stay open past a cloud save, and then shows it, with the count to the next one started again.
    [Fact]
    public void The_save_lines_follow_the_cloud_saves_while_the_options_stay_open()
    {
        using var game = TestGame.PastTutorial(new() { Now = new DateTimeOffset(2027, 1, 5, 0, 19, 30, TimeSpan.Zero) });
        game.UploadAs(2);
        Visit(game, "IconOptions");
        Assert.Contains("Last Save: 5 Jan 2027, 00:19", game.Texts);

        // Runs two seconds past the due time, so that the save is made and the count starts again
        // from three minutes. That is why the last save moves from 00:19 to 00:22, and the next
        // one is 2m59s or 2m58s away, depending on the frame.
        game.Run(game.Save.GetTimeTillNextCloudSave() + 2, frameSeconds: .25f);
        Assert.Equal(UIID.Options, game.ActiveScreen);
        Assert.Contains("Last Save: 5 Jan 2027, 00:22", game.Texts);
        Assert.Contains(game.Texts, text => text is "Next Save: 2m59s" or "Next Save: 2m58s");
    }

    /// <summary>
    /// Claims a whole tier and sets two statistics, and then looks for them in the achievements
    /// and, after a restart, in the records.
    /// </summary>
    [Fact]
    public void Tiers_and_best_scores_reach_the_game_services_and_are_kept()
    {
        using var game = TestGame.PastTutorial().AtTier(5).WithFeatsDone(0, 1, 2, 3);
        game.Run(2);
        game.Open(UIID.Tasks);
        for (var slot = 0; slot < TaskManager.TasksPerTier; slot++)
            game.ClaimFeat(slot);
        game.Settle();
        game.ClaimTier();
        // The fraction is cut off and not rounded, so 1234.9 has to read 1,234 below.
        game.Manager.statManager.SetStat(1234.9, EntityID.StatMerges);
        // Opened chests are a statistic without a record, so 777 must not turn up among the
        // records.
        game.Manager.statManager.SetStat(777, EntityID.StatChestsOpened);
        Visit(game, "IconOptions", "Achievements");
        Assert.Contains(game.Texts, text => text.StartsWith("5 of "));

        game.Restart();
        Visit(game, "IconOptions", "Records");
        Assert.Contains("1,234", game.Texts);
        // Nobody else keeps records here, so the player is not ranked first of one.
        Assert.Contains("Your best", game.Texts);
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("1. "));
        Assert.DoesNotContain("777", game.Texts);
        game.Back();
        Assert.Equal(UIID.Options, game.ActiveScreen);
    }

    // As a game taken from the cloud, or saved before there were records, has them: statistics that no rise reported.
    [Fact]
    public void The_records_show_the_statistics_from_the_first_start()
    {
        using var game = TestGame.PastTutorial();
        var merges = game.Manager.statManager.FindStatEntityByID(EntityID.StatMerges)!;
        // Writes the value straight into the save, under the key that the statistic loads from.
        // SetStat would report the rise, and the test would then not show that the start itself
        // brings the records up.
        game.Save.SetSaveDouble(merges.GetSaveString() + "StatValue", 4321);
        game.Restart();
        game.Run(2);
        Visit(game, "IconOptions", "Records");
        Assert.Contains("4,321", game.Texts);
    }

    /// <summary>
    /// Compares three screens: the statistics, the records and the event selection. A record that
    /// was never set shows NoRecordText on them, while a plain statistic at nothing, such as
    /// StatCombatThief, shows 0.
    /// </summary>
    [Fact]
    public void A_record_reads_alike_in_the_statistics_and_the_records_set_or_not()
    {
        using var game = TestGame.PastTutorial();
        game.Manager.statManager.SetStat(1_234_567.8f, EntityID.StatFood);
        game.Run(2);
        game.Open(UIID.Tasks);
        game.Tap("Statistics");
        game.Settle();
        Assert.Equal(StatEntity.NoRecordText, game.PanelOf(EntityID.StatBuzzlewickScore).mainDesc!.Text);
        Assert.Equal("0", game.PanelOf(EntityID.StatCombatThief).mainDesc!.Text);
        var food = game.PanelOf(EntityID.StatFood).mainDesc!.Text;
        // Cut off, not rounded: 1,234,567.8 would otherwise read 1,234,568.
        Assert.Equal("1,234,567", food);
        game.Confirm();

        Visit(game, "Back", "IconOptions", "Records");
        Assert.Contains(StatEntity.NoRecordText, game.Texts);
        Assert.Contains(food, game.Texts);

        game.Open(UIID.EventSelect);
        Assert.Equal(StatEntity.NoRecordText, game.Find<Game.Events.Screens.UIEventSelectPanel>().highScoreText.Text);
    }

    // The records are this computer's own, so seeing them is no reason to sign in to the cloud.
    [Fact]
    public void A_player_who_stays_signed_out_sees_their_records_and_the_cloud_copy_is_left_alone()
    {
        using var game = StayingSignedOut();
        var copy = StoreBackend.PathOf(game.ServiceSettings.Player, SaveManager.CloudFileName);
        var stamp = Stamp();
        game.Manager.statManager.SetStat(4321, EntityID.StatMerges);

        Visit(game, "IconOptions", "Records");
        Assert.Equal(UIID.Leaderboards, game.ActiveScreen);
        Assert.Contains("4,321", game.Texts);
        Visit(game, "Back", "Achievements");
        Assert.Equal(UIID.Achievements, game.ActiveScreen);

        // Two hundred seconds take in the three minutes after which a signed-in game saves to the
        // cloud, so a login or a question that came with that save would show here.
        game.Run(200, frameSeconds: 1);
        Assert.Equal((false, false, ConfirmID.None), (game.Manager.achievementManager.DoesPlayerWantToBeSignedIn(),
            game.Save.BackendLoggedIn, game.OpenDialog));
        Assert.Equal(stamp, Stamp());

        CloudStamp? Stamp()
        {
            var stat = game.ServiceSettings.Cloud.Stat(copy);
            // The game has to run on until the reply is there; only then is Result read, which
            // would otherwise block.
            game.AwaitReply(() => stat.IsCompleted);
            return stat.Result;
        }
    }

    // A Feats tier claimed and a statistic raised while signed out.
    [Fact]
    public void Signing_in_during_play_brings_the_records_up_to_the_statistics()
    {
        using var game = StayingSignedOut().AtTier(5).WithFeatsDone(0, 1, 2, 3);
        game.Open(UIID.Tasks);
        for (var slot = 0; slot < TaskManager.TasksPerTier; slot++)
            game.ClaimFeat(slot);
        game.Settle();
        game.ClaimTier();
        game.Manager.statManager.SetStat(124_294, EntityID.StatMerges);
        // The list counts from zero, so index 4 is the fifth tier, the one claimed above.
        var tier = game.Feats.taskHolders[4];
        var merges = game.Manager.statManager.FindStatEntityByID(EntityID.StatMerges)!;

        Visit(game, "IconOptions", "Sign in");
        game.AwaitCloud();
        // Looks into the game services themselves and not at the screen, to show that signing in
        // sent on what was earned while signed out.
        var records = ((LocalGameServices)game.Manager.Services.GameServices).Players["Tester"];
        Assert.True(records.HasAchieved(tier.GetAchievementID()));
        Assert.Equal(124_294, records.Scores[merges.GetLeaderboardID()]);
    }

    // As "Stay signed out" leaves a player from the next start.
    static TestGame StayingSignedOut()
    {
        // Waits for the first login to finish before logging out, so that a late reply cannot sign
        // the player in again. The caller owns the game and disposes of it.
        var game = TestGame.PastTutorial().AwaitCloud();
        game.Save.BackendLogOut();
        Visit(game, "IconOptions", "Stay signed out", "Back");
        game.Restart();
        game.Settle();
        Assert.False(game.Manager.achievementManager.IsSignedIn());
        return game;
    }

    /// <summary>
    /// An empty player name makes the sign-in fail. Once the name is there, the game still waits
    /// for a tap on Sign in, and that choice then holds over a restart.
    /// </summary>
    [Fact]
    public void A_player_who_could_not_sign_in_is_left_alone_until_they_ask()
    {
        using var game = TestGame.PastTutorial(new() { Services = new() { Player = "", Cloud = new MemoryCloud() } });
        game.Minimise(TimeSpan.FromSeconds(1));
        Visit(game, "IconOptions", "Records");
        Assert.Equal(UIID.Options, game.ActiveScreen);
        Assert.Contains("Could not sign in, so there are no records to show.", game.Texts);
        game.ServiceSettings = game.ServiceSettings with { Player = "Tester" };
        game.Restart();
        var count = game.DataCount;
        game.Run(20, frameSeconds: 1);
        // The game saves and counts every ten seconds without the cloud too, so twenty seconds add
        // two.
        Assert.Equal((false, count + 2), (game.Save.BackendLoggedIn, game.DataCount));

        Visit(game, "IconOptions", "Sign in");
        game.Restart();
        Assert.True(game.AwaitCloud().Save.saveToCloudActive);
    }

    /// <summary>
    /// The number in the cloud is the total ever granted, and only what it exceeds the earlier
    /// total by is paid out.
    /// </summary>
    [Fact]
    public void Compensation_is_granted_once()
    {
        using var game = TestGame.PastTutorial().AwaitCloud();
        var path = StoreBackend.PathOf(game.Save.GetPlayerNiceID(), StoreBackend.PlayerDataName);
        var gems = game.Currency(EntityID.CurrencyGems).GetQuantity();

        // The second number is the sum of gems granted so far. "30" as text gives 30, then 50 adds
        // the missing 20, and 50 again adds none. A lower 40 takes nothing back, and neither a
        // word nor broken JSON changes anything.
        foreach (var (value, granted) in new[] { ("\"30\"", 30), ("50", 50), ("50", 50), ("40", 50), ("\"x\"", 50), ("{", 50) })
        {
            game.PutInCloud(path, $$"""{ "support_gems": {{value}} }""");
            game.Restart();
            Assert.Equal(gems + granted, game.AwaitCloud().Currency(EntityID.CurrencyGems).GetQuantity());
        }
    }

    /// <summary>
    /// Later hides the banner until the next start, and Skip hides it for that one version only, so
    /// 1.2.0 brings it back after 1.1.0 was skipped.
    /// </summary>
    [Fact]
    public void The_update_banner_returns_until_its_version_is_skipped()
    {
        using var game = TestGame.PastTutorial(WithGamePage(GamePage));

        Assert.False(WarnsOf("1.0.0"));
        Assert.True(WarnsOf("1.1.0"));
        Assert.Contains("Ombrelix 1.1.0 is out, and this is 1.0.0. Fetch it from the game's page?", game.Texts);
        Visit(game, "Update", "Later");
        Assert.Equal((GamePage, false), (game.Shell.OpenedLinks.Single(), game.UI.offlineUI.newUpdatePanel.Active));
        Assert.True(WarnsOf("1.1.0"));
        game.Tap("Skip this version");
        Assert.False(WarnsOf("1.1.0"));
        Assert.True(WarnsOf("1.2.0"));

        bool WarnsOf(string version)
        {
            // Announces the version as the newest, then restarts, because the banner is decided on
            // at a start.
            game.PutInCloud(StoreBackend.TitleDataPath, $$"""{ "cloud_version_number": "{{version}}" }""");
            game.Restart(TimeSpan.FromMinutes(5));
            game.Settle();
            return game.UI.offlineUI.newUpdatePanel.IsActiveInScene;
        }
    }

    /// <summary>
    /// Level 11 and a full hour on the clock would bring up the rating if there were a page, so its
    /// absence, with the clock still at 3600, is down to the missing link.
    /// </summary>
    [Fact]
    public void Without_a_page_of_the_game_the_banner_only_tells_of_the_new_version_and_no_rating_is_asked_for()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(11);
        game.PutInCloud(StoreBackend.TitleDataPath, """{ "cloud_version_number": "1.1.0" }""");
        game.Manager.messageManager.SetRateTime(3600);
        game.Restart(TimeSpan.FromMinutes(5));
        game.Settle();

        Assert.Contains("Ombrelix 1.1.0 is out, and this is 1.0.0.", game.Texts);
        Assert.DoesNotContain("Update", game.Texts);
        Visit(game, "Later", "Back");
        game.Run(10, frameSeconds: .5f);
        Assert.Equal((UIID.Main, 3600), (game.ActiveScreen, game.Manager.messageManager.GetRateTime()));
    }

    /// <summary>
    /// The request needs a Devourer level above 10, an hour on the clock and the main screen.
    /// Denying it starts the hour again, and rating ends it for good.
    /// </summary>
    [Fact]
    public void The_rating_is_asked_for_hourly_on_an_idle_main_screen_until_it_is_given()
    {
        using var game = TestGame.PastTutorial(WithGamePage(GamePage)).AtDevourerLevel(10);
        Assert.False(AsksAfterRestart());
        game.AtDevourerLevel(11);
        Assert.True(AsksAfterRestart());
        game.Deny();
        Assert.InRange(game.Manager.messageManager.GetRateTime(), 0, 10);

        // The hour is up, but the options are open, so the question has to wait.
        game.Manager.messageManager.SetRateTime(3600);
        game.Open(UIID.Options);
        game.Run(10, frameSeconds: .5f);
        Assert.Equal(UIID.Options, game.ActiveScreen);

        Assert.True(AsksAfterRestart());
        game.Tap("Rate the game");
        Assert.Equal((GamePage, UIID.Main), (game.Shell.OpenedLinks.Single(), game.ActiveScreen));
        Assert.False(AsksAfterRestart());

        bool AsksAfterRestart()
        {
            // Five seconds short of the hour, so the ten seconds below carry the clock past 3600.
            game.Manager.messageManager.SetRateTime(3595);
            game.Restart();
            game.Run(10, frameSeconds: .5f);
            return game.OpenDialog == ConfirmID.RateUs;
        }
    }

    /// <summary>
    /// Taps the buttons in order, each on the screen that the one before it led to. It settles
    /// before the first tap and after each, as a button may not be there until the screen has
    /// finished changing.
    /// </summary>
    static void Visit(TestGame game, params string[] buttons)
    {
        game.Settle();
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.Settle();
        }
    }
}
