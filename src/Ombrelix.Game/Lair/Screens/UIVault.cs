/*
 * Adds a sell panel to the common room screen. UpdatePanel first lets the base class build the
 * info panel, then hands the same selected entity, or null, to the sell panel.
 */
namespace Ombrelix.Game.Lair.Screens;

/// <summary>The Vault's screen. There is no Devourer here, so what is not wanted is sold.</summary>
public sealed class UIVault : UIRoom
{
    public UISellPanel sellPanel = null!;
    public NotificationPoint? relicNotification;

    public override DungeonTile? GetActiveTile() => GetVaultManager().GetActiveTile();

    public override void UpdateNotifications() => UpdateRelicNotification();

    public void UpdateRelicNotification() => relicNotification?.ShowNotification(GetVaultManager().ShowNotification());

    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        ShowVaultTutorial();
        sellPanel.BuildPanel(GetSelectedEntity());
    }

    public void ShowVaultTutorial()
    {
        // Both must hold: a relic on an ordinary tile does not start the tutorial, nor does an
        // empty pedestal.
        if (GetActiveTile() is PedestalDungeonTile && GetSelectedEntity()?.GetEntityFamily() == EntityFamily.Relic)
            GetTutorialManager().PlayTutorial(TutorialID.TutorialVault2);
    }
}
