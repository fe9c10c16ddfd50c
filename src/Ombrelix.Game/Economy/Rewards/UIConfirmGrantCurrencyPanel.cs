namespace Ombrelix.Game.Economy.Rewards;

/// <summary>Shows the currencies just granted. The extra integer is their level, the extra float their multiplier.</summary>
public sealed class UIConfirmGrantCurrencyPanel : UIConfirmPanel
{
    public override void UpdatePanel()
    {
        if (extraInt >= 0)
            dropDisplay?.overrideLevel = extraInt;
        base.UpdatePanel();
        if (extraFloat != -1)
            dropDisplay?.UpdatePanel(activeGameEntity?.GetAwardCurrencyBundle(), [extraFloat, extraFloat], null);
    }
}
