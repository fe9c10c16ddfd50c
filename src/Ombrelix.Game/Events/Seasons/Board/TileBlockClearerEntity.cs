/*
 * Clears the blocker on the tile it is bought for, then gives its award and counts the clearing.
 * TileBlockEntity opens the confirm dialog with this entity and its own tile.
 */
namespace Ombrelix.Game.Events.Seasons.Board;

/// <summary>The purchase that clears one blocker. Its quantity, the blockers cleared this season, sets the price.</summary>
public sealed class TileBlockClearerEntity : GameEntity
{
    public List<AudioClip> clearSounds = [];

    /// <summary>
    /// Once the season is over it counts as unaffordable whatever the player owns, and the message
    /// below gives the reason.
    /// </summary>
    public override bool CanAfford() => GetSeasonalManager().IsInActiveSeasonalPeriod() && base.CanAfford();

    public override string GetCannotAffordMessage() => GetSeasonalManager().IsInActiveSeasonalPeriod()
        ? base.GetCannotAffordMessage()
        : $"The event is over. You can no longer clear {GetEntityName()}.";

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        // Any other tile ends the call with no award and no count. The blocker is kept in a local
        // because the conversation needs it after the tile has been emptied.
        if (spawnTile?.linkedEntity is not TileBlockEntity blocker)
            return;
        spawnTile.RemoveEntityFromTile(doChecks: true);
        PlayDisposableAnimation(GetCharacterManager().smokeCloud, spawnTile);
        GetSeasonalManager().SetActiveTile(null, showSelector: true);
        awardCurrencyBundle?.AwardCurrencies();
        IncreaseQuantity(1);
        GetConversationManager().PlayConversation(ConversationContext.CombatSuccess, blocker, frequenceCapCheck: true);
        if (clearSounds.Count > 0)
            PlayLairSound(Random.Pick(clearSounds));
    }
}
