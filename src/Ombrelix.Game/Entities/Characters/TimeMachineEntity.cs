namespace Ombrelix.Game.Entities.Characters;

/// <summary>The alien whose shop offers the prestige. Its lights are out while the Devourer is too small for one.</summary>
public sealed class TimeMachineEntity : AlienEntity
{
    public const string OffFlag = "Off";

    public override void UpdateVisuals()
    {
        base.UpdateVisuals();
        mainAnimator?.SetBool(OffFlag, !GetPrestigeManager().CanPrestige());
    }
}
