namespace Ombrelix.Scenes.Layouts;

/// <summary>A colour with its highlight and its shade.</summary>
public sealed record Hue(Color Light, Color Base, Color Shade)
{
    public Hue(uint light, uint middle, uint shade) : this(Color.Hex(light), Color.Hex(middle), Color.Hex(shade)) { }
}
