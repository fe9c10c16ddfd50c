namespace Ombrelix.Game.UI.Displays;

/// <summary>How much of a currency the player has, kept up to date while it is on show.</summary>
public class OwnedCurrencyDisplay : CurrencyDisplay
{
    public EntityID currencyID;
    public ProgressBar? progressBar;
    public bool showCap;
    public bool dontListenToCurrencyUpdate;

    public virtual void Initialize() => UpdateCurrency(currencyID, 0);

    /// <summary>Turns to another currency.</summary>
    public bool UpdateOwnedCurrency(EntityID newCurrencyID) => UpdateCurrency(currencyID = newCurrencyID, 0);

    public override void UpdateCurrencyAmount()
    {
        if (GetStoredCurrency() is not { } currency)
            return;
        var text = Describe(currency.GetQuantity());
        if (currency.HasCap())
        {
            progressBar?.UpdateProgressBar(currency.GetQuantity(), currency.GetMaxQuantity());
            if (showCap)
                text += "/" + Describe(currency.GetMaxQuantity());
        }
        amountText?.Text = text;
    }

    protected virtual void ListenToCurrencyUpdate()
    {
        GetCurrencyManager().updateCurrency += UpdateCurrencyAmount;
        UpdateCurrencyAmount();
    }

    protected virtual void StopListenToCurrencyUpdate() => GetCurrencyManager().updateCurrency -= UpdateCurrencyAmount;

    protected override void OnStart()
    {
        if (currencyID != EntityID.None)
            Initialize();
    }

    protected override void OnEnable()
    {
        if (HasGameManager && !dontListenToCurrencyUpdate)
            ListenToCurrencyUpdate();
    }

    protected override void OnDisable()
    {
        if (HasGameManager)
            StopListenToCurrencyUpdate();
    }
}
