/*
 * Checks the camera's glide when a lair is built: doors stay shut to taps until it is nearly
 * there, and each way of building the lair starts a fresh glide. AssertGlidesIn steps the game
 * itself until the camera has arrived, so it has to be called right after a scene is built, before
 * other steps use up the movement.
 */
namespace Ombrelix.Tests.Lair;

public class CameraTests
{
    /// <summary>
    /// In seconds of game time. It turns a camera that never arrives into a failure instead of an
    /// endless loop.
    /// </summary>
    const float LongestGlide = 2;

    static readonly GameSetup Gliding = new() { GlidesIn = true };

    [Fact]
    public void The_lair_glides_into_place_as_the_game_opens_and_its_door_answers_once_the_camera_is_nearly_there()
    {
        using var game = TestGame.PastTutorial(Gliding);
        game.Manager.lobbyManager.UnlockRoom();
        game.Restart();
        var camera = game.Manager.cameraManager;
        var door = game.Board.activeRoomHolder!.changeRoomEntities.Single(door => door.roomToChange == Room.Lobby);

        // This tap comes while the camera is far off, so the room must stay the Dungeon.
        game.TapAt(game.Scene.ViewPointOf(door));
        Assert.Equal((Room.Dungeon, true), (game.Board.GetRoom(), camera.IsFar()));

        game.RunUntil(() => !camera.IsFar());
        // The camera is still short of its place here, which shows that the door needn't wait for
        // the end of the glide.
        Assert.NotEqual(camera.targetDestination, game.Scene.Camera.Position);
        game.TapAt(game.Scene.ViewPointOf(door));
        Assert.Equal(Room.Lobby, game.Board.GetRoom());
    }

    [Fact]
    public void Every_build_of_the_lair_glides_in_with_its_greeting_on_show()
    {
        var cloud = new MemoryCloud();
        var setup = Gliding with { Services = new() { Player = "Tester", Cloud = cloud } };
        using var game = TestGame.New(setup);
        Assert.Equal(TutorialID.TutorialOpening, game.Dialogue);
        AssertGlidesIn(game);

        game.SkipTutorial();
        game.Restart(away: TimeSpan.FromHours(2));
        Assert.Equal(UIID.Offline, game.ActiveScreen);
        AssertGlidesIn(game);
        Assert.Equal(UIID.Offline, game.ActiveScreen);

        // The old scene is kept to prove that the prestige built a new one, not just moved the
        // camera.
        var before = game.Scene;
        game.AtDevourerLevel(35).Prestige.Prestige();
        game.Step();
        Assert.NotSame(before, game.Scene);
        AssertGlidesIn(game);

        // A computer that has never played takes the cloud copy, and the lair is built again from it.
        game.AwaitCloud().UploadAs(9);
        // Its own first scene is noted before the cloud copy arrives. The prestige level of 1 then
        // shows that the progress came from the uploaded game.
        using var other = TestGame.New(setup);
        before = other.Scene;
        other.AwaitCloud();
        Assert.NotSame(before, other.Scene);
        Assert.Equal(1, other.Prestige.GetPrestigeLevel());
        AssertGlidesIn(other);
    }

    // Frame by frame the camera comes nearer its place and its zoom eases towards the room's, from afar.
    static void AssertGlidesIn(TestGame game)
    {
        var camera = game.Manager.cameraManager;
        var (distance, zoom) = Left();
        // Without a real distance to cover, the loop would end at once and prove nothing.
        Assert.True(distance > .5f && zoom > 0, $"The camera opens {distance} from its place, {zoom} from its zoom.");
        // Ends only on exact zeros, so the camera has to land on its target and not merely come
        // close.
        for (var seconds = 0f; (distance, zoom) != (0, 0); seconds += TestGame.FrameSeconds)
        {
            Assert.True(seconds < LongestGlide, $"Still {distance} from its place after {LongestGlide} s.");
            game.Step();
            var (nearer, closer) = Left();
            // Position and zoom may finish on different frames. Distance must shrink on each step
            // until it is 0, while zoom may stand still but not grow.
            Assert.True(nearer < distance || nearer == 0, $"From {distance} to {nearer}");
            Assert.True(closer <= zoom, $"Zoom from {zoom} to {closer}");
            (distance, zoom) = (nearer, closer);
        }

        (float, float) Left() => (Vector2.Distance(game.Scene.Camera.Position, camera.targetDestination),
            MathF.Abs(game.Scene.Camera.OrthographicSize - camera.targetFieldOfView));
    }
}
