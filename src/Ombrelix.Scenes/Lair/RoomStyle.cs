namespace Ombrelix.Scenes.Lair;

/// <summary>The look of a room.</summary>
/// <param name="Name">What the names of its pictures begin with, as in <c>DungeonWall</c>.</param>
/// <param name="Rim">The board's rim, and in its shade the bed that the tiles lie in.</param>
/// <param name="Light">The colour of the torchlight.</param>
sealed record RoomStyle(string Name, Hue Rim, Color Light)
{
    public Sprite Glow { get; } = new GlowSprite(Light.WithAlpha(.42f));

    public Sprite Board { get; } = new BoxSprite(.24f,
        new(Palette.Ink), new(Rim.Light, Inset: .025f), new(Rim.Shade, Inset: .07f));

    public Picture Picture(string part) => Art.Get(Name + part);
}
