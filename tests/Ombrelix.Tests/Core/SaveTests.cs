/*
 * Checks how progress is written, read back and protected: the file format, the timing of local
 * and cloud saves, damaged or oversized files, failed writes and number formats. A plain
 * TestGame.New() is used where the test needs no real folder, and OnDisk where the bytes or names
 * on disk matter. Restart ends a run in the ordinary way and starts another, while Kill ends it
 * without saving, so what is there after a Kill had already been written. A save that cannot be
 * read is set aside as playerInfo.damaged-N.json.
 */
using System.Globalization;
using System.Text;
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Core;

public sealed class SaveTests : IDisposable
{
    const string FileName = SaveManager.FileName;

    /// <summary>
    /// The test runner makes a new instance for each case, so every case has an empty folder of its
    /// own. Games declared with using in a test are disposed before this class is, hence before the
    /// folder is deleted.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("ombrelix-").FullName;

    string SavePath => Path.Combine(folder, FileName);

    /// <summary>
    /// A new setup and store are made at each use. Errors are allowed because many of these tests
    /// provoke one and then examine the log.
    /// </summary>
    GameSetup OnDisk => new() { Files = new FolderStore(folder), AllowErrors = true };

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_file_is_two_lists_on_one_line()
    {
        using var game = TestGame.New();
        // The input has an unknown member, its lists in the opposite order and the key "a" twice.
        // The output keeps the first position of "a" with its last value, 12, and drops "x".
        var json = """{"x":1,"dictValues":["1","0","12"],"dictKeys":["a","music","a"]}""";
        var data = PlayerData.FromJson(game.Stage.Platform, json);
        data.SetDouble("big", 1e20);
        // The float is widened to a double and written with 15 significant digits, which is why
        // .1f appears as 0.100000001490116. That still reads back as the same float.
        data.SetFloat("small", .1f);
        Assert.Equal(
            """{"dictKeys":["a","music","big","small"],"dictValues":["12","0","1E+20","0.100000001490116"]}""",
            data.ToJson());
        Assert.Equal(.1f, data.GetFloat("small"));
    }

    // Saves that players already have, and copies of the game that are older or newer, must read each other's files.
    public static readonly TheoryData<string, string> OddTexts = new()
    {
        { "say \"hi\" \\ now", """say \"hi\" \\ now""" },
        { "tab\tline\nbell\u0007", """tab\tline\nbell\u0007""" },
        { "é ü 日本 😀", """é ü 日本 \uD83D\uDE00""" },
        { "<b>&'+`</b>", "<b>&'+`</b>" },
        { "lone \ud800 half", """lone \uFFFD half""" },
        { "\u2028\u00a0\u007f", """\u2028\u00A0\u007F""" },
    };

    // Unlisted, since a half of a pair would not survive the trip to the test runner's list.
    [Theory]
    [MemberData(nameof(OddTexts), DisableDiscoveryEnumeration = true)]
    public void Every_text_reaches_the_file_written_as_it_always_was(string text, string written)
    {
        using var game = TestGame.New(OnDisk);
        var data = new PlayerData(game.Stage.Platform);
        // The text serves as both key and value, so that both lists are checked for the same
        // escapes.
        data.SetString(text, text);
        Assert.True(game.Save.SaveToFile(data, "odd.json"));
        // Bytes are compared rather than strings, so a byte order mark or a different but
        // equivalent escape would fail too.
        Assert.Equal(
            Encoding.UTF8.GetBytes($$"""{"dictKeys":["{{written}}"],"dictValues":["{{written}}"]}"""),
            File.ReadAllBytes(Path.Combine(folder, "odd.json")));
    }

