/*
 * Holds one fixed set of colours for code that draws. Ink and SoftText are single colours; the
 * rest are hues of three shades. Look builds its schemes from some of these hues, so a change here
 * reaches the screens that use those schemes too.
 */
namespace Ombrelix.Scenes.Layouts;

/// <summary>The colours that the pictures are drawn in, for everything that is drawn in code.</summary>
public static class Palette
{
    public static Color Ink { get; } = Color.Hex(0x1d1230);
    public static Color SoftText { get; } = Color.Hex(0xdcd2f5);

    /// <summary>
    /// In each hue the shades run from lightest to darkest. Some values recur: 0xf08a3c is both the
    /// last shade of Gold and the middle one of Orange.
    /// </summary>
    public static Hue Bone { get; } = new(0xffffff, 0xf4ead5, 0xc9b9a0);
    public static Hue Stone { get; } = new(0xc3cede, 0x8391ab, 0x55607d);
    public static Hue Ice { get; } = new(0xbdeeff, 0x5ad1ff, 0x2d7fd1);
    public static Hue Slime { get; } = new(0xd3f59a, 0x8fd65a, 0x4f9a4a);
    public static Hue Violet { get; } = new(0xb08cf5, 0x7b4fc9, 0x4d2f8f);
    public static Hue Blood { get; } = new(0xff8fb1, 0xc2375b, 0x852447);
    public static Hue Gold { get; } = new(0xffe9a8, 0xffc94a, 0xf08a3c);
    public static Hue Orange { get; } = new(0xffc48a, 0xf08a3c, 0xa9542a);
    public static Hue Green { get; } = new(0xa9e583, 0x55a84c, 0x2f6b3a);
    public static Hue Teal { get; } = new(0x8ff0e0, 0x25a69c, 0x14625f);
    public static Hue Floor { get; } = new(0x6a5c8c, 0x5f5280, 0x463a66);
    public static Hue Panel { get; } = new(0x5d4a85, 0x3a2b52, 0x241838);
}
