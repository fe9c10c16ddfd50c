/*
 * Takes both the drop table and the picture from the index in the dungeon's shared tracker, so
 * both lists need entries for 0 to 2. Each spawn reports a use to the dungeon manager.
 */
namespace Ombrelix.Game.Entities.Stations;

/// <summary>A spawner that runs on whichever resource all the saucers are tuned to at present.</summary>
public sealed class CrashedSaucerEntity : SpawnerEntity
{
    public List<DropTable> dropTables = [];
    public List<Sprite?> shipSprites = [];
    public Func<DisposableAnimation> changeResourceDisposableAnimation = null!;

    int Resource => GetDungeonManager().crashedSaucerTracker.GetResourceIndex();

    public override DropTable GetDropTable() => dropTables[Resource];

    public override Sprite? GetEntityIcon() => shipSprites[Resource];

    public override Sprite? GetPhysicalSprite() => shipSprites[Resource];

    public override void OnSpawned() => GetDungeonManager().UseSaucer();

    /// <summary>
    /// Replaces the base refresh, which sets only the animation, because retuning changes the
    /// sprite.
    /// </summary>
    public override void UpdateVisuals() => RefreshSprite();

    public void ChangeResource()
    {
        PlayDisposableAnimation(changeResourceDisposableAnimation, dungeonTile);
        UpdateVisuals();
    }
}
