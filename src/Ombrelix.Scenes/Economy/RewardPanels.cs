namespace Ombrelix.Scenes.Economy;

/// <summary>How rewards are offered in a shop, and announced once they are granted.</summary>
public static class RewardPanels
{
    public static void Build(UIBuilder ui)
    {
        ui.Dialog<UIConfirmGrantCurrencyPanel>(ConfirmID.GrantCurrency, dialog => Notice(
            dialog, "All Yours!", Showcase(dialog).Expanding(dialog.uIAnimationElements), Amounts(dialog)));
        ui.Dialog<UIConfirmPanel>(ConfirmID.PurchaseCurrency, dialog => Dialog(
            dialog, null, Showcase(dialog), Description(dialog, lines: 2), Amounts(dialog)));
    }

    /// <summary>The row of a <see cref="GrantGameEntity"/>, which reads "Owned" once there is no more of it to buy.</summary>
    public static UIPanel GameEntityRow(ConfirmPanelType look, Sprite? card = null)
    {
        var panel = new UIGrantGameEntityPanel { doNotShowIfMaxed = true };
        panel.purchasePanel = PriceButton(panel, ConfirmID.PurchaseWithIconAndDesc, look, width: 260);
        panel.ownedPanel = Hollow(260, 140).With(Figure("Owned", size: 40).Tinted(Palette.Slime.Base));
        return EntityRow(panel, Overlay(panel.purchasePanel, panel.ownedPanel), card);
    }

    /// <summary>The tile of a <see cref="GrantInventoryItem"/>, with its limit and price.</summary>
    public static UIPanel InventoryItemTile(ConfirmPanelType look, Sprite? card = null)
    {
        var panel = new UIGrantInventoryItemPanel { limitText = Body("", 290, lines: 1) };
        var price = PriceButton(panel, ConfirmID.PurchaseWithIconAndDesc, look, width: 290);
        return EntityTile(panel, Column(10, panel.limitText, price), look: card);
    }

    static Node Amounts(UIPanel panel)
    {
        panel.dropDisplay = Rewards(stacked: true);
        panel.dropDisplay.Scale = new(1.5f);
        return Hollow(620, 190).With(panel.dropDisplay);
    }
}
