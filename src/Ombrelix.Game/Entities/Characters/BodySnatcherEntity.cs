namespace Ombrelix.Game.Entities.Characters;

/// <summary>A visitor who becomes a copy of the next champion to be beaten, reward and all.</summary>
public sealed class BodySnatcherEntity : CharacterEntity
{
    public Func<DisposableAnimation> cloneAnimation = null!;

    public override int GetSpawnLimit() => PassedEntityRequirement() ? 1 : 0;

    public override bool ShowTeleportAnimation() => true;

    public override string GetSecondaryText() => "Turns into the next Champion that's beaten in combat.";

    public void BodySnatch(EntityID championID)
    {
        if (GetCharacterManager().FindCharacterByID(championID) is not ChampionEntity champion)
            return;
        var tile = dungeonTile;
        tile.RemoveEntityFromTile(doChecks: false);
        // The mark keeps the arrival free of smoke, but arriving also clears it.
        champion.SetCloned(true);
        ((ChampionEntity)tile.AddNewEntityToBoard(champion, tile, restore: false)!).SetCloned(true);
        PlayDisposableAnimation(cloneAnimation, tile);
    }
}
