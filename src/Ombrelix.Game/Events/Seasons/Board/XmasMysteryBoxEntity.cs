/*
 * A tap opens the gift dialog, and UIConfirmMysteryBoxPanel answers with ItemChosen, which swaps
 * the box for the chosen gift on the same tile.
 */
namespace Ombrelix.Game.Events.Seasons.Board;

/// <summary>A box that turns into whichever of its gifts the player picks.</summary>
public sealed class XmasMysteryBoxEntity : ItemEntity
{
    public readonly List<ItemEntity> itemEntities = [];

    public override string GetSecondaryText() => "Tap to select a gift.";

    public override void PressedEntity() => ShowConfirmPanel(ConfirmID.MysteryBox, this, ConfirmPanelType.Seasonal, dungeonTile);

    public void ItemChosen(int number)
    {
        // Numbers count from 0. With three gifts, 3 finds nothing and the box stays.
        if (itemEntities.ElementAtOrDefault(number) is not { } gift)
            return;
        // The box goes first, so that the gift is added to a tile it has left.
        dungeonTile.RemoveEntityFromTile(doChecks: true);
        PlayDisposableAnimation(GetCharacterManager().smokeCloud, dungeonTile);
        dungeonTile.AddNewEntityToBoard(gift, spawnTile: null, restore: false);
        GetRoomManager().SetActiveTile(null, showSelector: true);
    }
}
