namespace Ombrelix.Game.Economy.Adverts;

/// <summary>Offers a refill of Mana, and of Slime and Dark Energy once they are discovered.</summary>
public sealed class UIConfirmRefillCurrencyPanel : UIConfirmPanel
{
    public UICurrencyRefillPanel[] uiCurrencyRefillPanels = [];
    public RefillCurrencyEntity[] refillEntities = [];

    /// <summary>Says that the fills with Gems share one price, which rises with each of them today.</summary>
    public Label? priceNote;

    public override bool AnimateHolder() => false;

    public override bool ShowAdRemovalButton() => true;

    public override void BuildPanel(GameEntity? entity)
    {
        base.BuildPanel(entity);
        foreach (var (panel, refill) in uiCurrencyRefillPanels.Zip(refillEntities))
        {
            panel.Active = refill == refillEntities[0] || refill.GetCurrency().IsDiscovered();
            if (panel.Active)
                panel.BuildPanel(refill);
        }
        var shown = Array.FindAll(uiCurrencyRefillPanels, panel => panel.Active);
        // The third stands just under the other two, with no gap for the room to show through.
        var under = 330 - uiCurrencyRefillPanels[0].Height - 24;
        Vector2[] places = shown.Length switch
        {
            1 => [new(0, 0)],
            2 => [new(-280, 0), new(280, 0)],
            _ => [new(-280, 330), new(280, 330), new(0, under)],
        };
        foreach (var (panel, place) in shown.Zip(places))
        {
            panel.Position = place;
            panel.ActivateButtons();
        }
    }

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        Array.ForEach(uiCurrencyRefillPanels, panel => panel.UpdatePanel());
        priceNote?.Active = !GetAdvertManager().gemRefillTracker.IsQuantityMax();
    }

    // The stores go on filling while the dialog is open, and the panels say what each refill would add to them.
    public override void UpdatePanelOnSecond() => Array.ForEach(uiCurrencyRefillPanels, panel => panel.UpdatePanel());
}
