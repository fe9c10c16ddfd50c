namespace Ombrelix.Game.Entities.Stations;

/// <summary>Offers a chicken's next egg at once. The price and the time saved fall while the player thinks it over.</summary>
public sealed class UIConfirmInstantSpawnPanel : UIConfirmPanel
{
    TimedSpawnerEntity Chicken => (TimedSpawnerEntity)activeGameEntity!;

    public override SpendCurrencyBundle? GetPurchaseRequirement() => Chicken.instantSpawnCost;

    public override bool UpdateCostPerSecond() => true;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        mainDesc?.Text = $"This Chicken spawns an egg every {ConvertToTime(Chicken.GetSpawnTime(), showSeconds: true)}.";
        UpdatePanelOnSecond();
    }

    // An egg that is due waits for room beside the chicken; bought, it is laid on a free tile further off.
    public override void UpdatePanelOnSecond()
    {
        secondaryText?.Text = Chicken.GetQuantity() > 0
            ? $"(Saving {ConvertToTime(Chicken.GetQuantity(), showSeconds: true)})"
            : "(Due now, no room: laid further off)";
        secondaryText?.Color = Color.White;
    }

    public override bool PressConfirmButton() => Chicken.PurchaseInstantSpawnEgg();
}
