namespace Ombrelix.Workbench.Play;

/// <summary>What a habit works with: the game to look at, the hands to act with, and the errands made of their moves.</summary>
public sealed partial class Player(TestGame game)
{
    readonly Dictionary<IHabit, int> lastVisits = [];
    Survey? survey;
    Plan? plan;

    public TestGame Game { get; } = game;
    public Hands Hands { get; } = new(game);

    /// <summary>Counts the visits from 0.</summary>
    public int Visit { get; set; }

    /// <summary>When the present visit is over.</summary>
    public DateTimeOffset Leaving { get; set; }
    public double SecondsLeft => (Leaving - Game.Clock.Now).TotalSeconds;

    /// <summary>The Dungeon as it was before the present errand.</summary>
    public Survey Dungeon => survey ??= new(Game);
    public Plan Plan => plan ??= new(Game, Dungeon, Visit);

    public void LookAgain() => (survey, plan) = (null, null);

    /// <summary>For a habit that is worth only one look in each visit: true the first time that it asks.</summary>
    public bool IsFirstTimeThisVisit(IHabit habit)
    {
        var isFirst = lastVisits.GetValueOrDefault(habit, -1) != Visit;
        lastVisits[habit] = Visit;
        return isFirst;
    }

    /// <summary>Presses an entity of the board, selecting it first if need be.</summary>
    public bool Press(PhysicalEntity entity) =>
        Game.Board.IsActiveTile(entity.dungeonTile) || entity.IsPressedOnSelect()
            ? Hands.Tap(entity.dungeonTile)
            : Hands.Tap(entity.dungeonTile) && Hands.Tap(entity.dungeonTile);

    public bool Drop(PhysicalEntity entity, PhysicalEntity onto) => Hands.Drag(entity.dungeonTile, onto.dungeonTile);

    /// <summary>Feeds the Devourer, whatever it warns of.</summary>
    public bool Feed(PhysicalEntity entity)
    {
        Hands.Drag(entity.dungeonTile, Game.Devourer.boxCollider);
        return Game.OpenDialog is not (ConfirmID.EatWarning or ConfirmID.OverfeedWarning) || Confirm();
    }

    /// <summary>Says yes to the open dialog, by its own button where it has no tick.</summary>
    public bool Confirm()
    {
        if (Game.Dialog is not { } dialog || dialog.ShowConfirmButton())
            return Hands.Tap(Game.UI.GetConfirmationUI().confirmButton);

        // Such a button takes a second to wake.
        Hands.Wait(1);
        return Hands.Tap(dialog.mainButton);
    }

    /// <summary>Opens a screen by its button on the present one, and goes to one of its tabs.</summary>
    public bool Open(UIID screen, int? tab = null) =>
        (Game.ActiveScreen == screen || Hands.Tap(OnScreen<OpenUIButton>(button => button.uiToOpen == screen)))
        && Game.ActiveScreen == screen
        && (tab is not { } mode || Game.UI.activeUI!.GetMode() == mode || Hands.Tap(Game.UI.activeUI.gameButtons[mode]));

    /// <summary>Taps the main button of the entity's panel on the open screen.</summary>
    public bool Choose(GameEntity entity) =>
        Hands.Tap(OnScreen<UIPanel>(panel => panel.activeGameEntity == entity && panel.mainButton is not null)?.mainButton);

    /// <summary>Chooses the entity on the open screen, and says yes if it is asked to.</summary>
    public bool Buy(GameEntity entity) => Choose(entity) && (Game.Dialog is not { isPurchasePanel: true } || Confirm());

    /// <summary>The first such node of the open screen that is on show.</summary>
    public T? OnScreen<T>(Func<T, bool> match) where T : Node => Search(Game.UI.activeUI!, match);

    static T? Search<T>(Node node, Func<T, bool> match) where T : Node
    {
        if (!node.Active)
            return null;
        if (node is T found && !node.IsGoing && match(found))
            return found;

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Search(node.Children[i], match) is { } below)
                return below;
        }

        return null;
    }
}
