/*
 * Supplies the Candy Cane wording; spawning and the advert come from SeasonalVisitorEntity.
 */
namespace Ombrelix.Game.Events.Seasons.Board;

/// <summary>Xmas's visitor.</summary>
public sealed class CarollerEntity : SeasonalVisitorEntity
{
    public override string GetSecondaryText() => "Tap to watch an advert to earn 50 Candy Canes.";
}
