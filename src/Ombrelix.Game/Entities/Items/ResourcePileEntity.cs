namespace Ombrelix.Game.Entities.Items;

/// <summary>Runes, coins and the like, which are banked by feeding them to the Devourer.</summary>
public class ResourcePileEntity : ItemEntity
{
    public override string GetSecondaryText() =>
        GetMergeResult(false) is null ? "Feed to the Devourer." : "Merge to create a bigger pile or feed to the Devourer.";
}
