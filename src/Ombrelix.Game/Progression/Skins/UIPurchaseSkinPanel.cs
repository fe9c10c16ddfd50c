namespace Ombrelix.Game.Progression.Skins;

/// <summary>A skin in a shop.</summary>
public class UIPurchaseSkinPanel : UIPanel;
