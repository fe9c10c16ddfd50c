namespace Ombrelix.Workbench.Mischief;

/// <summary>Does one thing after another at random, mostly to things that are there, and seldom waits for the outcome.</summary>
sealed partial class Monkey
{
    const int ActionsToAMood = 500;

    readonly Dictionary<Action, int> mood = [];
    readonly TestGame game;
    readonly Chance chance;
    readonly Action<string> note;
    readonly Sights sights;
    readonly (int Weight, Action Do)[] onABoard;
    readonly (int Weight, Action Do)[] onAScreen;
    readonly (int Weight, Action Do)[] whileHolding;

    /// <param name="note">Told of each deed before it is done.</param>
    public Monkey(TestGame game, Chance chance, Action<string> note)
    {
        (this.game, this.chance, this.note, sights) = (game, chance, note, new(game, chance));
        (int, Action)[] always =
        [
            (40, Back), (40, Wait), (10, Wheel), (6, Type), (10, SecondFinger), (4, Minimise), (2, JumpClock), (1, Relaunch),
            (6, Windfall), (10, Foundling),
        ];
        (int, Action)[] withAFreeHand = [.. always, (20, TapAnywhere), (15, DragAnywhere), (15, HoldControl), (15, Flurry)];
        onABoard = [.. withAFreeHand, (130, TapControl), (250, TapTile), (250, DragTile), (60, HoldTile), (25, TapDoor)];
        onAScreen = [.. withAFreeHand, (500, TapControl), (60, TapConfirm), (15, TapTile), (10, DragTile), (5, HoldTile)];
        whileHolding = [.. always, (40, Move), (100, Release)];
    }

    /// <summary>True when the last deed handed over the Feats, which no play reported.</summary>
    public bool GaveFeats { get; private set; }

    public void Act()
    {
        GaveFeats = false;
        var antics = held is not null ? whileHolding : sights.IsOnABoard ? onABoard : onAScreen;
        if (chance.OneIn(ActionsToAMood))
            mood.Clear();
        antics[chance.Weighted(Array.ConvertAll(antics, antic => antic.Weight * Liking(antic.Do)))].Do();
        game.Step(chance.Pick([TestGame.FrameSeconds, TestGame.FrameSeconds, .05f, .1f, .25f]));
    }

    // Some things are only reached by going on and on with one antic, or by leaving one out for long.
    int Liking(Action antic) => mood.TryGetValue(antic, out var liking) ? liking : mood[antic] = chance.Pick([1, 8, 8, 20]);

    void Back()
    {
        note("back");
        Input.KeyDown(Key.Back);
    }

    void Type()
    {
        var text = chance.Pick(["restart", "7", "-1", "99999999999", " ", "\"{0}\\", "ß漢😀", new string('W', 300)]);
        var key = chance.Pick([Key.Backspace, Key.Enter, Key.Paste]);
        note($"type {text[..Math.Min(text.Length, 12)]} and {key}");
        game.Shell.Clipboard = text;
        game.Type(text);
        Input.KeyDown(key);
    }
}
