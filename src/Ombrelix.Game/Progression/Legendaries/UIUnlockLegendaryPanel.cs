namespace Ombrelix.Game.Progression.Legendaries;

/// <summary>A bonus that unlocks a legendary, which its info button describes.</summary>
public sealed class UIUnlockLegendaryPanel : UIPanel
{
    public override PhysicalEntity? GetPhysicalEntityForInfoPanel() =>
        (activeGameEntity as BonusEntityUnlockStation)?.entityToUnlock as PhysicalEntity;
}
