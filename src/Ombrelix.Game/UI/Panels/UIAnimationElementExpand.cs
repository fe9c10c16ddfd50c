namespace Ombrelix.Game.UI.Panels;

/// <summary>Grows from half its size.</summary>
public sealed class UIAnimationElementExpand : UIAnimationElement
{
    public override void Animate() => this.Tween().Scale(.5f, 0).Scale(1, .2f);
}
