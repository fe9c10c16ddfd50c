namespace Ombrelix.Game.Lair.Relics;

/// <summary>Lists what a relic box may hold, and offers to buy it.</summary>
public sealed class UIConfirmRelicBoxContentsPanel : UIConfirmPanelPurchaseRelicBoxPanel
{
    public RelicBoxDisplayElement[] relicBoxDisplays = [];

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        if (activeGameEntity is not RelicBoxEntity box)
            return;
        foreach (var (index, display) in relicBoxDisplays.Index())
        {
            display.Active = index < box.entityIDs.Length;
            if (display.Active)
                display.UpdateDisplay(box, index);
        }
    }
}
