namespace Ombrelix.Game.UI.Dialogs;

/// <summary>The base of every dialog. Unless told otherwise, confirming it buys its entity.</summary>
public class UIConfirmPanel : UIPanel
{
    public ConfirmID confirmID;
    public ConfirmPanelType confirmPanelType;
    public bool isPurchasePanel = true;

    /// <summary>The line in the title bar.</summary>
    public string instructionText = "";
    public bool overrideInstructionTextWithEntityName;

    /// <summary>
    /// The dialog draws its own frame over the whole view, and is left by the bottom bar like a screen: the screen that it
    /// was opened over is hidden under it, not dimmed.
    /// </summary>
    public bool hideMainPanel;
    public TutorialID tutorialID;

    public DungeonTile? dungeonTile;
    public int extraInt = -1;
    public float extraFloat = -1;

    public ConfirmID GetConfirmID() => confirmID;

    public bool IsPurchasePanel() => isPurchasePanel;

    public void SetExtraValues(DungeonTile? tile, int newInt, float newFloat) =>
        (dungeonTile, extraInt, extraFloat) = (tile, newInt, newFloat);

    /// <summary>Whether the frame slides in; a dialog that answers false brings in its own parts instead.</summary>
    public virtual bool AnimateHolder() => true;

    public virtual bool UpdateCostPerSecond() => false;

    public virtual SpendCurrencyBundle? GetPurchaseRequirement() => activeGameEntity?.purchaseRequirement;

    public virtual bool ShowAdRemovalButton() => false;

    public virtual bool ShowBottomBar() => hideMainPanel;

    /// <summary>Whether the screen's back buttons show beside a dialog that draws its own frame.</summary>
    public virtual bool ShowBackButton() => hideMainPanel;

    public virtual string GetInstructionText() =>
        (overrideInstructionTextWithEntityName ? activeGameEntity?.GetEntityName() : null) ?? instructionText;

    public virtual bool ShowConfirmButton() => true;

    public virtual bool ShowDenyButton() => isPurchasePanel;

    public virtual bool IsConfirmButtonActive() => true;

    /// <summary>What a press on the shut confirm button says: what the dialog still waits for.</summary>
    public virtual string GetWhyConfirmIsShut() => "";

    /// <summary>
    /// Whether closing the dialog goes back to the screen it was opened over, even one that a dialog otherwise does
    /// not return to. So answers a dialog that comes up unasked, over whatever the player was looking at.
    /// </summary>
    public virtual bool ReturnsToAnyScreen() => false;

    /// <summary>Called once the dialog has been closed without an answer, by the back key or the deny button.</summary>
    public virtual void OnDismissed() { }

    /// <summary>Answers whether the dialog is done. One that stays under a dialog it has opened answers false.</summary>
    public virtual bool PressConfirmButton()
    {
        if (!isPurchasePanel || activeGameEntity is not { } entity)
            return true;
        if (!entity.CanAfford())
        {
            ShowMainMessage(entity.GetCannotAffordMessage(), high: false);
            return false;
        }
        entity.PurchaseOrUnlockEntity(null);
        return true;
    }
}
