namespace Ombrelix.Scenes.Layouts;

/// <summary>The colours of a family of screens: its panels, and its title bars and buttons.</summary>
public sealed record Look(Hue Frame, Hue Accent)
{
    public static Look Purple { get; } = new(Palette.Panel, Palette.Violet);
    public static Look Gold { get; } = new(new(0xffc94a, 0x54362c, 0x33201f), new(0xffe9a8, 0xe8a02e, 0xa9632a));
    public static Look Teal { get; } = new(new(0x25a69c, 0x1a414f, 0x102733), Palette.Teal);
    public static Look Halloween { get; } = new(new(0xf08a3c, 0x47223b, 0x2b1428), Palette.Orange);
    public static Look Xmas { get; } = new(new(0xf4ead5, 0x1f4a3c, 0x132d29), Palette.Blood);
}
