/*
 * Sums up a player's game as a few lines of text: level, tier and screen, the feats still open,
 * cravings, purse, what the dungeon holds and the moves that missed.
 */
namespace Ombrelix.Workbench.Play.Records;

/// <summary>Where a player stands, for whoever has to find out why it is slow or stuck.</summary>
public static class Situation
{
    public static string Describe(this Player player)
    {
        var game = player.Game;
        var feats = game.Feats.taskEntities.Where(feat => !feat.IsUnlocked());
        // A slot without a request gives null, which string.Join writes as nothing, so the
        // cravings on either side of it stand two spaces apart.
        var cravings = game.Manager.devourerManager.LiveSlots.Select(slot => slot.devourerRequest?.requiredEntityID);
        var purse = game.Manager.currencyManager.currencies.Where(currency => currency.GetQuantity() > 0);
        // The queries above run only here, as the text is built.
        return $"""
              Level {game.DevourerLevel}, tier {game.Tier}, on the screen {game.ActiveScreen}
              Feats: {string.Join("; ", feats.Select(feat => $"{feat.entityDesc} ({feat.GetQuantity()})"))}
              Cravings: {string.Join(' ', cravings)}
              Purse: {string.Join(", ", purse.Select(currency => $"{currency.GetQuantity()} {currency.GetEntityName()}"))}
              Dungeon: {string.Join(' ', new Survey(game).Entities.Select(entity => entity.entityID).Order())}
              Moves missed: {player.Hands.Misses} {player.Hands.LastMiss}
            """;
    }
}
