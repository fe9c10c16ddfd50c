/*
 * Decides which widgets of the dungeon are visible and keeps them current. UpdatePanel is the full
 * pass: it runs the separate Update methods and lets the base class rebuild the panel of the
 * selection among them. Visibility is worked out anew from the managers and no flag is kept here,
 * so a single Update method can also be called alone when just its part has changed. The
 * notification points have their own pass, UpdateNotifications.
 */
namespace Ombrelix.Game.Lair.Screens;

/// <summary>The Dungeon's screen. Its widgets appear one by one as the game opens up.</summary>
public sealed class UIMain : UIRoom
{
    /// <summary>
    /// The comparison in UpdateLockButton is strict: at level 11 the lock button is still hidden,
    /// at 12 it shows. After a prestige it shows at any level.
    /// </summary>
    const int LastLevelWithoutLocks = 11;

    public UIDevourerLevelUpPanel devourerLevelUpPanel = null!;
    public UIDevourerRequestInfoPanel devourerRequestInfoPanel = null!;
    public UIInventoryPanel uIInventoryPanel = null!;
    public UISpawnInfoPanel spawnInfoPanel = null!;
    public ResourceGainedElement manaGained = null!;
    public ResourceGainedElement slimeGained = null!;
    public ResourceGainedElement darkEnergyGained = null!;
    public NotificationPoint taskNotificationPoint = null!;
    public NotificationPoint shopNotificationPoint = null!;
    public GameButton centralRoomButton = null!;
    public GameButton lockButton = null!;

    public override DungeonTile? GetActiveTile() => GetDungeonManager().GetActiveTile();

    /// <summary>
    /// The spawn panel gets the Peasant before UpdateSpawnInfoPanel, which may refresh it at once
    /// and needs a character in it.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        spawnInfoPanel.ShowSpawn(GetCharacterManager().FindCharacterByID(EntityID.CharacterPeasant));
        UpdateSpawnInfoPanel();
    }

    public override void UpdatePanel(bool onOpen)
    {
        UpdateDevourerRequestInfoPanel();
        UpdateInventoryPanel();
        base.UpdatePanel(onOpen);
        UpdateCentralRoomButton();
        UpdateLockButton();
        UpdateDevourerLevelPanel();
        UpdateSpawnInfoPanel();
        // A refresh may come while another screen is active; the tutorials below start only when
        // this one is.
        if (!GetUIManager().IsActiveUI(UIID.Main))
            return;
        GetTutorialManager().PlayTutorial(TutorialID.TutorialGrave);
        GetTutorialManager().PlayTutorial(TutorialID.TutorialCollectReward);
    }

    public override void UpdateNotifications()
    {
        UpdateTaskNotification();
        UpdateShopNotification();
    }

    public void UpdateShopNotification()
    {
        var shop = GetShopManager();
        // Until the shop's requirement is met the point stays off, and the shop is not even asked
        // for news.
        shopNotificationPoint.ShowNotification(shop.shopRequirement.CheckRequirements() && shop.ShowNotification());
    }

    public bool ShowTaskNotification() => GetTaskManager().ShowNotification() || GetBestiaryManager().ShowNotification();

    public void UpdateTaskNotification() => taskNotificationPoint.ShowNotification(ShowTaskNotification());

    public void UpdateDevourerLevelPanel()
    {
        // The first task holder alone decides. A hidden panel is not refreshed, so it is brought
        // up to date in the same call that shows it.
        devourerLevelUpPanel.Active = GetTaskManager().taskHolders[0].IsUnlocked();
        if (devourerLevelUpPanel.Active)
            devourerLevelUpPanel.UpdatePanel();
    }

    public void UpdateDevourerRequestInfoPanel()
    {
        devourerRequestInfoPanel.Active = GetDevourerManager().devourerRequestSlots[0].PassedEntityRequirement();
        if (devourerRequestInfoPanel.Active)
            devourerRequestInfoPanel.SetUpPanel();
    }

    public void UpdateSpawnInfoPanel()
    {
        // The list pattern fails on a null or empty list, which hides the panel where an index
        // would throw.
        spawnInfoPanel.Active = GetCharacterManager().champions is [var first, ..] && first.PassedEntityRequirement();
        if (spawnInfoPanel.Active)
            spawnInfoPanel.UpdatePanel();
    }

    public void UpdateInventoryPanel() => uIInventoryPanel.SetUpPanel();

    public void UpdateCentralRoomButton() => centralRoomButton.Active = GetLobbyManager().IsRoomUnlocked();

    public void UpdateLockButton() => lockButton.Active =
        GetDevourerManager().devourerLevel.GetQuantity() > LastLevelWithoutLocks || GetPrestigeManager().GetPrestigeLevel() > 0;

    /// <summary>Pops a gain or a loss up beside the bar of a resource. Other currencies have no bar here.</summary>
    public void UpdateCurrency(EntityID currencyID, string text, bool positive)
    {
        var popUp = currencyID switch
        {
            EntityID.CurrencyMana => manaGained,
            EntityID.CurrencySlime => slimeGained,
            EntityID.CurrencyDarkEnergy => darkEnergyGained,
            _ => null,
        };
        popUp?.ShowResource(text, positive);
    }
}
