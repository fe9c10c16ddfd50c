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
