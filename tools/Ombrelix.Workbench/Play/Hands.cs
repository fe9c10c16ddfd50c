namespace Ombrelix.Workbench.Play;

/// <summary>
/// All that the bot can do to a game: one move of the pointer or one key to a second. A tap that cannot be made, as
/// its control is missing or covered, costs its second too and answers false.
/// </summary>
public sealed class Hands(TestGame game)
{
    const int Mouse = 0;

    // A longer frame would be taken for an absence.
    const float LongestWait = 5;

    public long Actions { get; private set; }

    /// <summary>What the last move that could not be made was aimed at.</summary>
    public string LastMiss { get; private set; } = "";
    public long Misses { get; private set; }

    InputQueue Input => game.Stage.Input;

    public void Wait(float seconds = LongestWait) => game.Step(seconds);

    public bool Tap(Node? node)
    {
        ReadDialogue();
        if (node?.Closest<ScrollView>() is { } list && !game.CanReach(node))
            Scroll(list, node);
        // Panels take a moment to come in.
        if (node is not null and not DungeonTile && !game.CanReach(node))
            Wait(1);
        if (node is not { IsActiveInScene: true } || (node is not DungeonTile && !game.CanReach(node)))
            return Miss(node);

        return Click(node);
    }

    public bool Drag(Node from, Node to)
    {
        var (start, end) = (game.Scene.ViewPointOf(from), game.Scene.ViewPointOf(to));
        Input.PointerDown(Mouse, start);
        Input.PointerUp(Mouse, end);
        return Finish();
    }

    public bool Back()
    {
        ReadDialogue();
        Input.KeyDown(Key.Back);
        return Finish();
    }

    /// <summary>Taps through whatever the tutorial has to say, and answers whether it had anything.</summary>
    public bool ReadDialogue()
    {
        const int mostTaps = 60;
        var taps = 0;
        for (; game.Dialogue != TutorialID.None && taps < mostTaps; taps++)
            Click(game.UI.uITutorial.mainButton);
        return taps > 0;
    }

    bool Click(Node node)
    {
        var point = game.Scene.ViewPointOf(node);
        Input.PointerDown(Mouse, point);
        Input.PointerUp(Mouse, point);
        return Finish();
    }

    void Scroll(ScrollView list, Node node)
    {
        Input.Wheel(game.Scene.ViewPointOf(list), TestGame.NotchesTo(node, list));
        Finish();
    }

    bool Miss(Node? node)
    {
        Misses++;
        LastMiss = $"{node?.Name ?? "a control that is not there"} on the screen {game.ActiveScreen}";
        Wait(1);
        return false;
    }

    bool Finish()
    {
        Actions++;
        game.Step(1);
        return true;
    }
}
