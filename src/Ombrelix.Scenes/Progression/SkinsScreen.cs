/*
 * Lays out the skins screen with its three tabs, and has SkinPanels build the shop rows and
 * dialogs along with it. The list builder holds the factories for notes, the wardrobe owner's row
 * and the tiles. Both kinds of tile end in the same shared method and differ in panel class,
 * picture and width.
 */
namespace Ombrelix.Scenes.Progression;

/// <summary>The layouts of the skins screen.</summary>
static class SkinsScreen
{
    /// <summary>
    /// Three tiles stand in a row with two gaps between them, or two wide ones with a single gap.
    /// </summary>
    const float TileWidth = (FullWidth - 2 * Gap) / 3;
    const float WideTileWidth = (FullWidth - Gap) / 2;

    static readonly string WhenTheLobbyOpens = "The Tip Stone sits in the Lobby, so its looks go on sale once the Lair Door opens. "
        + $"From Devourer level {SpawnerEntity.KeyPartLevel + 1}, stations now and then turn up halves of its key.";

    public static void Build(MainBuilder main)
    {
        var screen = new UISkins { refreshEachTimeOnUpdate = false };
        var whenOnSale = $"Skins go on sale when the shop opens, at Lvl {ShopBuilder.ShopLevel}.";
        var builder = new UIListSkinsObjectsBuilder
        {
            defaultPanel = NoteRow,
            skinPanels =
                [NoteRow, () => EntityRow(new WardrobeOwnerRow(main.Game.skinManager, whenOnSale)).WithoutLevel(),
                    Tile, DevourerTile, Tile],
        };
        var page = new Page("Skins") { Icon = "IconSkins", Tabs = ["Ombrelix", "Devourer", "Tip Stone"] };
        // The list can only be made once its height is known, so it is built in the callback that
        // receives it.
        main.UI.PageScreen(
            UIID.Skins, screen, page, height => screen.listObjectsBuilder = ScrollList(builder, new(), ListWidth, height));
        var skins = main.Game.skinManager;
        // Indexes follow Tabs: 1 is Devourer and 2 is Tip Stone. The Tip Stone needs both the sale
        // and the Lobby, and its text names the sale first, so the Lobby is mentioned only when it
        // is the one thing missing.
        screen.gameButtons[1].requirement = new Condition(skins.AreSkinsOnSale, () => whenOnSale);
        screen.gameButtons[2].requirement = new Condition(
            () => skins.AreSkinsOnSale() && main.Game.lobbyManager.IsRoomUnlocked(),
            () => skins.AreSkinsOnSale() ? WhenTheLobbyOpens : whenOnSale);
        SkinPanels.Build(main.UI);
    }

    static UIPanel Tile()
    {
        var panel = new UISkinPanel();
        return Tile(panel, Portrait(panel, 240), TileWidth);
    }

    static UIPanel DevourerTile()
    {
        var panel = new UIDevourerSkinPanel();
        var stage = SkinPanels.Stage(panel, WideTileWidth - 2 * Padding).With(
            panel.leftArrow = SkinPanels.LeftArrow(panel.PressLeft), panel.rightArrow = SkinPanels.RightArrow(panel.PressRight));
        return Tile(panel, stage, WideTileWidth);
    }

    static UIPanel Tile(UISkinPanel panel, Node picture, float width)
    {
        var inner = width - 2 * Padding;
        panel.infoButton = CornerInfo(new ConfirmButton { confirmID = ConfirmID.ViewWithIconAndDesc, uiPanel = panel });
        // Wear, Worn and the line on where a skin is sold share one place under the picture. The
        // button serves as equipPanel and mainButton, and the line as purchasePanel and
        // originText.
        panel.equipPanel = panel.mainButton = Button("Wear", panel.OnPressPrimary, inner, Palette.Green);
        panel.activePanel = Hollow(inner, ButtonHeight).With(Figure("Worn", size: 40).Tinted(Palette.Slime.Base));
        panel.ownedPanel = Overlay(panel.equipPanel, panel.activePanel);
        panel.purchasePanel = panel.originText = Body("Sold in the shop", inner, lines: 3, size: 30);
        return panel.Around(Card(Column(10,
            panel.mainName = Title(width: inner, size: 36),
            picture.With(panel.infoButton),
            Overlay(panel.ownedPanel, panel.purchasePanel))));
    }

    /// <summary>
    /// Takes functions rather than values, so that the state and the text are worked out afresh
    /// each time they are asked for.
    /// </summary>
    sealed class Condition(Func<bool> holds, Func<string> lockedText) : Requirement
    {
        public override bool CheckRequirementsSpecific() => holds();

        public override string GetLockedText() => lockedText();
    }
}
