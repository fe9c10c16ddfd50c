/*
 * Looks up a currency by its ID, works out the amount and shows both with an icon and an optional
 * info button. UpdateCurrency stores the currency and amount first, then calls the virtual
 * UpdateCurrencyAmount, which subclasses override to write the text their own way from those
 * stored values. An ID that finds no currency turns off the text, icon and button.
 */
namespace Ombrelix.Game.UI.Displays;

/// <summary>An amount beside its currency's icon. Tapping the icon describes the currency.</summary>
public class CurrencyDisplay : GameClass
{
    public Label? amountText;
    public Image? currencyIcon;
    public ConfirmButton? currencyButton;
    public ConfirmPanelType confirmPanelType;
    public bool doNotCreateButton;
    public bool overrideTextIfInactive;
    public bool stayWhiteEvenIfDisabled;
    public bool showNextAmount;

    double storedAmount;
    double nextStoredAmount;
    Currency? storedCurrency;

    public double GetStoredAmount() => storedAmount;

    public double GetNextStoredAmount() => nextStoredAmount;

    public Currency? GetStoredCurrency() => storedCurrency;

    public void MoveCurrencyDisplay(Vector2 position) => Position = position;

    /// <summary>Shows (additional + amount) × modifier, and answers whether there is a currency to show.</summary>
    public bool UpdateCurrency(EntityID currencyID, double amount, float modifier = 1, float additional = 0)
    {
        storedCurrency = GetCurrencyManager().FindCurrencyByID(currencyID);
        // For an amount of 10 with 2 additional and a modifier of 0.5, this stores 6.
        storedAmount = Modify(amount, modifier, additional);
        var isShown = storedCurrency is not null;
        // The button is made on the first currency found and then reused, so doNotCreateButton and
        // confirmPanelType must be set before that.
        if (isShown && !doNotCreateButton)
            currencyButton ??= CreateButton();
        UpdateCurrencyAmount();
        amountText?.Enabled = isShown;
        currencyIcon?.Enabled = isShown;
        currencyIcon?.Sprite = storedCurrency?.GetEntityIcon();
        currencyButton?.Active = isShown;
        return isShown;
    }

    public bool UpdateCurrencyWithNext(EntityID currencyID, double amount, double nextAmount, float modifier, float additional)
    {
        // Set before UpdateCurrency, which writes the text and may include this amount. Calling
        // UpdateCurrency directly leaves the earlier next amount in place.
        nextStoredAmount = Modify(nextAmount, modifier, additional);
        return UpdateCurrency(currencyID, amount, modifier, additional);
    }

    public virtual void ShowCurrencyDisplay(bool state, bool active)
    {
        var colour = active || stayWhiteEvenIfDisabled ? Color.White : GetColorManager().inactiveColour;
        amountText?.Enabled = state;
        amountText?.Color = colour;
        currencyIcon?.Enabled = state;
        currencyIcon?.Color = colour;
        // The real amount is not restored by a later call with active set; it returns when
        // UpdateCurrencyAmount next writes the text.
        if (!active && overrideTextIfInactive)
            amountText?.Text = "???";
    }

    public virtual void UpdateCurrencyAmount() => amountText?.Text = DescribeAmounts(sign: "");

    protected string DescribeAmounts(string sign)
    {
        if (storedCurrency is null)
            return "";
        var text = sign + Describe(storedAmount);
        return showNextAmount ? $"{text} >> {sign}{Describe(nextStoredAmount)}" : text;
    }

    protected string Describe(double amount, bool roundDown = true) =>
        TurnCurrencyToNiceText(storedCurrency?.entityID ?? EntityID.None, amount, roundDown);

    // Bundles pay a modified amount in single precision, and what is shown must be what is paid.
    static double Modify(double amount, float modifier, float additional) =>
        modifier == 1 ? additional + amount : (float)(additional + amount) * modifier;

    ConfirmButton CreateButton()
    {
        var button = GetColorManager().currencyInfoButton();
        button.confirmPanelType = confirmPanelType;
        button.currencyDisplay = this;
        return Add(button);
    }
}
