namespace Ombrelix.Game.Feeding;

/// <summary>Asks before the Devourer eats something valuable, or something whose Food would largely go to waste.</summary>
public sealed class UIConfirmEatWarningPanel : UIConfirmPanel
{
    public Animator devourerAnimator = null!;

    PhysicalEntity? Meal => activeGameEntity.Alive() as PhysicalEntity;

    public override void BuildPanel(GameEntity? newGameEntity)
    {
        base.BuildPanel(newGameEntity);
        mainButton!.SetInteractability(false);
        // A finger that is still on its way down must not confirm.
        this.Tween().Wait(1).Call(() => mainButton.SetInteractability(true));
    }

    public override bool ShowConfirmButton() => false;

    // What a station cost to build has no place here.
    public override SpendCurrencyBundle? GetPurchaseRequirement() => null;

    public override void UpdatePanel()
    {
        if (Meal is not { } meal)
            return;
        var isGrave = meal.GetEatWarning() == EatWarning.Strong;
        mainName!.Text = isGrave ? "WARNING!" : "Are you sure?";
        mainName.Color = isGrave ? GetColorManager().cannotAfford : Color.White;
        mainDesc!.Text = confirmID == ConfirmID.OverfeedWarning ? GetOverfeedText(meal) : meal.GetEatWarningText();
        GetDevourerManager().Portray(devourerAnimator, "IconMouthOpen");
        ShowIcon(meal);
        animatedIcon!.SetBool(PhysicalEntity.DragFlag, true);
    }

    public override void OnPressPrimary() => GetUIManager().GetConfirmationUI().PressConfirmButton();

    /// <summary>False when the meal has opened a dialog of its own, which must stay.</summary>
    public override bool PressConfirmButton()
    {
        var host = GetUIManager().GetConfirmationUI();
        if (GetDevourerManager().activeDevourer is { } devourer && Meal is { } meal)
        {
            host.DestroyPanels();
            devourer.FeedSucceeded(meal);
        }
        return host.activeConfirmPanel is null;
    }

    string GetOverfeedText(PhysicalEntity meal) => GetDevourerManager().devourer.GetWastedFood(meal) is { } waste
        ? $"Feeding the Devourer this will level it up, but waste {ConvertToNiceNumber(waste)} Food "
            + "(any excess Food is wasted after levelling up). Maybe feed it something smaller?"
        : "Feeding the Devourer this will level it up, however any excess food is wasted. Maybe feed it something smaller?";
}
