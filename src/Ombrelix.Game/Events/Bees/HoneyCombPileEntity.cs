namespace Ombrelix.Game.Events.Bees;

/// <summary>Honeycomb on the board, which is banked with the room's sell button.</summary>
public sealed class HoneyCombPileEntity : ResourcePileEntity
{
    public override string GetSecondaryText() =>
        GetMergeResult(false) is null ? "Claim." : "Merge to create a bigger pile or claim.";
}
