namespace Ombrelix.Game.Entities.Stations;

/// <summary>A timed store whose charges are a currency, all paid out by one tap.</summary>
public class TimedCurrencyStoreEntity : TimedStoreEntity
{
    public EntityID currencyID;

    public override SmallInfoPanel SmallInfoPanelToShow() => SmallInfoPanel.TimedCurrencyStore;

    public virtual void ShowOutOfCurrencyMessage() { }

    public override void PressedEntity()
    {
        if (Charges <= 0)
        {
            ShowOutOfCurrencyMessage();
            return;
        }
        GetCurrencyManager().FindCurrencyByID(currencyID)?.IncreaseQuantity(Charges);
        SpendCharges(Charges);
    }
}
