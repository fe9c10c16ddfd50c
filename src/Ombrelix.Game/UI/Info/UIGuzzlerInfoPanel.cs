namespace Ombrelix.Game.UI.Info;

/// <summary>The Guzzler's panel, with the Food that it has put away.</summary>
public sealed class UIGuzzlerInfoPanel : UIInfoPanel
{
    public override void UpdateProgressBars()
    {
        var (stored, most) = (GetPhysicalEntity().GetQuantity(), GetPhysicalEntity().GetMaxQuantity());
        ShowProgress(stored, most, stored >= most ? ConvertToNiceNumber(most) + " (Full)" : null);
    }
}
