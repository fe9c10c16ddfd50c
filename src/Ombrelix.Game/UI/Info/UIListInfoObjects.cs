namespace Ombrelix.Game.UI.Info;

/// <summary>The list of a merge chain, shifted so that its panels and their drop tables together stand in the middle.</summary>
public sealed class UIListInfoObjects : UIListObjects
{
    public const float WidestDropTable = 535;

    protected override void SpecificAdjusmtents()
    {
        var widest = GetAllPanels().Select(panel => panel.GetInfoPanelWidth()).Append(UIPanel.NoInfoPanelWidth).Max();
        content.X = widest == UIPanel.NoInfoPanelWidth ? 0 : (WidestDropTable - widest) / 2;
    }
}
