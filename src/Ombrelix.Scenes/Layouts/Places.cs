namespace Ombrelix.Scenes.Layouts;

/// <summary>Where things stand on the screen of a room. Every room uses the same places, and leaves some of them empty.</summary>
public static class Places
{
    /// <summary>The three resource bars, or a row of other currencies.</summary>
    public static Vector2 TopRow => new(0, 965);
    public static Vector2 Gems => new(-415, 872);
    public static Vector2 Gold => new(415, 872);

    /// <summary>The level over the Food bar, within 380 by 150.</summary>
    public static Vector2 DevourerLevel => new(0, 835);

    // Each holds a SideCard.
    public static Vector2 CravingCard => new(-442, 695);
    public static Vector2 SpawnCard => new(442, 695);

    // Each holds a SmallButton.
    public static Vector2 Options => new(-495, 518);
    public static Vector2 OptionsOverDoor => new(-495, 760);
    public static Vector2 Skins => new(-495, 418);
    public static Vector2 Refills => new(495, 518);
    public static Vector2 Lock => new(-241, 872);
    public static Vector2 Lobby => new(241, 872);
    public static Vector2 Cheats => new(495, 418);

    public static Vector2 SelectedEntity => new(0, -728);

    // Each holds a RoomButton.
    public static Vector2 Feats => BottomRow(0);
    public static Vector2 Build => BottomRow(1);
    public static Vector2 Inventory => BottomRow(2);
    public static Vector2 Spells => BottomRow(3);
    public static Vector2 Shop => BottomRow(4);

    /// <summary>One of the five places along the bottom, from the left.</summary>
    public static Vector2 BottomRow(int index) => new(BottomRowStep * (index - 2), BottomRowY);

    /// <summary>
    /// The bottom row for a room whose buttons come and go: those that show stand side by side in its middle, five of
    /// them on the five places.
    /// </summary>
    public static Stack SpreadRow(params ReadOnlySpan<Node?> buttons) =>
        Row(BottomRowStep - RoomButtonWidth, buttons).At(0, BottomRowY);

    const float BottomRowStep = 219;
    const float BottomRowY = -925;
}
