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

    // The dialog's own "Rate the game" button already confirms; a tick beside it would only ask twice.
    public override bool ShowConfirmButton() => false;

    public override bool PressConfirmButton()
    {
        GetMessageManager().PressRate();
        GetUIManager().GetConfirmationUI().DestroyPanels();
        return true;
    }
}
