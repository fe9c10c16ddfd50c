/*
 * Starts an element at an offset from its resting place and slides it there in .3 seconds.
 */
namespace Ombrelix.Game.UI.Panels;

/// <summary>Slides into its place.</summary>
public sealed class UIAnimationElementMove : UIAnimationElement
{
    public UIMoveType moveType;

    Vector2? home;

    /// <summary>
    /// The offset is the starting point, opposite to the motion: RightSlightly begins 300 to the
    /// left.
    /// </summary>
    Vector2 Offset => moveType switch
    {
        UIMoveType.UpSlightly => new(0, -100),
        UIMoveType.DownSlightly => new(0, 100),
        UIMoveType.RightSlightly => new(-300, 0),
        UIMoveType.LeftSlightly => new(300, 0),
        _ => Vector2.Zero,
    };

    public override void Animate()
    {
        // The place is read only once, since a later call during a slide would take a displaced
        // position for home.
        var place = home ??= Position;
        this.Tween().Scale(1, 0).Move(place + Offset, 0).Move(place, .3f);
    }
}
