/*
 * Chooses at random what the monkey aims at, from what the scene and board hold at that moment.
 * Control gathers candidates through Collect and tests them one by one, while the tile searches
 * share PickTile. Nothing is cached, so an answer may be stale once the game steps, and a null
 * answer means that there was nothing to aim at.
 */
namespace Ombrelix.Workbench.Mischief;

/// <summary>What is there to be aimed at.</summary>
sealed class Sights(TestGame game, Chance chance)
{
    /// <summary>
    /// Act picks its table of antics by this. An open dialogue counts as being off the board, even
    /// over the game world.
    /// </summary>
    public bool IsOnABoard => game.UI.activeUI?.uiType == UIType.Gameworld && game.Dialogue == TutorialID.None;

    /// <summary>
    /// The span is 1.1 times the viewport, so some points fall outside it: a width of 1000 gives
    /// -550 to 550.
    /// </summary>
    public Vector2 Anywhere() => new(chance.Range(-.55f, .55f) * Viewport.Width, chance.Range(-.55f, .55f) * Viewport.Height);

    /// <summary>A button or a field that a tap would land on, after scrolling to it if need be.</summary>
    public Node? Control()
    {
        List<Node> controls = [];
        Collect(game.Scene.Canvas, controls);
        while (controls.Count > 0)
        {
            var control = chance.Pick(controls);
            // Scrolling comes before the test below, since a control scrolled out of view could
            // fail it.
            if (control.Closest<ScrollView>() is { } list && game.CanReach(list))
                game.ScrollTo(control);
            if (control.IsActiveInScene && game.CanReach(control))
                return control;
            // Dropping each failure ensures that the loop ends.
            controls.Remove(control);
        }
        return null;
    }

    public DungeonTile? AnyTile() => PickTile(_ => true);

    public DungeonTile? OccupiedTile() => PickTile(tile => tile.linkedEntity is not null);

    /// <summary>A tile on which the entity would merge, fight or be stored.</summary>
    public DungeonTile? PartnerOf(PhysicalEntity entity) => PickTile(tile => tile.linkedEntity is { } other && other != entity
        && (tile.CanMergeEntities(entity) || tile.CanFightEntities(entity) || other.IsContainer() && chance.OneIn(6)));

    public Node? Door() => game.Board.activeRoomHolder?.changeRoomEntities is { Count: > 0 } doors ? chance.Pick(doors) : null;

    public Node? Mouth() => game.Manager.devourerManager.activeDevourer?.boxCollider;

    DungeonTile? PickTile(Predicate<DungeonTile> match) =>
        game.Board.activeDungeonTiles.FindAll(match) is { Count: > 0 } tiles ? chance.Pick(tiles) : null;

    static void Collect(Node node, List<Node> controls)
    {
        // An inactive node hides its whole subtree, whereas a disabled button is only left out
        // itself and its children are still searched.
        if (!node.Active)
            return;
        if (node is Button { Interactable: true } or TextField)
            controls.Add(node);
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], controls);
    }
}
