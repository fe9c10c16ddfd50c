namespace Ombrelix.Game.Core.Messages;

/// <summary>The Devourer asks for a rating.</summary>
public sealed class UIConfirmRatePanel : UIConfirmPanel
{
    public Animator devourerAnimator = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        GetDevourerManager().Portray(devourerAnimator, "IconMouthOpen");
    }

    public override void OnPressPrimary() => GetUIManager().GetConfirmationUI().PressConfirmButton();

    public override bool PressConfirmButton()
    {
        GetMessageManager().PressRate();
        GetUIManager().GetConfirmationUI().DestroyPanels();
        return true;
    }
}
