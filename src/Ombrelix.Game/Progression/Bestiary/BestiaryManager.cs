/*
 * Gathers the families so that loading, the panel list, the notification and achievement reports
 * can each treat them as one group, leaving the rules of a claim to BestiaryEntity.
 */
namespace Ombrelix.Game.Progression.Bestiary;

/// <summary>The record of every family of creatures that the player has made. A prestige leaves it alone.</summary>
public sealed class BestiaryManager : Manager
{
    public readonly List<BestiaryEntity> bestiaryEntities = [];
    public GameEntity infoPanel = null!;
    public Requirement bestiaryRequirement = null!;

    /// <summary>
    /// The requirement is tested first, so a claimable reward raises no notification until it is
    /// met.
    /// </summary>
    public override bool ShowNotification() => bestiaryRequirement.CheckRequirements() && AnyBestiaryEntityReadyToClaim();

    public bool AnyBestiaryEntityReadyToClaim() => bestiaryEntities.Exists(entity => entity.CanAfford());

    public override IReadOnlyList<GameEntity> GetEntityListBySlotID(int slotNumber) =>
        [GetColorManager().spacer, .. bestiaryEntities, infoPanel, GetColorManager().spacer];

    public void ReportAllUnclaimedAchievements() => bestiaryEntities.ForEach(entity => entity.ReportUnclaimedAchievement());

    public override IEnumerable<GameEntity> GetAllEntitiesForLoadData() => bestiaryEntities;
}
