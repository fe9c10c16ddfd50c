namespace Ombrelix.Game.Economy.Adverts;

/// <summary>Offers a refill of the currency that a station has run out of.</summary>
public sealed class UIConfirmRefillSingleCurrencyPanel : UIConfirmPanel
{
    public UICurrencyRefillPanel uiCurrencyRefillPanel = null!;

    public override bool ShowAdRemovalButton() => true;

    public override void BuildPanel(GameEntity? entity)
    {
        base.BuildPanel(entity);
        uiCurrencyRefillPanel.BuildPanel(entity);
    }

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        uiCurrencyRefillPanel.UpdatePanel();
    }

    public override void UpdatePanelOnSecond() => uiCurrencyRefillPanel.UpdatePanel();

    // Another dialog over this one ends its routines, so the wait starts whenever it comes into view.
    protected override void OnEnable() => StartRoutine(ShowButtons());

    // The player is likely to be still tapping the station.
    IEnumerable<Wait> ShowButtons()
    {
        yield return Wait.Seconds(1);
        uiCurrencyRefillPanel.ActivateButtons();
    }
}
