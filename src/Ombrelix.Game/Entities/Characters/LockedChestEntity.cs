namespace Ombrelix.Game.Entities.Characters;

/// <summary>A chest that turns up by itself, and that only an advert will open.</summary>
public sealed class LockedChestEntity : CharacterEntity
{
    const int DailyLimit = 3;

    public GrantLockedChestEntity lockedChestEntity = null!;

    public override int GetSpawnLimit() => DailyLimit;

    public override string GetSecondaryText() => "Tap to watch an advert to unlock this Chest.";

    public override void PressedEntity() => GetAdvertManager().ShowAdvert(lockedChestEntity);
}
