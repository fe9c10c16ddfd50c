namespace Ombrelix.Game.Events.Seasons.Board;

/// <summary>A store of the season's items. It shows its charges on the board, and can be refilled once it is empty.</summary>
public sealed class SeasonalTimedStoreEntity : TimedStoreEntity
{
    internal const string EventOver = "The event is over. You can no longer use this.";

    public SeasonalRefillStationEntity seasonalRefillStationEntity = null!;

    /// <summary>The sink, as it ends a sentence.</summary>
    public string notEdibleText = "";

    public override bool HasTextDisplayElement() => true;

    public override void Initialize()
    {
        base.Initialize();
        UpdateTextDisplay();
    }

    public override void OneTimeInitialize(DungeonTile? tile)
    {
        base.OneTimeInitialize(tile);
        UpdateTextDisplay();
    }

    public override void UpdateTextDisplay() =>
        textDisplayElement?.ShowElement($"{ConvertToFullNumber(Charges)}/{GetMaxCharges()}");

    public override void PressedEntity()
    {
        if (GetSeasonalManager().IsInActiveSeasonalPeriod())
            base.PressedEntity();
        else
            Refuse(EventOver);
    }

    public override bool Edible() => Refuse($"This {GetEntityName()} cannot be put in {notEdibleText}");

    public void PurchaseRefillInstantly()
    {
        if (dungeonTile is not null && Charges <= 0)
            ShowConfirmPanel(ConfirmID.RefillStation, seasonalRefillStationEntity, ConfirmPanelType.Seasonal, dungeonTile);
    }
}
