using System.Runtime.InteropServices;
using System.Text.Json;
using Ombrelix.Tests.Audio;
using SkiaSharp;

namespace Ombrelix.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    const string Save = "playerInfo.json";

    readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(true, false, "OpenGL here draws in software too")]
    [InlineData(false, false, "for want of OpenGL")]
    [InlineData(true, true, "The X server refused OpenGL")]
    public void The_window_shows_the_game_at_any_shape_and_real_clicks_start_it(bool withOpenGl, bool brokenDriver, string renderer)
    {
        Assert.SkipWhen(withOpenGl && !NativeLibrary.TryLoad("libGL.so.1", out _), "OpenGL is not installed.");
        using var display = new VirtualDisplay(withOpenGl);

        // Without its driver Mesa asks the X server to draw instead, which refuses, and Xlib ends a program on an error.
        using var game = new RealGame(display, data.Path, brokenDriver ? [("LIBGL_DRIVERS_PATH", "/no/such/drivers")] : []);

        Assert.Contains(renderer, game.Log);
        Assert.Equal((382, 680), game.Size);
        AssertShowsTheStartScene(display, game);
        game.Resize(1100, 660);
        AssertShowsTheStartScene(display, game);

        game.AcceptTerms();
        game.Process.Signal("TERM");
        AssertQuitsWithASave(game);
        Assert.Empty(game.Process.Errors);
    }

    [Fact]
    public void The_window_keeps_its_text_readable_and_opens_where_it_was_left_if_that_is_on_a_screen()
    {
        using var display = new VirtualDisplay();
        (int X, int Y) corner;
        using (var first = new RealGame(display, data.Path))
        {
            first.Resize(200, 300);
            Assert.Equal((360, 640), first.Size);
            first.Resize(450, 760);
            corner = first.Corner;
            first.Process.Signal("TERM");
            Assert.Equal(0, first.Process.WaitForExit());
        }
        using (var second = new RealGame(display, data.Path))
        {
            Assert.Equal(((450, 760), corner), (second.Size, second.Corner));
            second.Process.Signal("TERM");
            Assert.Equal(0, second.Process.WaitForExit());
        }

        // Another set of screens can leave the last place out of sight.
        var preferences = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(Path.Combine(data.Path, Preferences.FileName)))!;
        preferences["WindowLeft"] = 3000;
        File.WriteAllText(Path.Combine(data.Path, Preferences.FileName), JsonSerializer.Serialize(preferences));
        using var third = new RealGame(display, data.Path);
        var (left, _) = third.Corner;
        Assert.Equal((382, 680), third.Size);
        Assert.InRange(left, 0, 1280 - 382);
        Assert.Contains("off every screen", third.Log);
        third.Process.Signal("TERM");
        Assert.Equal(0, third.Process.WaitForExit());
    }

    [Fact]
    public void A_window_left_maximised_opens_maximised_and_comes_back_to_its_place_when_restored()
    {
        using var display = new VirtualDisplay();
        using (var first = new RealGame(display, data.Path))
        {
            first.Resize(450, 760);
            first.ToggleMaximised();
            Eventually.True(() => first.Size.Width > 1000, () => $"The window did not maximise: {first.Size}.");
            first.Process.Signal("TERM");
            Assert.Equal(0, first.Process.WaitForExit());
        }
        using var second = new RealGame(display, data.Path);
        Eventually.True(() => second.Size.Width > 1000, () => $"The window opened at {second.Size}, not maximised.");
        second.ToggleMaximised();
        Eventually.True(() => second.Size == (450, 760), () => $"Restored, the window is {second.Size}.");
        second.Process.Signal("TERM");
        Assert.Equal(0, second.Process.WaitForExit());
    }

    [Fact]
    public void Minimising_saves_escape_does_not_quit_and_closing_the_window_does()
    {
        using var display = new VirtualDisplay();
        using var game = new RealGame(display, data.Path);
        game.AcceptTerms();
        game.Press("Escape");

        game.Minimise();
        game.WaitForLog("Minimised.");
        Assert.True(File.Exists(game.PathOf(Save)));
        game.Restore();
        game.WaitForLog("Restored.");

        File.Delete(game.PathOf(Save));
        game.Press("alt+F4");
        AssertQuitsWithASave(game);
    }

    [Fact]
    public void A_second_copy_is_turned_away_until_the_first_has_gone_however_it_went()
    {
        using var display = new VirtualDisplay();
        using var first = new RealGame(display, data.Path);
        first.AcceptTerms();

        using var second = RealGame.Launch(["--data-dir", data.Path], ("DISPLAY", display.Name));
        Assert.Equal(4, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));

        first.Process.Signal("KILL");
        first.Process.WaitForExit();
        using var third = new RealGame(display, data.Path);
        third.WaitForScene("Main");
        third.Process.Signal("TERM");
        AssertQuitsWithASave(third);
    }

    [Fact]
    public void A_copy_whose_folder_is_deleted_saves_no_more_over_the_game_of_the_copy_that_made_it_anew()
    {
        var terms = Path.Combine(data.Path, "preferences.json");
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Fixtures", "late.json"), Path.Combine(data.Path, Save));
        File.WriteAllText(terms, """{"TermsAndConditions":1}""");
        using var display = new VirtualDisplay();
        using var first = new RealGame(display, data.Path);
        first.WaitForScene("Main");
        Eventually.True(DeleteTheFolder, () => "The folder could not be deleted.");
        Directory.CreateDirectory(data.Path);
        File.WriteAllText(terms, """{"TermsAndConditions":1}""");

        using var second = new RealGame(display, data.Path);
        second.WaitForScene("Main");
        Eventually.True(() => File.Exists(second.PathOf(Save)), () => "The second copy has not saved.");
        first.Minimise();
        Eventually.True(
            () => first.Process.Errors.Any(line => line.Contains("no longer saved")),
            () => $"The first copy has not said that it stopped saving:\n{string.Join('\n', first.Process.Errors)}");

        using var third = RealGame.Launch(["--data-dir", data.Path], ("DISPLAY", display.Name));
        Assert.Equal(4, third.WaitForExit());
        using (var save = JsonDocument.Parse(File.ReadAllText(second.PathOf(Save))))
            Assert.DoesNotContain("38169", save.RootElement.GetProperty("dictValues").EnumerateArray().Select(value => value.GetString()));
        second.Process.Signal("TERM");
        AssertQuitsWithASave(second);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("https://localhost:9/saves")]
    public void On_a_linux_without_icu_or_openssl_the_game_plays_and_an_https_cloud_stays_off(string? cloud)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can the libraries be hidden.");
        ChildProcess.SkipUnlessInstalled("unshare");

        // Mesa's drivers need ICU too, so here OpenGL is refused as the window opens and the game draws on the processor.
        using var display = new VirtualDisplay();
        using var game = new RealGame(
            display, data.Path, ["bash", Path.Combine(AppContext.BaseDirectory, "without-system-libraries")],
            cloud is null ? [] : ["--cloud", cloud], [("OMBRELIX_CLOUD_USER", null), ("OMBRELIX_CLOUD_PASSWORD", null)]);
        game.AcceptTerms();

        // The folder's copy is named by the player's digest and sent through a name of this device's own.
        if (cloud is null)
        {
            bool Uploaded() => Directory.GetFiles(data.Path, "CloudSave.json.zip", SearchOption.AllDirectories).Length > 0;
            Eventually.True(() => game.Process.HasExited || Uploaded(), () => "No cloud copy was made.");
            Assert.True(Uploaded(), $"The game stopped before it made a cloud copy:\n{game.Log}\n{string.Join('\n', game.Process.Errors)}");
        }
        else
            game.WaitForLog("The cloud at localhost is off, since https needs OpenSSL");
        game.Process.Signal("TERM");
        AssertQuitsWithASave(game);
    }

    [Theory]
    [InlineData("disk")]
    [InlineData("alsa")]
    public void Without_a_sound_device_the_game_plays_on_and_the_terminal_hears_nothing_of_it(string driver)
    {
        Assert.SkipWhen(driver == "alsa" && !NativeLibrary.TryLoad("libasound.so.2", out _), "ALSA is not installed.");
        using var display = new VirtualDisplay();
        (string, string?)[] noDevice = driver == "disk"
            ? RecordingTo("/no/such/device")
            : [("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CARD", "Nonesuch")];
        using var game = new RealGame(display, data.Path, noDevice);
        game.AcceptTerms();

        Assert.Contains("No sound device", game.Log);
        game.Process.Signal("TERM");
        AssertQuitsWithASave(game);
        Assert.Empty(game.Process.Errors);
    }

    [Fact]
    public void The_music_reaches_the_sound_device_and_does_not_clip()
    {
        var heard = RecordTheLair();

        Assert.InRange(heard.Loudness(), .01, .1);
        Assert.InRange(heard.Peak(), .05f, Mixer.Ceiling);
    }

    [Fact]
    public void With_music_and_sound_off_the_sound_device_gets_silence()
    {
        using (var earlier = TestGame.New(new() { Files = new FolderStore(data.Path) }))
        {
            var sound = earlier.Scene.Find<GameManager>()!.soundManager;
            sound.TurnMusicOff();
            sound.TurnSoundOff();
            earlier.Stage.Quit();
        }

        Assert.Equal(0, RecordTheLair().Peak());
    }

    // The first three seconds or so after the loading bar.
    float[] RecordTheLair()
    {
        var recording = Path.Combine(data.Path, "sound.raw");
        using var display = new VirtualDisplay();
        using var game = new RealGame(display, data.Path, RecordingTo(recording));
        game.AcceptTerms();

        var from = (int)new FileInfo(recording).Length / sizeof(float);
        var to = from + 3 * Mixer.SampleRate * Mixer.Channels;
        Eventually.True(() => new FileInfo(recording).Length >= to * sizeof(float), () => "The recording has stopped.");
        return MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording))[from..to].ToArray();
    }

    // A game that is writing a file as the folder goes leaves that file behind.
    bool DeleteTheFolder()
    {
        try
        {
            Directory.Delete(data.Path, recursive: true);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    static (string, string?)[] RecordingTo(string file) =>
        [("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", file), ("SDL_AUDIO_FORMAT", "F32")];

    static void AssertQuitsWithASave(RealGame game)
    {
        Assert.True(game.Process.WaitForExit() == 0, game.Log + "\n---\n" + string.Join("\n", game.Process.Errors));
        Assert.DoesNotContain(" error ", game.Log);
        using var save = JsonDocument.Parse(File.ReadAllText(game.PathOf(Save)));
        Assert.NotEmpty(save.RootElement.EnumerateObject());
    }

    // Things bob and flicker, so most pixels are all that can agree.
    static void AssertShowsTheStartScene(VirtualDisplay display, RealGame game)
    {
        var (width, height) = game.Size;
        using var twin = TestGame.AtStartScene();
        using var image = twin.Screenshot(width, height);
        using var expected = SKBitmap.FromImage(image);
        var grid = from x in Enumerable.Range(0, width / 8) from y in Enumerable.Range(0, height / 8) select (x * 8, y * 8);
        var likeness = 0.0;
        Eventually.True(
            () =>
            {
                var (left, top) = game.Corner;
                using var screen = display.Screenshot();
                likeness = grid.Average(((int X, int Y) at) =>
                    Alike(expected.GetPixel(at.X, at.Y), screen.GetPixel(left + at.X, top + at.Y)) ? 1 : 0);
                return likeness > .9;
            },
            () => $"Only {likeness:P0} of the window is the start scene.");
    }

    static bool Alike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 24;
}
