/*
 * Walk repeats Step, letting the game run a little after each one, until IsHome holds or the steps
 * run out. A step first takes a door or the back key, and taps another control only if that
 * changed nothing.
 */
namespace Ombrelix.Workbench.Mischief;

/// <summary>Gets from wherever the game is to a Dungeon that can be played, by the back key, doors and visible buttons.</summary>
public sealed class WayHome(TestGame game, Chance chance)
{
    const int MostSteps = 200;

    readonly Sights sights = new(game, chance);

    Room Here => game.Manager.lairManager.GetCurrentRoom();

    /// <summary>
    /// An open tutorial dialogue, a dragged thing or a single tile out of reach is enough to keep
    /// the walk going.
    /// </summary>
    bool IsHome => Here == Room.Dungeon && game.ActiveScreen == UIID.Main && game.Dialogue == TutorialID.None
        && game.Manager.DraggedInstance is null && game.Board.activeDungeonTiles.TrueForAll(game.CanReach);

    public void Walk()
    {
        for (var steps = 0; !IsHome; steps++)
        {
            if (steps == MostSteps)
                throw new BrokenException($"A dead end in the {Here}, at {game.ActiveScreen}: {string.Join(" | ", game.Texts)}");
            Step();
            game.Run(.6, .2f);
        }
    }

    void Step()
    {
        var before = (game.ActiveScreen, game.OpenDialog, Here);
        if (sights.IsOnABoard && Exit() is { } exit && game.CanReach(exit))
            game.TapAt(game.Scene.ViewPointOf(exit));
        else
            game.Back();

        // A far camera counts as progress, so no control is tapped then.
        var isStuck = before == (game.ActiveScreen, game.OpenDialog, Here) && !game.Manager.cameraManager.IsFar();
        if (isStuck && sights.Control() is { } control)
            game.TapAt(game.Scene.ViewPointOf(control));
    }

    /// <summary>
    /// With doors to both rooms, the lower Room value wins. In the Dungeon there is no exit, so
    /// Step goes back instead.
    /// </summary>
    Node? Exit() => Here == Room.Dungeon ? null : game.Board.activeRoomHolder?.changeRoomEntities
        .Where(door => door.roomToChange is Room.Dungeon or Room.Lobby).MinBy(door => door.roomToChange);
}
