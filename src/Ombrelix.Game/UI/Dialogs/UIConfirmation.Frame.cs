namespace Ombrelix.Game.UI.Dialogs;

// The shared frame, which is fitted around whichever dialog is open.
public sealed partial class UIConfirmation
{
    const float ButtonOffset = 75;

    public readonly List<ConfirmPanelGraphicsChanger> confirmPanelGraphicsChangers = [];

    public Node holder = null!;
    public UIAnimationElement? holderAnimationElement;
    public Node mainPanel = null!;
    public Node titleBar = null!;
    public Label instructionText = null!;
    public GameButton confirmButton = null!;
    public GameButton denyButton = null!;
    public Node purchasePanel = null!;
    public CurrencyBundleDisplay currencyBundleDisplay = null!;
    public GameButton removeAdsButton = null!;

    /// <summary>Dims the screen that the dialog was opened over, and keeps the pointer off it.</summary>
    public Node screenWash = null!;

    /// <summary>Behind the wash: the dialog in a frame of its own that the open one was asked from.</summary>
    public Node dialogBehind = null!;

    // The dialog for which the screen behind last had its picture taken.
    UIConfirmPanel? stillBehind;

    public override void UpdateButtonsAndAnimations(bool animate) => UpdateButtons();

    public override void AnimateUIElements()
    {
        base.AnimateUIElements();
        if (activeConfirmPanel?.AnimateHolder() == true)
            holderAnimationElement?.Animate();
    }

    public override void UpdateProgressBars() => activeConfirmPanel?.UpdateProgressBars();

    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        mainPanel.Active = activeConfirmPanel is { hideMainPanel: false };
        ShowScreenBehind(mainPanel.Active);
        PlaceAdRemovalButton();
        if (activeConfirmPanel is not { } dialog)
            return;

        ApplyLook(dialog.confirmPanelType);
        dialog.At(0, 0).Scale = Vector2.One;
        instructionText.Text = dialog.GetInstructionText();
        PlaceButtons(dialog);
        var cost = dialog.isPurchasePanel ? dialog.GetPurchaseRequirement() : null;
        purchasePanel.Active = cost is not null;
        currencyBundleDisplay.UpdatePanel(cost);
        FitFrame(dialog, cost);
        dialog.UpdatePanel();
        GetUIManager().UpdateBottomBar(onOpen);
    }

    /// <summary>The dialog in its own frame that stays in sight under the open one, if any.</summary>
    public UIConfirmPanel? DialogInSightBehind =>
        backupConfirmPanel is { } behind && behind.Parent == dialogBehind ? behind : null;

    // Under a dialog in the shared frame, one in a frame of its own stays as the player left it, held still as a screen
    // behind a dialog is, and out of the pointer's reach.
    void KeepBehind(UIConfirmPanel dialog)
    {
        dialogBehind.AddInPlace(dialog);
        dialogBehind.HoldStill();
    }

    void BringForward(UIConfirmPanel dialog)
    {
        dialogBehind.LetMove();
        holder.Add(dialog).Active = true;
    }

    // The button to be rid of adverts belongs to the dialog that offers it, and stays with it behind the wash.
    void PlaceAdRemovalButton()
    {
        var owner = activeConfirmPanel?.ShowAdRemovalButton() == true ? holder.Parent
            : DialogInSightBehind?.ShowAdRemovalButton() == true ? dialogBehind
            : null;
        removeAdsButton.Active = owner is not null && !GetAdvertManager().AdsRemoved();
        if (owner is not null && removeAdsButton.Parent != owner)
            owner.AddInPlace(removeAdsButton);
    }

    // A hint or a price opened from a screen is about that screen, so it shows over it as the player left it, with its
    // bar, its board and its panels, and not over a bare lair. It is brought up to date as the return to it would bring
    // it, so that what shows behind is the truth now and closing the dialog changes nothing of it; and then it holds
    // still, for what moved on it would draw the eye from the dialog. A dialog that draws its own frame fills the view,
    // and has nothing behind it.
    void ShowScreenBehind(bool show)
    {
        var screens = GetUIManager();
        var behind = screens.screenBehindDialog;
        screenWash.Active = show && (behind is not null || DialogInSightBehind is not null);
        if (screenWash.Active && DialogInSightBehind is null)
        {
            behind!.ShowMainPanel();
            behind.UpdatePanel(false);
            behind.UpdateProgressBars();
            if (stillBehind != activeConfirmPanel)
                behind.HoldMainPanelStill();
            stillBehind = activeConfirmPanel;
        }
        else
        {
            behind?.HideMainPanel();
            behind?.LetMainPanelMove();
            stillBehind = null;
        }
        screens.DimWorld();
    }

    public override void UpdatePanelOnSecond()
    {
        activeConfirmPanel?.UpdatePanelOnSecond();
        if (activeConfirmPanel?.UpdateCostPerSecond() == true)
            currencyBundleDisplay.UpdatePanel(GetPurchaseRequirement());
    }

    public void UpdateConfirmationButtonInteractability()
    {
        confirmButton.SetInteractability(activeConfirmPanel?.IsConfirmButtonActive() ?? true);
        confirmButton.withheldText ??= () => activeConfirmPanel?.GetWhyConfirmIsShut() ?? "";
    }

    void ApplyLook(ConfirmPanelType look)
    {
        foreach (var display in currencyBundleDisplay.currencyDisplays)
        {
            display.confirmPanelType = look;
            display.currencyButton?.confirmPanelType = look;
        }
        confirmPanelGraphicsChangers.ForEach(changer => changer.ChangeGraphic(look));
    }

    void PlaceButtons(UIConfirmPanel dialog)
    {
        confirmButton.Active = dialog.ShowConfirmButton();
        denyButton.Active = dialog.ShowDenyButton();
        var offset = confirmButton.Active && denyButton.Active ? ButtonOffset : 0;
        confirmButton.At(offset, 0);
        denyButton.At(-offset, 0);
        UpdateConfirmationButtonInteractability();
    }

    void FitFrame(UIConfirmPanel dialog, SpendCurrencyBundle? cost)
    {
        var size = dialog.Size + new Vector2(150, cost is null ? 130 : 250);
        if (cost is not null)
        {
            purchasePanel.Sized(cost.GetNumberOfCurrencies() switch { <= 1 => 350, 2 => 400, _ => 580 }, 110);
            size.X = MathF.Max(size.X, purchasePanel.Width + 30);
        }
        holder.At(0, cost is null ? 90 : 145);
        mainPanel.Size = size;
        titleBar.Sized(size.X - 140, 123);
    }
}
