/*
 * Picks one of four bars by the ID of the screen in sight and switches the others off.
 */
namespace Ombrelix.Game.UI.Screens;

/// <summary>The bar under a screen, in the look that goes with that screen.</summary>
public sealed class UIBottomBar : UIClass
{
    public Node normalBottomBar = null!;
    public Node storeBottomBar = null!;
    public Node alienBottomBar = null!;
    public Node seasonalBottomBar = null!;

    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        // With no screen in sight the ID is null, which falls to the normal bar, as does any
        // screen not listed.
        var shown = GetUIManager().ScreenInSight?.uiID switch
        {
            UIID.AlienShop => alienBottomBar,
            UIID.Shop => storeBottomBar,
            UIID.SeasonalShop or UIID.SeasonalBuild => seasonalBottomBar,
            _ => normalBottomBar,
        };
        foreach (var bar in new[] { normalBottomBar, storeBottomBar, alienBottomBar, seasonalBottomBar })
            bar.Active = bar == shown;
    }
}
