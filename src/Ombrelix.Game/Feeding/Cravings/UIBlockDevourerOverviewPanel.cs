namespace Ombrelix.Game.Feeding.Cravings;

/// <summary>Shows how many of the allowed craving blocks are in use.</summary>
public sealed class UIBlockDevourerOverviewPanel : UIPanel
{
    public override void UpdatePanel()
    {
        var blocks = GetBlockDevourerRequestManager();
        secondaryText!.Text = $"{blocks.NumberOfCreaturesBlocked()}/{blocks.MaxNumberOfBlocks()}";
    }
}
