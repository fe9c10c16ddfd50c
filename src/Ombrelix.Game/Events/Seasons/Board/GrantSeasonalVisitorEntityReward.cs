/*
 * Pays for a visit: it takes the visitor off the board, adds the currency and shows the gain.
 * SeasonalVisitorEntity passes it to the advert manager when the visitor is tapped.
 */
namespace Ombrelix.Game.Events.Seasons.Board;

/// <summary>What the season's visitor leaves behind as it goes.</summary>
public sealed class GrantSeasonalVisitorEntityReward : GameEntity
{
    public EntityID visitorID;
    public EntityID currencyID;
    public int amount;

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        // The visitor has to be on a tile. If it has already gone, nothing is paid.
        if (GetDungeonManager().FindEntityOnGameBoard(visitorID, randomise: false)?.dungeonTile is not { } tile)
            return;
        tile.RemoveEntityFromTile(doChecks: true);
        var currency = GetCurrencyManager().FindCurrencyByID(currencyID);
        currency?.IncreaseQuantity(amount);
        PlayDisposableAnimation(GetCharacterManager().smokeCloud, tile);
        GetDevourerManager().activeDevourer?.resourceDisplayElement
            .ShowText("+" + ConvertToFullNumber(amount), currency?.GetEntityIcon());
        GetDungeonManager().SetActiveTile(null, showSelector: true);
    }
}
