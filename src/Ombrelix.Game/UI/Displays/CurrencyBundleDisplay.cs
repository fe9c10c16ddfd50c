/*
 * Shows a bundle's currencies in a row of displays and keeps them in step with what the player
 * holds. UpdatePanel stores the bundle with its modifiers, has UpdateCurrency fill the displays,
 * then has PositionPanels space out those that found a currency. While the row is enabled and
 * listening, a currency update runs UpdateCurrency again on the stored bundle, which refreshes
 * texts and colours but moves nothing. One index ties a display to its bundle entry, modifier and
 * additional amount.
 */
namespace Ombrelix.Game.UI.Displays;

/// <summary>The currencies of a cost or a reward in a row, or a word when it is free or has no level left.</summary>
public class CurrencyBundleDisplay : GameClass
{
    public CurrencyDisplay[] currencyDisplays = [];
    public Label? freeText;
    public GameButton? upgradeButton;
    public bool listenToCurrencyUpdate = true;

    /// <summary>The level of the bundle to show; -1 for that of its entity.</summary>
    public int overrideLevel = -1;

    /// <summary>Each amount stands under its icon, so the row is closer.</summary>
    public bool verticalAlignment;
    public bool displayCurrencyEvenIfMaxed;
    public string maxedText = "Maxed";
    public bool positiveMaxedText;

    /// <summary>What a cost that is paid by watching an advert reads in place of "Free"; none keeps "Free".</summary>
    public string? advertText;

    CurrencyBundle? storedBundle;
    float[]? storedModifiers;
    float[]? storedAdditional;
    /// <summary>
    /// The X of each display as it stood before PositionPanels first moved one, kept for the counts
    /// that have no fixed places.
    /// </summary>
    float[]? authoredPlaces;

    public virtual void UpdatePanel(CurrencyBundle? bundle, float[]? modifiers = null, float[]? additional = null)
    {
        (storedBundle, storedModifiers, storedAdditional) = (bundle, modifiers, additional);
        if (bundle is not null)
        {
            // UpdateCurrency has to run first, because it switches the icons that PositionPanels
            // reads to tell which displays are in use.
            PositionPanels(UpdateCurrency());
            return;
        }
        ShowDisplays(false);
        freeText?.Active = false;
    }

    /// <summary>Refreshes the amounts and colours, and answers how many currencies are shown.</summary>
    public virtual int UpdateCurrency()
    {
        if (storedBundle is not { } bundle)
            return 0;
        var isOnOffer = displayCurrencyEvenIfMaxed || !bundle.IsBundleMaxed();
        ShowDisplays(isOnOffer);
        upgradeButton?.SetInteractability(isOnOffer);
        upgradeButton?.OverrideButton(bundle.GetLinkedLevel() <= 0);
        if (isOnOffer)
            return UpdateDisplays(bundle);
        SetFreeText(maxedText, positiveMaxedText ? ColorID.CanAfford : ColorID.CannotAfford);
        return 0;
    }

    /// <summary>Whether the row reads "Maxed" in place of a price, so that there is nothing left to buy.</summary>
    public bool IsShowingMaxed() => storedBundle?.IsBundleMaxed() == true && !displayCurrencyEvenIfMaxed;

    public void SetCurrencyDisplaysToActive(bool state)
    {
        foreach (var display in currencyDisplays)
        {
            // Passing the present icon state back in keeps an entry without a currency hidden
            // while the rest are greyed or restored.
            display.ShowCurrencyDisplay(IsShown(display), state);
            display.currencyButton?.SetInteractability(state);
        }
    }

    public virtual void SetDisplayToFree() => SetFreeText("Free", ColorID.CanAfford);

    protected virtual bool UpdateCurrencyDisplays(int i, CurrencyBundle bundle, float modifier, float additional)
    {
        // Zero is a valid override, and only a negative value falls back to the linked level. The
        // next amount is asked for without this level, so an override does not shift it.
        var level = overrideLevel >= 0 ? overrideLevel : bundle.GetLinkedLevel();
        return currencyDisplays[i].UpdateCurrencyWithNext(
            bundle.GetCurrencyID(i, level), bundle.GetCurrencyAmount(i, level), bundle.GetNextCurrencyAmount(i),
            modifier, additional);
    }

    protected virtual void ListenToCurrencyUpdate()
    {
        GetCurrencyManager().updateCurrency += OnCurrencyUpdate;
        UpdateCurrency();
    }

    protected virtual void StopListenToCurrencyUpdate() => GetCurrencyManager().updateCurrency -= OnCurrencyUpdate;

    protected override void OnEnable()
    {
        if (HasGameManager && listenToCurrencyUpdate)
            ListenToCurrencyUpdate();
    }

    protected override void OnDisable()
    {
        // Removing a handler that was never added does nothing, so listenToCurrencyUpdate need not
        // be checked here and may change while the row is enabled.
        if (HasGameManager)
            StopListenToCurrencyUpdate();
    }

    static bool IsShown(CurrencyDisplay display) => display.currencyIcon?.Enabled == true;

    /// <summary>
    /// A null array makes the comparison false, so it yields the fallback just as a short one does:
    /// with the single modifier 0.5, entry 0 gets 0.5 and entry 1 gets 1.
    /// </summary>
    static float ValueAt(float[]? values, int i, float fallback) => i < values?.Length ? values[i] : fallback;

    void OnCurrencyUpdate() => UpdateCurrency();

    int UpdateDisplays(CurrencyBundle bundle)
    {
        var shown = 0;
        for (var i = 0; i < currencyDisplays.Length; i++)
        {
            if (UpdateCurrencyDisplays(i, bundle, ValueAt(storedModifiers, i, 1), ValueAt(storedAdditional, i, 0)))
                shown++;
        }
        // The word is set even when there are currencies to show; PositionPanels decides whether
        // it is seen.
        if (bundle is SpendAdvertBundle && advertText is { } text)
            SetFreeText(text, ColorID.CanAfford);
        else
            SetDisplayToFree();
        return shown;
    }

    void ShowDisplays(bool state)
    {
        foreach (var display in currencyDisplays)
            display.Active = state;
    }

    void SetFreeText(string text, ColorID colorID)
    {
        freeText?.Text = text;
        freeText?.Color = GetColor(colorID);
    }

    void PositionPanels(int count)
    {
        authoredPlaces ??= [.. currencyDisplays.Select(display => display.X)];
        // A maxed bundle hides its displays without touching their icons, which may still be
        // enabled from before, so a count of zero must override IsShown.
        var shown = count == 0 ? [] : Array.FindAll(currencyDisplays, IsShown);
        freeText?.Active = shown.Length == 0;
        float[] places = (shown.Length, verticalAlignment) switch
        {
            (1, false) => [-30],
            (2, false) => [-130, 35],
            (1, true) => [0],
            (2, true) => [-50, 50],
            (3, true) => [-100, 0, 100],
            _ => authoredPlaces,
        };
        // Places go by order among the shown displays, not by index, which closes gaps: if only
        // displays 0 and 2 are shown in a horizontal row, they go to -130 and 35.
        for (var i = 0; i < shown.Length; i++)
            shown[i].MoveCurrencyDisplay(new(places[i], 0));
    }
}
