namespace Ombrelix.Game.Economy.Currencies;

/// <summary>Describes a currency: how much of it the player has, and how fast it is made.</summary>
public sealed class UIConfirmViewCurrencyPanel : UIConfirmPanel
{
    public Node currencyTextHolder = null!;
    public Label currencyText = null!;
    public Node currencyPerHourPanel = null!;
    public Label currencyPerHourText = null!;
    public Image currencyPerHourIcon = null!;
    public Label upToCapText = null!;

    /// <summary>
    /// The currencies of the same kind, such as every rune, shown together under any one of them: the lair has room for
    /// one rune at a time, and a tap on it is where the player finds the rest.
    /// </summary>
    public OwnedCurrencyDisplay[] kindred = [];

    public Node? kindredHolder;

    public override bool AnimateHolder() => false;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        if (activeGameEntity is not Currency currency)
            return;
        currencyTextHolder.Active = !currency.HasCap();
        currencyText.Text = ConvertToFullNumber(currency.GetQuantity());
        progressBar?.Active = currency.HasCap();
        progressBar?.barImage?.Sprite = currency.barSprite;
        progressBar?.UpdateProgressBar(currency.GetQuantity(), currency.GetMaxQuantity());
        ShowProduction(currency);
        ShowKindred(currency);
    }

    void ShowKindred(Currency currency)
    {
        var isKin = kindred.Any(display => display.currencyID == currency.entityID);
        kindredHolder?.Active = isKin;
        foreach (var display in kindred)
            display.Active = isKin && GetCurrencyManager().FindCurrencyByID(display.currencyID)?.IsDiscovered() == true;
    }

    void ShowProduction(Currency currency)
    {
        RoomManager? producer = currency.entityID switch
        {
            EntityID.CurrencyMana or EntityID.CurrencySlime or EntityID.CurrencyDarkEnergy => GetDungeonManager(),
            EntityID.CurrencyEvent1Honey => GetEventManager(),
            _ => null,
        };
        currencyPerHourPanel.Active = producer is not null;
        if (producer is null)
            return;
        currencyPerHourIcon.Sprite = currency.GetEntityIcon();
        currencyPerHourText.Text = $"+{ConvertToNiceNumber(producer.GetResourcePerHour(currency.entityID))} per hour";
        upToCapText.Active = currency.HasCap();
    }
}
