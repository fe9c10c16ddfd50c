namespace Ombrelix.Game.Economy.Shop;

/// <summary>Shows an offer that has just been claimed.</summary>
public sealed class UIConfirmUnlockedBundlePanel : UIConfirmPanel
{
    public UIPanel bundlePanel = null!;

    public override void BuildPanel(GameEntity? entity)
    {
        base.BuildPanel(entity);
        bundlePanel.BuildPanel(entity);
    }
}
