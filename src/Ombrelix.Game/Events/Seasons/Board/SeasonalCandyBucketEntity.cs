/*
 * Supplies Halloween's wording for the shared currency store; the text for use after the event is
 * the same constant that SeasonalTimedStoreEntity uses.
 */
namespace Ombrelix.Game.Events.Seasons.Board;

/// <summary>Halloween's store of Candy.</summary>
public sealed class SeasonalCandyBucketEntity : SeasonalTimedCurrencyStoreEntity
{
    protected override string EventOverText => SeasonalTimedStoreEntity.EventOver;

    public override bool Edible() => Refuse($"This {GetEntityName()} cannot be put in the Great Cauldron.");

    public override void ShowOutOfCurrencyMessage() => Refuse("There's no Candy left in the bucket.");
}
