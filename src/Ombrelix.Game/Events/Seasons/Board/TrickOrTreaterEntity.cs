/*
 * Supplies the Candy wording; spawning and the advert come from SeasonalVisitorEntity.
 */
namespace Ombrelix.Game.Events.Seasons.Board;

/// <summary>Halloween's visitor.</summary>
public sealed class TrickOrTreaterEntity : SeasonalVisitorEntity
{
    public override string GetSecondaryText() => "Tap to watch an advert to earn 50 Candy.";
}
