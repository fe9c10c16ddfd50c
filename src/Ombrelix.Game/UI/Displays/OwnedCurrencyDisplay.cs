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
                text = OfCap(currency, text, Describe(currency.GetMaxQuantity()));
        }
        amountText?.Text = text;
    }

    // A short figure rounds, so one a little short of the cap would read as the cap itself, a full bar that does not
    // level up; then both are given in full.
    static string OfCap(Currency currency, string held, string cap) =>
        held == cap && currency.GetQuantity() < currency.GetMaxQuantity()
            ? $"{ConvertToFullNumber(currency.GetQuantity())}/{ConvertToFullNumber(currency.GetMaxQuantity())}"
            : held + "/" + cap;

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
