/*
 * Looks for contradictions in a running game and throws a BrokenException at the first one. Check
 * compares currencies, tiles, the dialog and the open screen without stepping the game, while
 * CheckAtRest runs it on a little before looking at the scene and the saved quantities.
 * CheckAtRest does not call Check, so a caller that wants both must ask for both.
 */
using Ombrelix.Game.Lair.Screens;

namespace Ombrelix.Workbench.Mischief;

/// <summary>What holds between any two frames.</summary>
public static class Invariants
{
    /// <summary>
    /// The lookup in Check throws a KeyNotFoundException for a room without an entry, so a new room
    /// with a screen needs a line here.
    /// </summary>
    static readonly Dictionary<Room, UIID> RoomScreens = new()
    {
        [Room.Dungeon] = UIID.Main,
        [Room.Lobby] = UIID.Lobby,
        [Room.Vault] = UIID.Vault,
        [Room.Event] = UIID.Event,
        [Room.Seasonal] = UIID.Seasonal,
    };

    public static void Check(TestGame game)
    {
        foreach (var currency in game.Manager.currencyManager.GetAllCurrencies())
        {
            if (currency.GetQuantity() < 0)
                throw new BrokenException($"{currency.entityID} is negative: {currency.GetQuantity()}.");
        }
        foreach (var room in game.Manager.lairManager.roomManagers)
            room.activeDungeonTiles.ForEach(Check);
        if (game.ActiveScreen == UIID.Confirmation && game.Dialog is null)
            throw new BrokenException("The screen of the dialogs is open without one.");
        // Only room screens are compared, so another kind of panel passes in any room, and so does
        // Lock.
        if (game.UI.activeUI is UIRoom { uiID: not UIID.Lock and var screen } && screen != RoomScreens[game.Manager.GetRoom()])
            throw new BrokenException($"The screen {screen} is open in the {game.Manager.GetRoom()}.");
    }

    /// <summary>What holds as well once the pointer has let go and everything has landed.</summary>
    public static void CheckAtRest(TestGame game)
    {
        game.Run(2, .25f);
        foreach (var entity in game.Scene.World.Subtree().OfType<PhysicalEntity>().Where(entity => entity.IsActiveInScene))
        {
            if (entity.dungeonTile is { } tile && tile.linkedEntity != entity)
                throw new BrokenException($"A {entity.entityID} is still on show, though its tile holds it no more.");
        }

        // A timer that is held up waits at -1.
        foreach (var (key, value) in game.Save.playerData.GetDict())
        {
            // The values are text, so the sign is read from the first character: "-2" breaks the
            // rule and "-1" does not.
            if (key.Contains("Quantity", StringComparison.Ordinal) && value is ['-', ..] and not "-1")
                throw new BrokenException($"{key} is negative: {value}.");
        }
    }

    static void Check(DungeonTile tile)
    {
        // An empty tile must be saved as None, and for a full one the link must run both ways: its
        // entity has to name this same tile.
        var (entity, saved) = (tile.linkedEntity, tile.GetLinkedEntityID());
        if (saved != (entity?.entityID ?? EntityID.None))
            throw new BrokenException($"{tile.entityID} holds {entity?.entityID ?? EntityID.None}, but its save says {saved}.");
        if (entity is not null && (entity.IsDestroyed || entity.dungeonTile != tile))
            throw new BrokenException($"{tile.entityID} holds a {saved} that is destroyed or stands elsewhere.");
    }
}
