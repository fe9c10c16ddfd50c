namespace Ombrelix.Game.Core;

/// <summary>A blank that pads a list of entities.</summary>
public sealed class SpacerEntity : GameEntity
{
    public override SmallInfoPanel SmallInfoPanelToShow() => SmallInfoPanel.None;
}
