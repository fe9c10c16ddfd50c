namespace Ombrelix.Game.UI.Options;

/// <summary>The credits, with a few of the cast taking a bow.</summary>
public sealed class UIConfirmPanelCredits : UIConfirmPanel
{
    public Animator[] animators = [];

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        foreach (var animator in animators)
            animator.SetTrigger("Icon");
    }
}
