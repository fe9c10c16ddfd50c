namespace Ombrelix.Scenes.Progression;

/// <summary>The look of speech, on the board and in the tutorial.</summary>
static class SpeechBubbles
{
    const float Outline = 6;

    // The small buttons down the sides of a room, of which the Skins button stands lowest.
    static readonly float SideButtonsFoot = Places.Skins.Y - SmallButtonSize / 2;
    static readonly float SideButtonsReach = Viewport.Width / 2 - Places.Refills.X + SmallButtonSize / 2 + 12;

    public static Sprite Box { get; } = new BoxSprite(34, new(Palette.Ink), new(Palette.Bone.Base, Outline));

    /// <summary>A tail that points down, to be centred on the edge of a <see cref="Box"/>.</summary>
    public static Image Tail() => new Image(Art.Get("SpeechTail")).Sized(64, 64);

    public static SpeechBubble OnBoard()
    {
        var bubble = new SpeechBubble
        {
            background = new(Box),
            mainText = Body("", 560, lines: 0, size: 38).Tinted(Palette.Ink),
            tail = Tail(),
            sideButtonsFoot = SideButtonsFoot,
            sideButtonsReach = SideButtonsReach,
            menuHeadingFoot = BuildHeadingFoot,
            roomFloor = Places.BottomRow(0).Y + RoomButtonHeight / 2,
            cardTop = Places.SelectedEntity.Y + InfoHeight / 2,
            menuSheetTop = BuildSheetTop,
            tileFaceCentre = new(0, Lair.BoardTiles.Lift),
        };
        bubble.holder = Group(bubble.background, bubble.tail, bubble.mainText);
        bubble.holder.Scale = Vector2.Zero;
        // In a wide window it may stand out in a band, beside the board.
        bubble.holder.ReachesPastView = true;
        return bubble.With(bubble.holder);
    }
}
