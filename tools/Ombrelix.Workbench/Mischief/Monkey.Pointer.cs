/*
 * Turns random choices into pointer events on the stage's input queue, which the game meets when
 * it steps. A tap is complete in itself, while a drag runs from Hold through an optional Move to
 * Release, with the finger's place kept in held between them. LetGo lifts whatever is still down,
 * and each action is noted in words before its events are queued.
 */
namespace Ombrelix.Workbench.Mischief;

// Taps and drags. The last event of each is left for the frame that ends the action.
sealed partial class Monkey
{
    const int Finger = 0;
    const int OtherFinger = 1;

    /// <summary>Where the finger is, while it stays down from one action to the next.</summary>
    Vector2? held;
    /// <summary>
    /// SecondFinger sets this when its finger is to stay down, and LetGo then lifts that finger.
    /// </summary>
    bool isOtherFingerDown;

    InputQueue Input => game.Stage.Input;

    /// <summary>
    /// Steps the game even when no finger is down, so events left over from the last action still
    /// get their frame.
    /// </summary>
    public void LetGo()
    {
        if (isOtherFingerDown)
            Input.PointerUp(OtherFinger, default);
        if (held is { } point)
            Input.PointerUp(Finger, point);
        (held, isOtherFingerDown) = (null, false);
        game.Step();
    }

    void TapControl() => Tap(sights.Control(), times: chance.OneIn(8) ? 2 : 1);

    void TapConfirm() => Tap(game.Dialog is null ? sights.Control() : game.UI.GetConfirmationUI().confirmButton);

    void TapTile() => Tap(sights.OccupiedTile(), times: chance.Range(1, 5));

    void TapDoor() => Tap(sights.Door());

    void TapAnywhere() => Tap(null);

    void Tap(Node? target, int times = 1)
    {
        note($"tap {NameOf(target)} x{times}");
        // The point is found once, so repeated taps land on the same spot even if a step between
        // them moves the target. Without that step, press and release meet the game in one frame.
        for (var point = PointOf(target); times > 0; times--)
        {
            Input.PointerDown(Finger, point);
            if (chance.OneIn(3))
                game.Step();
            Input.PointerUp(Finger, point);
        }
    }

    // A slow frame gathers several taps and keys, and the later ones meet what the earlier have left.
    void Flurry()
    {
        var targets = new[] { sights.Control(), chance.OneIn(2) ? sights.Control() : sights.OccupiedTile() };
        note($"tap {string.Join(" and ", targets.Select(NameOf))} in one frame");
        foreach (var point in Array.ConvertAll(targets, PointOf))
        {
            Input.PointerDown(Finger, point);
            Input.PointerUp(Finger, point);
        }
        if (chance.OneIn(3))
            Back();
    }

    void DragTile()
    {
        HoldTile();
        Release();
    }

    void DragAnywhere()
    {
        Hold(null, isMoving: true);
        Release();
    }

    void HoldTile() => Hold(sights.OccupiedTile(), isMoving: true);

    void HoldControl() => Hold(sights.Control(), isMoving: false);

    void Hold(Node? target, bool isMoving)
    {
        note($"hold {NameOf(target)}");
        held = PointOf(target);
        Input.PointerDown(Finger, held.Value);
        // From (100, 200) the finger goes to (130, 230), and held follows, so that a release
        // without a move lifts it there.
        if (isMoving)
            Input.PointerMove(Finger, (held += new Vector2(30, 30)).Value);
        game.Step();
    }

    void Move()
    {
        var target = Destination();
        note($"move to {NameOf(target)}");
        Input.PointerMove(Finger, (held = PointOf(target)).Value);
    }

    void Release()
    {
        // With an entity in hand the finger first moves to a destination; otherwise it may be
        // lifted where it was held. Hold must have come before, as held is read below without a
        // test for null.
        if (game.Manager.DraggedInstance is not null || chance.OneIn(2))
            Move();
        note("release");
        Input.PointerUp(Finger, held!.Value);
        held = null;
    }

    /// <summary>
    /// The arms are tried in order, so a partner comes before the mouth: a 7 goes to the dragged
    /// entity's partner if there is one, else to the Mouth, and a 12 to the partner or else any
    /// tile. A 1 without buttons gives null, which PointOf turns into anywhere.
    /// </summary>
    Node? Destination() => chance.Below(20) switch
    {
        0 => null,
        1 => game.All<Button>().ToList() is { Count: > 0 } buttons ? chance.Pick(buttons) : null,
        < 5 => sights.AnyTile(),
        _ when game.Manager.DraggedInstance is { } entity && sights.PartnerOf(entity) is { } partner => partner,
        < 10 => sights.Mouth(),
        _ => sights.AnyTile(),
    };

    void SecondFinger()
    {
        var (target, stays) = (sights.OccupiedTile(), chance.OneIn(10));
        note($"second finger on {NameOf(target)}{(stays ? ", staying" : "")}");
        Input.PointerDown(OtherFinger, PointOf(target));
        Input.PointerMove(OtherFinger, PointOf(sights.AnyTile()));
        game.Step();
        if (!(isOtherFingerDown = stays))
            Input.PointerUp(OtherFinger, PointOf(sights.AnyTile()));
    }

    void Wheel()
    {
        note("wheel");
        Input.Wheel(sights.Anywhere(), chance.Range(-30f, 30f));
    }

    Vector2 PointOf(Node? target) => target is { InScene: true } ? game.Scene.ViewPointOf(target) : sights.Anywhere();

    static string NameOf(Node? target) => target switch
    {
        null => "anywhere",
        DungeonTile tile => $"{tile.entityID} ({tile.linkedEntity?.entityID})",
        ChangeRoomEntity door => $"the door to the {door.roomToChange}",
        _ => $"{target.Parent?.Name}/{target.Name} ({target.Closest<UIPanel>()?.activeGameEntity?.entityID})",
    };
}
