/*
 * Gives both seasons' visitors their spawn rule and their advert. A tap shows an advert for
 * visitorReward, and that entity removes the visitor and pays.
 */
namespace Ombrelix.Game.Events.Seasons.Board;

/// <summary>Calls at the Dungeon during a season, and pays its currency for an advert.</summary>
public abstract class SeasonalVisitorEntity : CharacterEntity
{
    const int DailyLimit = 2;

    public GrantSeasonalVisitorEntityReward visitorReward = null!;

    public override int GetSpawnLimit() => DailyLimit;

    public override bool ShowSeasonalResourceDisplayInsteadOfNormal() => true;

    /// <summary>
    /// Only the visitor that the season expects now may spawn; when none is expected, the
    /// comparison is false.
    /// </summary>
    public override bool IsSpawnableCharacter() => GetSeasonalManager().GetExpectedVisitor()?.entityID == entityID;

    public override void PressedEntity() => GetAdvertManager().ShowAdvert(visitorReward);

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        base.PurchaseOrUnlockSuccessful(spawnTile, fromInventory);
        GetSeasonalManager().PlayTutorialEntity(SeasonalTutorialType.CharacterAppear);
    }
}
