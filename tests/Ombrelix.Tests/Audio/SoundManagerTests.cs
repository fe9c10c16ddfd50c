/*
 * Runs a whole test game and checks what its SoundManager makes heard. Running or stepping the
 * game moves the fades, while only Listen pulls the mixer and so moves the music on. The mixer
 * belongs to the platform and outlives a scene, which is why some tests restart or reload and then
 * look for what was left behind.
 */
using Ombrelix.Game.UI.Buttons;
using Ombrelix.Scenes;
using Ombrelix.Scenes.Core;

namespace Ombrelix.Tests.Audio;

public sealed class SoundManagerTests : IDisposable
{
    readonly TestGame game = TestGame.New();

    /// <summary>
    /// Looked up at each use, since a restart or reload brings a new scene with its own manager.
    /// </summary>
    SoundManager Sound => game.Scene.Find<GameManager>()!.soundManager;

    Mixer Mixer => game.Stage.Platform.Mixer;

    (float, float, float) Volumes =>
        (Sound.mainAudioSource.Volume, Sound.eventAudioSource.Volume, Sound.seasonalAudioSource.Volume);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rooms are visited in one game, so each must also undo what the room before it had set. A
    /// null cut-off stands for a filter that is switched off.
    /// </summary>
    [Fact]
    public void Each_room_has_its_volumes_and_its_muffling()
    {
        (Room, (float, float, float), float?)[] tour =
        [
            (Room.Lobby, (.25f, 0, 0), 1300),
            (Room.Vault, (.25f, 0, 0), 1000),
            (Room.Event, (0, .25f, 0), 1000),
            (Room.Dungeon, (.25f, 0, 0), null),
            (Room.Seasonal, (0, 0, .25f), null),
        ];
        foreach (var (room, volumes, cutoff) in tour)
        {
            Sound.SwapMusic(room);
            // Just longer than the half second that a fade takes.
            game.Run(.55);
            var filter = Sound.mainAudioSource.Filter!;
            Assert.Equal((volumes, cutoff), (Volumes, filter.Enabled ? filter.CutoffFrequency : null));
        }
    }

    [Fact]
    public void A_second_change_of_room_fades_on_from_where_the_first_had_got_to()
    {
        Sound.SwapMusic(Room.Event);
        game.Run(.25);
        Sound.SwapMusic(Room.Seasonal);
        game.Run(.25);

        var (main, bees, season) = Volumes;
        // The first fade is halfway after .25 s, with main and event both at .125. The second
        // starts from there and is halfway too: .125 falls to .0625, and the seasonal music rises
        // from 0 to .125.
        Assert.Equal(.0625, main, .001);
        Assert.Equal(.0625, bees, .001);
        Assert.Equal(.125, season, .001);
    }

    [Fact]
    public void The_music_grows_with_the_Devourer_and_carries_on_from_the_same_place()
    {
        Listen();
        var (theme, time) = Playing();
        game.AtDevourerLevel(1);
        Listen();
        var shown = Playing();
        game.AtDevourerLevel(3);
        Listen();

        Assert.Equal(("ThemeStarter", "ThemeDevourer1", "ThemeDevourer2"), (theme, shown.Theme, Playing().Theme));
        // Two Listen calls of one second follow the moment when the time was taken, so a theme
        // that started afresh would be far behind.
        Assert.Equal(time + 2, Sound.mainAudioSource.Time, .001);

        (string Theme, float Time) Playing() => (Sound.mainAudioSource.Clip!.Name, Sound.mainAudioSource.Time);
    }

    [Fact]
    public void Switched_off_music_and_sound_stay_off_after_a_restart_and_come_back_separately()
    {
        Sound.ToggleMusic();
        Sound.ToggleSound();
        game.Restart();
        Sound.PlayGenericUISound(GenericUISounds.Reward_Normal);
        Sound.PlayLairSound(Sounds.Get("Tap"));
        Assert.Equal(0, Listen().Peak());

        Sound.ToggleSound();
        Sound.PlayGenericLairSound(GenericLairSounds.Tap);
        var withoutMusic = Listen().Peak();
        // The tap is played at .8 of its own level. Music still running underneath would shift the
        // peak.
        Assert.Equal(Sounds.Get("Tap").Render().Peak() * .8, withoutMusic, .002);

        Sound.ToggleMusic();
        Assert.InRange(Listen().Loudness(), .01, .06);
    }

    [Fact]
    public void Effects_take_turns_so_that_nothing_piles_up_when_nobody_listens()
    {
        // The music is already playing, so only the increase is counted. Nothing pulls the mixer
        // in the loop, so no effect can end by itself and make room.
        var before = Mixer.Playing.Count;
        for (var i = 0; i < 100; i++)
            Sound.PlayGenericLairSound(GenericLairSounds.PickUp);

        Assert.All(Sound.lairAudioSources, source => Assert.True(source.IsPlaying));
        Assert.InRange(Mixer.Playing.Count - before, 1, Sound.lairAudioSources.Count);
    }

    [Fact]
    public void The_music_waits_in_the_background_and_goes_with_its_scene()
    {
        Listen();
        game.Stage.Pause();
        // This second lets the sound die down after the pause, before silence and a standing clock
        // are expected.
        Listen();
        var time = Sound.mainAudioSource.Time;
        // The tuple is evaluated from left to right, so the time is read after another second has
        // been pulled.
        Assert.Equal((0, time), (Listen().Peak(), Sound.mainAudioSource.Time));

        game.Stage.Resume();
        Assert.True(Listen().Peak() > .01f);

        var old = Mixer.Playing;
        Sound.GetGameManager().ReloadScene(save: true);
        game.Step();
        // No playback of the old scene may remain, yet the next line must hear the new scene's
        // music.
        Assert.Empty(old.Intersect(Mixer.Playing));
        Assert.True(Listen().Peak() > .01f);
    }

    [Fact]
    public void A_button_is_heard_at_every_press()
    {
        var button = game.Scene.Canvas.Add(new GameButton { Size = new(200, 200) });
        game.Step();
        game.Tap(button);
        game.Tap(button);
        button.buttonOverridePressSound = Sounds.Get("Coins");
        game.Tap(button);

        // The music comes earlier in the list, so only the last three playbacks are the presses.
        Assert.Equal(["ButtonPress", "ButtonPress", "Coins"], Mixer.Playing.TakeLast(3).Select(playback => playback.Clip.Name));
    }

    // The scores are read here, or the first moments would pass while that goes on in the background.
    float[] Listen()
    {
        foreach (var playback in Mixer.Playing)
            _ = playback.Clip.Score;
        return Mixer.Record(1);
    }
}
