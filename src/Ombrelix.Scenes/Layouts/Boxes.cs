namespace Ombrelix.Scenes.Layouts;

/// <summary>The rounded shapes that screens are made of.</summary>
public static class Boxes
{
    const float Outline = 5;

    public static Sprite Card { get; } = Rimmed(Palette.Panel);

    /// <summary>A dark hollow that holds an icon or a figure.</summary>
    public static Sprite Well { get; } = new BoxSprite(22, Palette.Panel.Shade);

    /// <summary>The track of a bar, and the pill behind an amount.</summary>
    public static Sprite Track { get; } = new BoxSprite(100, new(Palette.Ink), new(Palette.Panel.Shade, Outline));

    /// <summary>A plain rectangle, to be tinted.</summary>
    public static Sprite Flat { get; } = new BoxSprite(0, Color.White);

    /// <summary>A panel with an ink outline and a lighter rim.</summary>
    public static Sprite Rimmed(Hue hue, float radius = 32) =>
        new BoxSprite(radius, new(Palette.Ink), new(hue.Light, Outline), new(hue.Base, Outline + 6));

    public static Sprite Pill(Color color) => new BoxSprite(100, new(Palette.Ink), new(color, Outline - 1));

    /// <summary>The filled stretch of a bar.</summary>
    public static Sprite BarFill(Hue hue) => new BoxSprite(100, new(hue.Base), new(Gloss(hue), 10, Top: -4, Height: 7));

    public static Sprite Raised(Hue hue) =>
        new BoxSprite(28, new(Palette.Ink), new(hue.Shade, Outline), new(hue.Base, Outline, Bottom: 12), new(Gloss(hue), 20, Top: -8, Height: 8));

    public static Sprite Sunk(Hue hue) =>
        new BoxSprite(28, new(Palette.Ink, Top: 6), new(hue.Shade, Outline, Top: 6), new(hue.Base.Mix(hue.Shade, .25f), Outline, Top: 6, Bottom: 4));

    static Color Gloss(Hue hue) => hue.Base.Mix(hue.Light, .65f);
}
