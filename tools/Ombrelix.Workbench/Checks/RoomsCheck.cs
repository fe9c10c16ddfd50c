/*
 * Compares the sizes of the room layouts with fixed numbers, then compares the characters found in
 * the scene with the manager's list. The constants repeat what the rules expect, so a change to a
 * room's size has to be made in both places.
 */
namespace Ombrelix.Workbench.Checks;

/// <summary>The rules place the first entities on numbered tiles, and look every character up in one list.</summary>
public sealed class RoomsCheck : GameCheck
{
    const int FewestDungeonTiles = 12;
    const int LobbyTiles = 25;
    const int VaultTiles = 30;

    public override string Name => "The rooms have the tiles that the rules count on, and every character is listed";

    protected override IEnumerable<string> FindFaults(GameManager game)
    {
        var sizes = game.dungeonManager.roomLayouts.ConvertAll(layout => layout.GetRoomSize());
        // The sizes must equal their own sorted order, so 12, 16, 16 passes and 12, 20, 16 does
        // not.
        if (sizes[0] < FewestDungeonTiles || !sizes.SequenceEqual(sizes.Order()))
            yield return $"The Dungeon must start with at least {FewestDungeonTiles} tiles, and never shrink.";
        if (game.lobbyManager.GetActiveRoomLayout().GetRoomSize() != LobbyTiles)
            yield return $"The Lobby must have {LobbyTiles} tiles.";
        if (game.vaultManager.GetActiveRoomLayout().GetRoomSize() != VaultTiles)
            yield return $"The Vault must have {VaultTiles} tiles.";
        var cast = game.Scene.Root.Subtree().OfType<CharacterEntity>().Select(character => character.entityID);
        // Except compares identifiers and gives each missing one once, however often it occurs in
        // the scene.
        foreach (var entityID in cast.Except(game.characterManager.characters.Select(character => character.entityID)))
            yield return $"{entityID} is not among the characters.";
    }
}
