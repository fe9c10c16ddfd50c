namespace Ombrelix.Game.Lair.Screens;

/// <summary>Asks before a sale. Its button is dead for the first second, so that a double tap sells nothing.</summary>
public class UIConfirmSellEntityPanel : UIConfirmPanel
{
    const string Waiting = "Selling opens in a moment, so that a double tap sells nothing.";

    protected PhysicalEntity? Entity => activeGameEntity as PhysicalEntity;

    public override void BuildPanel(GameEntity? entity)
    {
        base.BuildPanel(entity);
        mainButton?.SetInteractability(false);
        mainButton?.withheldText ??= () => Waiting;
    }

    public override void UpdatePanel()
    {
        mainDesc?.Text = Question();
        UpdateIcon();
        dropDisplay?.UpdatePanel(Entity?.feedCurrencyBundle);
    }

    // What the entity once cost to build is not the price of parting with it.
    public override SpendCurrencyBundle? GetPurchaseRequirement() => null;

    public override bool ShowConfirmButton() => false;

    // An active relic was said to be locked to its pedestal, so the sale says that it ends the lock too, while it holds.
    string Question() => Entity switch
    {
        RelicEntity { IsActivated: true, Pedestal: var pedestal } when pedestal!.IsTileLocked() =>
            "Sell this for good? Its boost ends with it, and so does its lock on the pedestal.",
        RelicEntity { IsActivated: true } => "Sell this for good? Its boost ends with it.",
        _ => "Sell this for good?",
    };

    public void UpdateIcon()
    {
        mainIcon?.Sprite = Entity?.GetEntityIcon();
        AnimateIcon();
    }

    public override void OnPressPrimary() => GetUIManager().GetConfirmationUI().PressConfirmButton();

    public override bool PressConfirmButton()
    {
        var host = GetUIManager().GetConfirmationUI();
        host.DestroyPanels();
        Entity.Alive()?.SellEntity();
        return host.activeConfirmPanel is null;
    }

    // Another dialog over this one ends its routines, so the wait starts whenever it comes into view.
    protected override void OnEnable() => StartRoutine(EnableButton());

    IEnumerable<Wait> EnableButton()
    {
        yield return Wait.Seconds(1);
        mainButton?.SetInteractability(true);
        // The toast that asked the player to wait would otherwise stay on after the sale it spoke of.
        GetUIManager().TakeBackToast(Waiting);
    }
}
