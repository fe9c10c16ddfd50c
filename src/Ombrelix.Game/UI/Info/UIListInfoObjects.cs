namespace Ombrelix.Game.UI.Info;

/// <summary>The list of a merge chain, shifted so that its panels and their drop tables together stand in the middle.</summary>
public sealed class UIListInfoObjects : UIListObjects
{
    public const float WidestDropTable = 535;

    protected override void SpecificAdjusmtents()
    {
        var widest = GetAllPanels().Select(panel => panel.GetInfoPanelWidth()).Append(UIPanel.NoInfoPanelWidth).Max();
        content.X = widest == UIPanel.NoInfoPanelWidth ? 0 : (WidestDropTable - widest) / 2;

        // A chain shorter than the page stands in its middle, not at its top over an empty half.
        if (scrollRect is { } scroll && content.Height < scroll.Height)
            content.Sized(content.Width, scroll.Height);
    }
}
