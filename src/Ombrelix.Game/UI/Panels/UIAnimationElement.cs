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
