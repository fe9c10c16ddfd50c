namespace Ombrelix.Game.Entities.Stations;

/// <summary>The tear in the Lobby through which the aliens arrive, one for each tap.</summary>
public sealed class RiftEntity : StationEntity
{
    public List<BonusEntity> riftEntitiesToUnlock = [];

    public override string GetSecondaryText() => "Tap to summon something.";

    public override void PressedEntity() =>
        riftEntitiesToUnlock.Find(bonus => bonus.PassedEntityRequirement() && !bonus.IsUnlocked())
            ?.PurchaseOrUnlockSuccessful(dungeonTile, fromInventory: false);
}
