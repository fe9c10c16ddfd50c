/*
 * Stores up to twelve eggs in the tile's secondary quantity. CreateNewEntity adds to the store
 * instead of the board, offline catch-up goes through it too, and a tap takes one egg out through
 * SpawnEgg.
 */
namespace Ombrelix.Game.Entities.Stations;

/// <summary>A Foul Chicken that keeps its eggs inside, as its tile's secondary quantity, and lets one out for each tap.</summary>
public sealed class RoboChickenEntity : TimedSpawnerEntity
{
    public const int MaxEggs = 12;

    public int GetStoredEggs() => dungeonTile?.GetSecondaryQuantity() ?? 0;

    public override bool CreateNewEntity(bool playSounds)
    {
        if (GetStoredEggs() >= MaxEggs)
            return false;
        dungeonTile.IncreaseSecondaryQuantity(1);
        if (GetRoomManager().IsActiveTile(dungeonTile))
            dungeonTile.UpdateInfoPanel();
        return true;
    }

    public override void AdjustOfflineTime(double offlineTime, bool timeWarp)
    {
        // The room left is passed as the limit: with 9 eggs stored, it is 3.
        var eggs = StationTimer.CatchUp(this, GetSpawnTime(), offlineTime, MaxEggs - GetStoredEggs());
        for (var egg = 0; egg < eggs; egg++)
            CreateNewEntity(playSounds: false);
        if (eggs > 0 && GetStoredEggs() >= MaxEggs)
            SetQuantity(0);
    }

    public override void PressedEntity()
    {
        if (GetStoredEggs() > 0)
            SpawnEgg();
        else
            base.PressedEntity();
    }

    public void SpawnEgg()
    {
        // The free tile is checked before laying, so a full board costs no stored egg.
        if (GetStoredEggs() <= 0 || !HasFreeTile(GetDungeonManager()))
            return;
        LayEgg(playSounds: true);
        dungeonTile.IncreaseSecondaryQuantity(-1);
        dungeonTile.UpdateInfoPanel();
        TryToSpawnSecondEgg(checkSurroundingTiles: false);
    }

    /// <summary>
    /// Refuse shows the message and returns false, so asking has a visible effect unless the caller
    /// hushes it.
    /// </summary>
    public override bool Edible() => Refuse("The Devourer wouldn't dare.");

    public override string CannotBeStoredText(EntityID inventoryID) => "The Robo Chicken cannot be contained!";
}
