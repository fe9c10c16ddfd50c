namespace Ombrelix.Game.UI.Panels;

/// <summary>Holds part of a screen or panel and brings it in when that opens.</summary>
public abstract class UIAnimationElement : Node
{
    public abstract void Animate();

    public virtual void Hide()
    {
        this.CompleteTweens();
        Scale = Vector2.Zero;
    }
}

/// <summary>Grows from half its size.</summary>
public sealed class UIAnimationElementExpand : UIAnimationElement
{
    public override void Animate() => this.Tween().Scale(.5f, 0).Scale(1, .2f);
}

/// <summary>The direction in which an element slides in.</summary>
public enum UIMoveType
{
    UpSlightly,
    DownSlightly,
    RightSlightly,
    LeftSlightly,
}

/// <summary>Slides into its place.</summary>
public sealed class UIAnimationElementMove : UIAnimationElement
{
    public UIMoveType moveType;

    Vector2? home;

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
        var place = home ??= Position;
        this.Tween().Scale(1, 0).Move(place + Offset, 0).Move(place, .3f);
    }
}
