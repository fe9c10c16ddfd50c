namespace Ombrelix.Scenes.Lair;

/// <summary>The look of a room.</summary>
/// <param name="name">What the names of its pictures begin with, as in <c>DungeonWall</c>.</param>
/// <param name="rim">The board's rim, and in its shade the bed that the tiles lie in.</param>
/// <param name="light">The colour of the torchlight.</param>
sealed class RoomStyle(string name, Hue rim, Color light)
{
    /// <summary>What the names of its pictures begin with.</summary>
    public string Name => name;

    public Sprite Glow { get; } = new GlowSprite(light.WithAlpha(.42f));

    public Sprite Board { get; } = new BoxSprite(.24f,
        new(Palette.Ink), new(rim.Light, Inset: .025f), new(rim.Shade, Inset: .07f));

    public Picture Picture(string part) => Art.Get(name + part);
}
