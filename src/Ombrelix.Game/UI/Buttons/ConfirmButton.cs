namespace Ombrelix.Game.UI.Buttons;

/// <summary>Opens a dialog about its own entity, or else that of its panel, or else the currency of its display.</summary>
public class ConfirmButton : GameButton
{
    public ConfirmID confirmID;
    public ConfirmPanelType confirmPanelType;
    public GameEntity? gameEntity;
    public UIPanel? uiPanel;
    public CurrencyDisplay? currencyDisplay;

    protected override void OnPressSpecific() =>
        ShowConfirmPanel(
            confirmID, gameEntity ?? uiPanel?.GetGameEntity() ?? currencyDisplay?.GetStoredCurrency(), confirmPanelType);
}