    [Fact]
    public void A_late_save_is_written_back_byte_for_byte()
    {
        var late = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "late.json"));
        using var game = TestGame.New(OnDisk);
        var data = PlayerData.FromJson(game.Stage.Platform, Encoding.UTF8.GetString(late));
        Assert.True(game.Save.SaveToFile(data, "late.json"));
        Assert.Equal(late, File.ReadAllBytes(Path.Combine(folder, "late.json")));
        // The text in memory must match as well, so that file and ToJson cannot drift apart.
        Assert.Equal(late, Encoding.UTF8.GetBytes(data.ToJson()));
    }

    [Fact]
    public void The_game_saves_every_ten_seconds_and_on_leaving()
    {
        using var game = TestGame.New().AwaitCloud();
        // At 9.5 seconds no save has been made, so the gem is lost with the run and the count is
        // zero again.
        Assert.Equal(0, GemsAfter(1, () => game.Run(9.5, .5f)));
        Assert.Equal(2, GemsAfter(2, () => game.Run(10, .5f)));
        Assert.Equal(3, GemsAfter(3, game.Stage.Pause));
        Assert.Equal(4, GemsAfter(4, () => game.Stage.Quit()));
        Assert.Equal(4, GemsAfter(5, () =>
        {
            // Once the scene has been reloaded without saving, a pause must not write the dropped
            // state either, so the 4 from the previous step remains.
            game.Manager.ReloadScene(save: false);
            game.Stage.Pause();
        }));

        // The Kill discards whatever the action did not save, so the count returned is the one
        // that the next run loaded.
        int GemsAfter(int gems, Action action)
        {
            game.Currency(CurrencyGems).SetQuantity(gems);
            action();
            game.Kill();
            return game.AwaitCloud().Currency(CurrencyGems).GetQuantity();
        }
    }

    [Fact]
    public void The_count_towards_a_cloud_save_carries_over_to_the_next_run()
    {
        using var game = TestGame.New().AwaitCloud();
        var first = game.Save.GetSaveString("CloudSaveTimeStamp");
        game.Run(175, .5f);

        // Closing the window would upload, and start the count again; a stop after going to the background does not.
        game.Stage.Pause();
        game.Kill();
        game.Run(5, .5f);
        // The 175 seconds of the first run and the 5 of this one make 180, which brings the time
        // left to zero. The upload itself has not happened yet, as the old time stamp shows; it
        // comes within the next second.
        Assert.Equal((0, first), (game.Save.GetTimeTillNextCloudSave(), game.Save.GetSaveString("CloudSaveTimeStamp")));
        game.Run(1, .5f);
        Assert.Equal(0, game.Save.GetCloudSaveCount());
        Assert.NotEqual(first, game.AwaitCloud().Save.GetSaveString("CloudSaveTimeStamp"));
    }

    [Fact]
    public void An_erased_save_is_written_only_on_request()
    {
        using var game = TestGame.New();
        game.Save.playerData.ClearData();
        game.Save.ManualSave(saveEvenIfEmpty: false, saveToCloud: false);
        // A null here means that there is no file at all, not an empty one.
        Assert.Null(game.Files.Read(FileName));
        game.Save.ManualSave(saveEvenIfEmpty: true, saveToCloud: false);
        Assert.NotNull(game.Files.Read(FileName));
    }

    /// <summary>
    /// The cases fail at different depths: bytes that are not UTF-8, text cut short, lists of
    /// unequal length, entries that are not strings, and valid JSON of the wrong shape.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\u00ff\u00fe\u0080 binary")]
    [InlineData("""{"dictKeys":["a"],"dictValues":["ÿ"]}""")]
    [InlineData("""{"dictKeys":["a","b"],"dictVal""")]
    [InlineData("""{"dictKeys":["a","b"],"dictValues":["1"]}""")]
    [InlineData("""{"dictKeys":["a"],"dictValues":[1]}""")]
    [InlineData("""{"dictKeys":[null],"dictValues":["1"]}""")]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("null")]
    public void A_damaged_file_starts_a_new_game_and_is_kept(string text)
    {
        // Latin-1 turns each character into one byte, so "ÿ" becomes a lone 0xFF, which is not
        // valid UTF-8 even inside otherwise good JSON.
        var bytes = Encoding.Latin1.GetBytes(text);
        // The first name is already taken, so the new file has to go to number 2 and leave the
        // earlier one alone.
        var earlier = Path.Combine(folder, "playerInfo.damaged-1.json");
        File.WriteAllText(earlier, "an earlier mishap");
        File.WriteAllBytes(SavePath, bytes);

        using var game = TestGame.New(OnDisk);
        // The starting mana and the missing "a" show that nothing was taken over from a file that
        // was partly readable.
        Assert.Equal((15000, ""), (game.Currency(CurrencyMana).GetQuantity(), game.Save.GetSaveString("a")));
        Assert.Equal(ConfirmID.DamagedSave, game.OpenDialog);
        game.Restart();

        // The log covers both runs, so a single error also shows that the restart did not meet the
        // damaged file again.
        Assert.Contains("a new game starts", Assert.Single(game.Log.Errors));
        Assert.Equal("an earlier mishap", File.ReadAllText(earlier));
        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(folder, "playerInfo.damaged-2.json")));
    }

    [Fact]
    public void A_save_too_large_to_read_starts_a_new_game_and_is_kept()
    {
        const long Size = 1_200_000_000;
        // Setting the length gives the file its size without writing 1.2 GB of content. The block
        // closes it before the game needs to read and move it.
        using (var file = File.Create(SavePath))
            file.SetLength(Size);

        using var game = TestGame.New(OnDisk);
        Assert.Equal(15000, game.Currency(CurrencyMana).GetQuantity());
        Assert.Contains("larger than", Assert.Single(game.Log.Errors));
        Assert.Equal(Size, new FileInfo(Path.Combine(folder, "playerInfo.damaged-1.json")).Length);
    }

    [Theory]
    [InlineData(Preferences.FileName, "preferences.damaged-1.json")]
    [InlineData(LocalGameServices.FileName, "gameServices.damaged-1.json")]
    public void The_device_s_other_files_too_large_to_read_are_kept_aside_and_written_anew(string name, string kept)
    {
        const long Size = 1_200_000_000;
        using (var file = File.Create(Path.Combine(folder, name)))
            file.SetLength(Size);

        using var game = TestGame.New(OnDisk).AwaitCloud();
        // Quitting makes the game write its files, so the old names are in use again with fresh
        // JSON.
        game.Stage.Quit();
        Assert.Equal(Size, new FileInfo(Path.Combine(folder, kept)).Length);
        Assert.StartsWith("{", File.ReadAllText(Path.Combine(folder, name)));
    }

    [Fact]
    public void No_file_is_written_that_could_not_be_read_back()
    {
        var files = new FolderStore(folder);
        files.Write(FileName, "old");
        Assert.Throws<IOException>(() => files.Write(FileName, new string('x', FolderStore.LargestFile + 1)));
        Assert.Throws<IOException>(() => files.Write(FileName, new byte[FolderStore.LargestFile + 1]));
        // In UTF-8 the byte 0xC3 needs a continuation byte after it, and a quotation mark is not
        // one. The refusal must come before the old file is touched, as the last line checks.
        Assert.Throws<IOException>(() => files.Write(FileName, [0x22, 0xC3, 0x22]));
        Assert.Equal("old", files.Read(FileName));
    }

    [Fact]
    public void The_player_is_told_once_of_a_damaged_save_before_the_tutorial_begins_even_if_they_quit_at_once()
    {
        File.WriteAllText(SavePath, "half a sa");
        using var game = TestGame.New(OnDisk);
        var kept = Path.Combine(folder, "playerInfo.damaged-1.json");
        // The tutorial must wait: its dialogue has not begun while the message is open.
        Assert.Equal((ConfirmID.DamagedSave, TutorialID.None), (game.OpenDialog, game.Dialogue));
        Assert.Contains(kept, Shown(game));

        // The message was not confirmed, so the restart must show it again. Only after Confirm
        // does the tutorial open, and the next restart stays silent.
        game.Restart();
        Assert.Equal((ConfirmID.DamagedSave, TutorialID.None), (game.OpenDialog, game.Dialogue));
        Assert.Contains(kept, Shown(game));
        game.Confirm();
        game.Settle();
        Assert.Equal((ConfirmID.None, TutorialID.TutorialOpening), (game.OpenDialog, game.Dialogue));

        game.Restart();
        Assert.Equal((ConfirmID.None, TutorialID.TutorialOpening), (game.OpenDialog, game.Dialogue));
        Assert.Equal("half a sa", File.ReadAllText(kept));
    }

    [Fact]
    public void A_game_killed_before_its_first_save_still_tells_of_the_damaged_one()
    {
        File.WriteAllText(SavePath, "half a sa");
        using var game = TestGame.New(OnDisk);
        // The damaged file has already been moved by now, so the second run finds none. The
        // message must therefore be remembered without waiting for the first save.
        game.Kill();
        Assert.Equal(ConfirmID.DamagedSave, game.OpenDialog);
        Assert.Contains(Path.Combine(folder, "playerInfo.damaged-1.json"), Shown(game));
    }

    [Fact]
    public void A_damaged_save_that_the_cloud_copy_replaces_is_still_told_of()
    {
        var cloud = new MemoryCloud();
        // The earlier game shares the cloud but not the folder. It is disposed first, leaving only
        // its upload behind.
        using (var earlier = TestGame.PastTutorial(new() { Services = new() { Player = "Tester", Cloud = cloud } }))
            earlier.UploadAs(40);
        File.WriteAllText(SavePath, "half a sa");

        using var game = TestGame.New(OnDisk with { Services = new() { Player = "Tester", Cloud = cloud } }).AwaitCloud();
        game.Settle();
        // A data count of at least 40 proves that the cloud's copy was loaded, and replacing the
        // player's data must not lose the message.
        Assert.Equal((true, ConfirmID.DamagedSave), (game.DataCount >= 40, game.OpenDialog));
        Assert.Contains(Path.Combine(folder, "playerInfo.damaged-1.json"), Shown(game));
    }

    [Fact]
    public void Only_the_computer_that_kept_a_damaged_save_tells_of_it()
    {
        var cloud = new MemoryCloud();
        File.WriteAllText(SavePath, "half a sa");
        using (var laptop = TestGame.New(OnDisk with { Services = new() { Player = "Tester", Cloud = cloud } }))
            laptop.UploadAs(40);

        // The desktop loads the laptop's progress but has files of its own. The message names a
        // path on the laptop, so it must not travel with the save.
        using var desktop = TestGame.New(new() { Services = new() { Player = "Tester", Cloud = cloud } }).AwaitCloud();
        desktop.Settle();
        Assert.Equal((true, ConfirmID.None), (desktop.DataCount >= 40, desktop.OpenDialog));
    }

    [Theory]
    [InlineData(-5_000_000)]
    [InlineData(int.MinValue)]
    [InlineData(100_000)]
    public void A_cloud_count_out_of_its_range_starts_again_from_zero_and_is_logged(int seconds)
    {
        var files = new MemoryStore();
        using var game = TestGame.New(new() { Files = files, AllowErrors = true }).AwaitCloud();
        game.Stage.Quit();
        var first = game.Save.GetSaveString("CloudSaveTimeStamp");
        // The preferences are replaced after Quit, so that quitting does not write over them, and
        // the Kill that follows starts a run which reads them.
        files.Write(Preferences.FileName, $$"""{"TermsAndConditions":1,"SaveManagerLastCloudSave":{{seconds}}}""");

        game.Kill();
        // With the count at zero again, an upload is due after 180 seconds; 181 leaves one second
        // for it to be sent.
        game.AwaitCloud().Run(181, .5f);
        Assert.Contains($"was {seconds}", Assert.Single(game.Log.Errors));
        Assert.NotEqual(first, game.AwaitCloud().Save.GetSaveString("CloudSaveTimeStamp"));
    }

    [Fact]
    public void A_damaged_file_that_could_not_be_moved_is_still_never_overwritten()
    {
        var files = new MemoryStore();
        files.Write(FileName, "half a sa");
        files.IsFull = true;
        using var game = TestGame.New(new() { Files = files, AllowErrors = true });
        // While the store was full, the damaged file could not be set aside. With room again, Quit
        // must first keep the old text and then write the new save under the usual name.
        files.IsFull = false;
        game.Stage.Quit();
        Assert.Equal("half a sa", files.Read("playerInfo.damaged-1.json"));
        Assert.Contains("dictKeys", files.Read(FileName));
    }

    [Fact]
    public void A_game_whose_folder_is_lost_writes_nothing_more_there_and_says_so_once()
    {
        // The store asks this function whether the folder is still its own, so clearing the
        // variable takes the folder away in the middle of the game.
        var held = true;
        using var game = TestGame.New(OnDisk with { Files = new FolderStore(folder, () => held) }).AwaitCloud();
        game.Run(10, .5f);
        held = false;
        File.WriteAllText(SavePath, "another copy's game");

        // Several saves fall due in these 30 seconds, yet the log may hold one error at the end.
        game.Run(30, .5f);
        // The message waits for the open dialogue, so it appears only after that has been read.
        Assert.Equal(ConfirmID.None, game.OpenDialog);
        game.ReadDialogue();
        game.Settle();
        Assert.Equal(ConfirmID.LostDataFolder, game.OpenDialog);
        Assert.Contains(SavePath, Shown(game));
        game.Confirm();
        // Pausing and quitting would each save in an ordinary game. Here they must leave the other
        // copy's file as it is.
        game.Stage.Pause();
        game.Stage.Quit();
        Assert.Contains("no longer saved", Assert.Single(game.Log.Errors));
        Assert.Equal("another copy's game", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_folder_lost_before_the_damaged_save_could_be_kept_is_still_told_of()
    {
        File.WriteAllText(SavePath, "half a sa");
        // The folder is lost from the start, so the damaged save can be neither moved nor
        // replaced. It stays under its own name, and the message is about the folder.
        using var game = TestGame.New(OnDisk with { Files = new FolderStore(folder, () => false) });
        game.Run(10, .5f);
        game.ReadDialogue();
        game.Settle();
        Assert.Equal(ConfirmID.LostDataFolder, game.OpenDialog);
        Assert.Equal("half a sa", File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData("the new file cannot be made")]
    [InlineData("the disk is full")]
    public void A_failed_write_is_logged_and_leaves_the_old_save_while_the_game_goes_on(string mishap)
    {
        Assert.SkipUnless(mishap != "the disk is full" || File.Exists("/dev/full"), "There is no device that is always full.");
        using var game = TestGame.New(OnDisk);
        // The restart saves once, so that there is an old file to preserve.
        game.Restart();
        game.AwaitCloud();
        var old = File.ReadAllText(SavePath);
        // A write goes to the .tmp name before it replaces the save. A directory of that name
        // stops the file from being made, and a link to /dev/full lets it open but fails on
        // writing.
        var obstacle = mishap == "the disk is full"
            ? File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full")
            : Directory.CreateDirectory(SavePath + ".tmp");

        game.Currency(CurrencyGems).SetQuantity(7);
        game.Run(10, .5f);
        Assert.Contains($"Could not write {FileName}", Assert.Single(game.Log.Errors));
        Assert.Equal(old, File.ReadAllText(SavePath));

        obstacle.Delete();
        // The next save after the obstacle is gone must succeed without a restart, and the Kill
        // makes sure that the 7 comes from the disk.
        game.Run(10, .5f);
        game.Kill();
        Assert.Equal(7, game.Currency(CurrencyGems).GetQuantity());
    }

    // Whatever a reader can see during a write is what a crash at that moment would leave behind.
    [Fact]
    public async Task At_every_moment_of_writing_the_file_is_a_whole_old_or_a_whole_new_one()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "A file cannot be replaced there while it is being read.");
        var files = new FolderStore(folder);
        // The versions differ in letter and length, so a mixture or a shortened file equals
        // neither.
        string[] versions = [new('a', 300_000), new('b', 200_000)];
        files.Write(FileName, versions[0]);
        // The leftover is longer than both versions, so a write that did not clear it first would
        // leave a tail of x.
        File.WriteAllText(SavePath + ".tmp", new string('x', 400_000));

        var writer = Task.Run(
            () =>
            {
                for (var i = 1; i <= 30; i++)
                    files.Write(FileName, versions[i % 2]);
            },
            TestContext.Current.CancellationToken);
        while (!writer.IsCompleted)
            Assert.True(versions.Contains(files.Read(FileName)), "The file was seen half written.");
        // Awaiting the finished task rethrows any error from the writer, which the loop alone
        // would miss.
        await writer;
    }

    [Fact]
    public void A_value_that_is_no_number_reads_as_zero_and_is_logged_once()
    {
        using var game = TestGame.New(new() { AllowErrors = true });
        game.Save.SetSaveString("word", "lots");
        game.Save.SetSaveString("endless", "NaN");
        game.Save.SetSaveString("comma", "1,5");
        // The word is read twice but logged once; "NaN" brings the second error. "1,5" is accepted
        // as 1.5, and an absent key gives zero, both without a log entry.
        Assert.Equal((0, 0f), (game.Save.GetSaveInt("word"), game.Save.GetSaveFloat("word")));
        Assert.Equal(0, game.Save.GetSaveDouble("endless"));
        Assert.Equal((1.5, 0), (game.Save.GetSaveDouble("comma"), game.Save.GetSaveInt("absent")));
        Assert.Equal(2, game.Log.Errors.Count);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    public void Numbers_are_the_same_in_every_locale(string locale)
    {
        // German writes a decimal comma, Turkish has its own casing of the letter i, and Swedish
        // may use a minus sign that is not the ASCII hyphen. The negative and fractional values
        // below bring such differences out.
        Assert.Equal(PlayIn(CultureInfo.InvariantCulture), PlayIn(new(locale)));

        static string[] PlayIn(CultureInfo culture)
        {
            var before = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = culture;
            try
            {
                using var game = TestGame.New();
                game.Save.SetSaveDouble("fraction", -1234.5);
                game.Currency(CurrencyIceRune).SetQuantity(-1500);
                // The restart takes the values through writing and reading under the chosen
                // culture.
                game.Restart();
                game.Settle();
                // Keys are compared by name: the cloud's reply may come before or after the first second is counted,
                // and on a busy machine a save more or less may have been counted.
                return
                [
                    .. game.Save.playerData.GetDict().Where(pair => !pair.Key.EndsWith("TimeStamp") && pair.Key != PlayerData.DataCountKey)
                        .Select(pair => $"{pair}").Order(StringComparer.Ordinal),
                    .. game.Texts,
                    GameClass.ConvertToNiceNumber(game.Save.GetSaveDouble("fraction")),
                    game.Currency(CurrencyIceRune).GetPlayerFacingLevel(),
                ];
            }
            finally
            {
                // The culture belongs to the running thread, so it is put back even on failure, or
                // the next PlayIn and later code would inherit it.
                CultureInfo.CurrentCulture = before;
            }
        }
    }

    // A path is shown with its file's name below its folder.
    static IEnumerable<string> Shown(TestGame game) => game.Texts.Select(text => text.Replace("\n", ""));
}
