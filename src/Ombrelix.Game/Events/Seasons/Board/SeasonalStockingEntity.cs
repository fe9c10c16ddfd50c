/*
 * Supplies Xmas's wording for the shared currency store: for feeding it to the sink, for running
 * empty, and for a tap after the season, which the base class refuses with EventOverText.
 */
namespace Ombrelix.Game.Events.Seasons.Board;

/// <summary>Xmas's store of Candy Canes.</summary>
public sealed class SeasonalStockingEntity : SeasonalTimedCurrencyStoreEntity
{
    protected override string EventOverText => "The Sleigh Down event is over. You can no longer use this.";

    public override bool Edible() => Refuse($"This {GetEntityName()} cannot be put in Santa's Sack.");

    public override void ShowOutOfCurrencyMessage() => Refuse("There are no Candy Canes left in the stocking.");
}
