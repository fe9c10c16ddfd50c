/*
 * Plays the tutorial by reacting to what the game shows. PlayUntil repeats Act until its condition
 * holds; each Act lets game time pass, then picks at most one response from the dialogue, the
 * hand, the open dialog, the instruction line and the screen. No plan is kept between actions, so
 * a task of several taps is spread over several calls, each judging the screen afresh.
 */
using Ombrelix.Scenes.Progression;

namespace Ombrelix.Harness;

/// <summary>A player who knows nothing but what the dialogues, the hands and the instruction line tell it.</summary>
public sealed class Newcomer(TestGame game)
{
    const int MostActions = 400;

    /// <summary>The instruction line, while it is on show.</summary>
    public string Instruction => game.UI.uITutorial.instructionText is { IsActiveInScene: true } line ? line.Text : "";

    public PointingHand? Hand => game.All<PointingHand>().FirstOrDefault();

    /// <summary>Plays until the step is reached and its dialogue read.</summary>
    public void PlayUntil(TutorialSteps step) => PlayUntil(() => game.TutorialStep >= step && game.Dialogue == TutorialID.None);

    /// <summary>
    /// The condition is tested before each action, so one that already holds plays nothing. The
    /// callback also runs after the last action, before the condition is seen to hold.
    /// </summary>
    public void PlayUntil(Func<bool> done, Action? afterEachAction = null)
    {
        for (var actions = 0; !done(); actions++)
        {
            if (actions > MostActions)
                throw new TimeoutException($"Stuck at {game.TutorialStep} on the screen {game.ActiveScreen}: \"{Instruction}\"");
            Act();
            afterEachAction?.Invoke();
        }
    }

    /// <summary>
    /// The order of the branches is the priority. Claiming comes before "Back", or the Tasks screen
    /// would be closed as soon as it was opened.
    /// </summary>
    void Act()
    {
        game.Run(1, 1 / 10f);
        if (game.Dialogue != TutorialID.None)
            game.ReadLine();
        else if (Hand is { } hand)
            game.TapAt(Vector2.Transform(hand.Aim, game.Scene.Canvas.CanvasToView));
        else if (game.Dialog is { } dialog)
            GoOn(dialog);
        else if (Instruction.Contains("claim", StringComparison.OrdinalIgnoreCase) && game.Manager.taskManager.taskEntities.All(task => task.IsComplete()))
            Claim();
        else if (game.ActiveScreen != UIID.Main)
            game.Tap("Back");
        else
            ActOnBoard();
    }

    /// <summary>
    /// An instruction that matches nothing here leads to no tap, only to time passing, until it
    /// changes or PlayUntil gives up.
    /// </summary>
    void ActOnBoard()
    {
        if (Says("Tap Ombrelix"))
            game.TapTile(game.TileOf(EntityID.CharacterNecromancer));
        else if (Says("spare Bone onto the Devourer"))
            game.Feed(game.TileOf(EntityID.ItemBones));
        else if (Says("merge"))
            _ = Merge(EntityID.StationGrave1) || Merge(EntityID.ItemRibcage) || Merge(EntityID.ItemBones);
        else if (Says("Feed the Devourer Skeletons"))
            FeedSkeletons();
    }

    void FeedSkeletons()
    {
        // TileOf gives -1 when no skeleton stands on the board; then ribcages are merged, else
        // bones, and with no pair of either the grave is tapped.
        if (game.TileOf(EntityID.CreatureSkeleton1) is >= 0 and var skeleton)
            game.Feed(skeleton);
        else if (!Merge(EntityID.ItemRibcage) && !Merge(EntityID.ItemBones))
            game.TapTile(game.TileOf(EntityID.StationGrave1));
    }

    // A dialog that celebrates rather than sells hides the frame's Confirm and has a button of its own to go on with.
    void GoOn(UIConfirmPanel dialog)
    {
        if (game.UI.GetConfirmationUI().confirmButton is { IsActiveInScene: true } confirm)
            game.Tap(confirm);
        else
            game.Tap(dialog.mainButton ?? throw new InvalidOperationException($"The dialog {dialog.confirmID} has no way on."));
    }

    void Claim()
    {
        if (game.ActiveScreen == UIID.Tasks)
            game.Tap(game.Find<UITaskPanel>(panel => panel.activeGameEntity!.CanAfford()).mainButton!);
        else
            game.Tap("Feats");
    }

    /// <summary>
    /// True means that a pair was found and dragged, not that it merged. Callers chain calls with
    /// short-circuiting operators, so one action drags one pair at most.
    /// </summary>
    bool Merge(EntityID entityID)
    {
        if (game.Board.GetAllEntitiesOnGameBoard([entityID]) is not [var first, var second, ..])
            return false;
        game.Drag(first.dungeonTile, second.dungeonTile);
        return true;
    }

    bool Says(string words) => Instruction.Contains(words, StringComparison.Ordinal);
}
