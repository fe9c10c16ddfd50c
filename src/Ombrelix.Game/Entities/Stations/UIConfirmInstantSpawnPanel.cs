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

    public override void UpdatePanelOnSecond()
    {
        secondaryText?.Text = $"(Saving {ConvertToTime(Math.Max(0, Chicken.GetQuantity()), showSeconds: true)})";
        secondaryText?.Color = Color.White;
    }

    public override bool PressConfirmButton() => Chicken.PurchaseInstantSpawnEgg();
}
