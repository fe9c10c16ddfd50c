namespace Ombrelix.Game.Lair.Relics;

/// <summary>Buys a relic box, and gives way to the dialog that shows what was in it.</summary>
public class UIConfirmPanelPurchaseRelicBoxPanel : UIConfirmPanel
{
    public override bool PressConfirmButton()
    {
        if (isPurchasePanel && activeGameEntity?.CanAfford() == true)
        {
            GetUIManager().GetConfirmationUI().DestroyPanels();
            activeGameEntity.PurchaseOrUnlockEntity(null);
            return false;
        }
        return base.PressConfirmButton();
    }
}
