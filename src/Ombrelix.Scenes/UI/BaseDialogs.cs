/*
 * Registers the dialogs that are not tied to one feature, from a bare text to a purchase with
 * picture and description. The purchase dialogs are laid out with Dialog and those that only
 * inform with Notice. ViewCurrency adds a bar, an amount, an hourly rate and, through Kindred, the
 * player's runes.
 */
using Ombrelix.Scenes.Menus;

namespace Ombrelix.Scenes.UI;

/// <summary>The dialogs that any feature may use for any entity, and the one that describes a currency.</summary>
static class BaseDialogs
{
    public static void Build(UIBuilder ui)
    {
        ui.Dialog<UIConfirmPanel>(ConfirmID.SimpleText, dialog => Notice(dialog, null, Description(dialog, lines: 5)));
        ui.Dialog<UIConfirmPanel>(ConfirmID.PurchaseSimpleJustText,
            dialog => Dialog(dialog, null, Description(dialog, lines: 4)));
        ui.Dialog<UIConfirmPanel>(ConfirmID.PurchaseWithIconAndDesc,
            dialog => Dialog(dialog, null, Showcase(dialog), Description(dialog)));
        ui.Dialog<UIConfirmPanel>(ConfirmID.ViewWithIconAndDesc,
            dialog => Notice(dialog, null, Showcase(dialog), Description(dialog)));
        ui.Dialog<UIConfirmViewCurrencyPanel>(ConfirmID.ViewCurrency, ViewCurrency);
    }

    /// <summary>
    /// The hourly rate and the runes start hidden, so the dialog shows them only once something
    /// turns them on. Their nodes are kept in the dialog's fields for that purpose.
    /// </summary>
    static UIConfirmPanel ViewCurrency(UIConfirmViewCurrencyPanel dialog) => Notice(
        dialog, null,
        Showcase(dialog, 200).Expanding(dialog.uIAnimationElements),
        dialog.progressBar = Bar(560, 74),
        dialog.currencyTextHolder = new Image(Boxes.Track).Sized(420, 74)
            .With(dialog.currencyText = Figure(width: 380, size: 44)),
        Description(dialog),
        dialog.currencyPerHourPanel = Column(0,
            Row(8, dialog.currencyPerHourIcon = Icon(60), dialog.currencyPerHourText = Figure(width: 290, size: 38)),
            dialog.upToCapText = Body("Up to the cap", 400, lines: 1)).Hidden(),
        Kindred(dialog));

    // Every rune that the player has met, three to a row, under whichever of them was tapped.
    static Node Kindred(UIConfirmViewCurrencyPanel dialog)
    {
        // The views follow the order of RuneMenus.Runes, and the rows below are cut from this same
        // collection. There must be at least three runes, or the slices fail; with more than six,
        // the second row would grow longer than the first.
        dialog.kindred = [.. RuneMenus.Runes.Select(rune => Owned(rune, 200, describes: false))];
        return dialog.kindredHolder = Column(12,
            Body("Your runes", DialogWidth, lines: 1),
            Row(12, dialog.kindred[..3]), Row(12, dialog.kindred[3..])).Hidden();
    }
}
