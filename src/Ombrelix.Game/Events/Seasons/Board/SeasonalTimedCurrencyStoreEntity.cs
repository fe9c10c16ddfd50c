namespace Ombrelix.Game.Events.Seasons.Board;

/// <summary>A store of the season's currency, whose picture shows how full it is.</summary>
public abstract class SeasonalTimedCurrencyStoreEntity : TimedCurrencyStoreEntity
{
    /// <summary>Four, from empty to brimming.</summary>
    public Sprite?[] mainSprites = [];

    protected abstract string EventOverText { get; }

    public override Sprite? GetPhysicalSprite() =>
        dungeonTile is null ? entityIcon : mainSprites[Charges switch { <= 0 => 0, <= 40 => 1, < 100 => 2, _ => 3 }];

    public override void PressedEntity()
    {
        if (GetSeasonalManager().IsInActiveSeasonalPeriod())
            base.PressedEntity();
        else
            Refuse(EventOverText);
    }
}

/// <summary>Halloween's store of Candy.</summary>
public sealed class SeasonalCandyBucketEntity : SeasonalTimedCurrencyStoreEntity
{
    protected override string EventOverText => SeasonalTimedStoreEntity.EventOver;

    public override bool Edible() => Refuse($"This {GetEntityName()} cannot be put in the Great Cauldron.");

    public override void ShowOutOfCurrencyMessage() => Refuse("There's no Candy left in the bucket.");
}

/// <summary>Xmas's store of Candy Canes.</summary>
public sealed class SeasonalStockingEntity : SeasonalTimedCurrencyStoreEntity
{
    protected override string EventOverText => "The Sleigh Down event is over. You can no longer use this.";

    public override bool Edible() => Refuse($"This {GetEntityName()} cannot be put in Santa's Sack.");

    public override void ShowOutOfCurrencyMessage() => Refuse("There are no Candy Canes left in the stocking.");
}
