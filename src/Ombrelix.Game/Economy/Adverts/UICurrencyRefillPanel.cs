namespace Ombrelix.Game.Economy.Adverts;

/// <summary>One currency's tube, over the buttons that refill it. The main button is the advert's.</summary>
public sealed class UICurrencyRefillPanel : UIPanel
{
    public VerticalProgressBar verticalProgressBar = null!;
    public GameButton gemRefillButton = null!;
    public Label advertUsesRemaining = null!;

    RefillCurrencyEntity? Refill => activeGameEntity as RefillCurrencyEntity;

    public override void BuildPanel(GameEntity? entity)
    {
        SetButtonsInteractability(false);
        base.BuildPanel(entity);
        verticalProgressBar.BuildBar(Refill!.GetCurrency());
    }

    public override void UpdatePanel()
    {
        if (Refill is not { } refill)
            return;
        base.UpdatePanel();
        var currency = refill.GetCurrency();
        verticalProgressBar.UpdateProgressBar(currency.GetQuantity(), currency.GetMaxQuantity());
        ownedPanel?.Active = currency.IsQuantityMax();
        purchasePanel?.Active = !currency.IsQuantityMax();
        costDisplay?.UpdatePanel(refill.refillWithGems.purchaseRequirement);

        var adverts = GetAdvertManager().advertRefillTracker;
        var hasAdverts = !adverts.IsQuantityMax();
        mainButton?.Active = hasAdverts;
        gemRefillButton.Sized(hasAdverts ? 260 : 360, 170).X = hasAdverts ? 135 : 0;
        advertUsesRemaining.Text = $"{ConvertToFullNumber(adverts.GetQuantity())}/{ConvertToFullNumber(adverts.GetMaxQuantity())}";
        if (!currency.IsQuantityMax())
            mainDesc?.Text = Foretold(refill, hasAdverts);
    }

    // What each button would pour in now, said before the player takes it: a top up into a nearly full store loses
    // most of itself, and a fill costs the same Gems however little it adds.
    static string Foretold(RefillCurrencyEntity refill, bool hasAdverts)
    {
        var fill = Foretell(refill.refillWithGems) is [var store, ..]
            ? $"Fill up: +{ConvertToNiceNumber(store.Counts)} {store.Currency}, to the cap."
            : "";
        return hasAdverts ? $"Top up: {Foretaste.Describe(Foretell(refill.refillWithAdvert))}.\n{fill}" : fill;

        static Foretaste[] Foretell(GrantGameEntity grant) => grant.gameEntity is CurrencyRefillObject pour ? pour.Foretell() : [];
    }

    public void ActivateButtons() => SetButtonsInteractability(Refill?.GetCurrency().IsQuantityMax() == false);

    public override void OnPressPrimary() => Refill?.refillWithAdvert.PurchaseOrUnlockEntity(null);

    public override void OnPressSecondary() => ShowConfirmPanel(ConfirmID.PurchaseRefill, Refill?.refillWithGems);

    void SetButtonsInteractability(bool state)
    {
        mainButton?.SetInteractability(state);
        gemRefillButton.SetInteractability(state);
    }
}
