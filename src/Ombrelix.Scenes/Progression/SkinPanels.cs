/*
 * Registers the dialogs for buying a skin and gives each skin of the skin manager the factory for
 * its shop row. The shop that a skin belongs to decides the look of its card and price button, and
 * a Devourer skin gets a wide row with arrows instead of the plain one. SkinsScreen.Build calls
 * Build, and its Devourer tiles borrow the stage and the arrows from here.
 */
namespace Ombrelix.Scenes.Progression;

/// <summary>How a skin is offered in a shop, and the dialogs that buy it.</summary>
public static class SkinPanels
{
    const float PriceWidth = 240;

    public static void Build(UIBuilder ui)
    {
        ui.Dialog<UIConfirmPanel>(
            ConfirmID.PurchaseSkin, dialog => Dialog(dialog, null, Showcase(dialog, 300), Description(dialog, lines: 4)));
        ui.Dialog<UIConfirmBoughtSkinPanel>(
            ConfirmID.BoughtSkin, dialog => Notice(dialog, null, Showcase(dialog, 300), Description(dialog, lines: 2)));
        ui.Dialog<UIConfirmPurchaseDevourerSkinPanel>(
            ConfirmID.PurchaseDevourerSkin, dialog => Dialog(dialog, null, Stage(dialog, 480), Description(dialog, lines: 4)));
        foreach (var skin in ui.Manager.GetSkinManager().GetAllSkins())
        {
            var look = skin.shopToUpdate == UIID.SeasonalShop ? ConfirmPanelType.Seasonal : ConfirmPanelType.Store;
            // Look and card are settled once for a skin, and its factory captures them, so the
            // rows it makes later share the one sprite. A change of shopToUpdate after this point
            // has no effect on them.
            var card = ui.CardBox(look);
            skin.uiPanelOverride = skin is DevourerSkinEntity ? () => DevourerRow(look, card) : () => SkinRow(look, card);
        }
    }

    /// <summary>A hollow for the Devourer, whose pictures are wider than they are high.</summary>
    public static Image Stage(UIPanel panel, float width) =>
        Hollow(width, 300).With(panel.mainIcon = panel.animatedIcon = Icon(0).Sized(368, 276));

    public static GameButton LeftArrow(Action onPress) => Arrow("IconArrowLeft", onPress).Pin(Edge.BottomLeft, -10, -6);

    public static GameButton RightArrow(Action onPress) => Arrow("IconArrowRight", onPress).Pin(Edge.BottomRight, 10, -6);

    static GameButton Arrow(string picture, Action onPress) => IconButton(picture, onPress, 90);

    static UIPanel SkinRow(ConfirmPanelType look, Sprite card)
    {
        var panel = new UIPurchaseSkinPanel();
        return EntityRow(panel, PriceButton(panel, ConfirmID.PurchaseSkin, look, PriceWidth), card);
    }

    static UIPanel DevourerRow(ConfirmPanelType look, Sprite card)
    {
        const float stageWidth = 480;
        const float textWidth = FullWidth - 2 * Padding - stageWidth - Gap;
        var panel = new UIPurchaseDevourerSkinPanel();
        var text = Column(4,
            panel.mainName = Title(width: textWidth, size: 42),
            panel.mainDesc = Body("", textWidth, 3, 31),
            PriceButton(panel, ConfirmID.PurchaseDevourerSkin, look, PriceWidth));
        // Stage also sets the panel's mainIcon and animatedIcon. The arrows are pinned over the
        // stage, so textWidth need not allow for them.
        var stage = Stage(panel, stageWidth).With(LeftArrow(panel.PressLeft), RightArrow(panel.PressRight));
        return panel.Around(Card(Row(stage, text), card));
    }
}
