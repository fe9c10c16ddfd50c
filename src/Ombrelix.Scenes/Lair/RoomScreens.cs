/*
 * Builds the node trees of three room screens and two confirmation dialogs and registers them with
 * the UI builder. Build is the way in: it makes each screen object and passes it to the method
 * that lays it out, while the dialogs are laid out in callbacks given the dialog. Assignments
 * inside the argument lists put one node both in the tree and in a field of its screen or dialog,
 * so dropping either half leaves it unshown or out of that field's reach.
 */
namespace Ombrelix.Scenes.Lair;

/// <summary>The screens of the Lobby and the Vault, the lock screen, and the dialogs that come before a sale.</summary>
static class RoomScreens
{
    public static void Build(UIBuilder ui)
    {
        Lobby(ui, new());
        Vault(ui, new());
        Lock(ui, new());
        // The description starts blank and the displays made by Rewards start hidden, so the
        // hollow looks bare until dropDisplay is filled.
        ui.Dialog<UIConfirmSellEntityPanel>(ConfirmID.SellEntity, dialog => Dialog(
            dialog, null,
            Showcase(dialog),
            dialog.mainDesc = Body("", DialogWidth, 2, 38),
            Hollow(350, 90).With(dialog.dropDisplay = Rewards()),
            dialog.mainButton = Button("Sell", dialog.OnPressPrimary, 340, Palette.Orange)));
        ui.Dialog<UIConfirmTrashEntityPanel>(ConfirmID.TrashEntity, dialog => Dialog(
            dialog, null,
            dialog.mainName = Title(width: DialogWidth, size: 56),
            Showcase(dialog, 220),
            Description(dialog, lines: 4),
            dialog.mainButton = Button("Get rid of it", dialog.OnPressPrimary, 400, Palette.Orange)));
    }

    /// <summary>
    /// Both currency holders put a row at Places.TopRow, so they overlap if shown together.
    /// </summary>
    static void Lobby(UIBuilder ui, UILobby screen) => ui.RoomScreen(
        UIID.Lobby, screen,
        screen.normalCurrencyHolder = OwnedRow(EntityID.CurrencyGems, EntityID.CurrencyGold).At(Places.TopRow),
        screen.alienCurrencyHolder = Group(
            OwnedRow(EntityID.CurrencyShard, EntityID.CurrencyOrb, EntityID.CurrencyCube).At(Places.TopRow),
            Owned(EntityID.CurrencyGems, 240).At(Places.Gems),
            Owned(EntityID.CurrencyGold, 240).At(Places.Gold)),
        OptionsButton().At(Places.OptionsOverDoor),
        SelectionArea(screen, "Tap someone to see who they are, and again to hear what they want."),
        ExitButton(screen, Room.Dungeon, "Lair").At(Places.BottomRow(0)));

    /// <summary>
    /// The options button takes its X from one place and its Y from another, so moving either place
    /// shifts it.
    /// </summary>
    static void Vault(UIBuilder ui, UIVault screen) => ui.RoomScreen(
        UIID.Vault, screen,
        OwnedRow(EntityID.CurrencyGems, EntityID.CurrencyGold, EntityID.CurrencyOrb).At(Places.TopRow),
        OptionsButton().At(Places.OptionsOverDoor.X, Places.Gems.Y),
        SelectionArea(screen, "Tap a relic to see what it does. It only works from a pedestal."),
        ExitButton(screen, Room.Lobby, "Lobby").At(Places.BottomRow(0)),
        screen.sellPanel = SellButton().At(Places.BottomRow(2)),
        RoomButton(screen, UIID.VaultShop, "Prizes", "IconGift").With(screen.relicNotification = Dot()).At(Places.Shop));

    static void Lock(UIBuilder ui, UILock screen)
    {
        screen.tutorialID = TutorialID.TutorialLockUI;
        // The lair manager is looked up at each press, not while the screen is built.
        screen.unlockAllButton =
            Button("Unlock all", () => screen.GetLairManager().UnlockAllTilesCurrentRoom(), 270, Palette.Green);
        screen.lockAllButton = Button("Lock all", () => screen.GetLairManager().LockAllTilesCurrentRoom(), 270, Palette.Orange);
        var help = Body("Tap a tile to lock or unlock it. Whatever is locked stays where it is.", 450, 3).Left();
        // The help and the two buttons take 450 + 270 + 270 = 990 units of the panel's width
        // before any gaps.
        ui.RoomScreen(
            UIID.Lock, screen,
            ui.TitleBar("Lock tiles", icon: "IconLock").At(0, 934),
            Panel(FullWidth, InfoHeight).With(Row(help, screen.unlockAllButton, screen.lockAllButton)).At(Places.SelectedEntity));
    }
}
