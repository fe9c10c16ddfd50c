namespace Ombrelix.Game.UI.Menus;

/// <summary>A menu that is paid for in runes. The Cosmic Runes join its purse after the first prestige.</summary>
public abstract class UIRuneMenu : UIClassDisplayObjects
{
    public Node currencyHolder = null!;
    public Node cosmicCurrency = null!;

    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        cosmicCurrency.Active = GetPrestigeManager().GetPrestigeLevel() > 0;
        currencyHolder.X = cosmicCurrency.Active ? -100 : 0;
    }
}
