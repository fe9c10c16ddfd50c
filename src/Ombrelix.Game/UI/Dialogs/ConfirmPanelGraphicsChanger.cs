/*
 * Swaps the sprite of one image to suit the open dialog's type, whenever UIConfirmation updates
 * its panel and applies the look.
 */
namespace Ombrelix.Game.UI.Dialogs;

/// <summary>Gives one piece of the dialog frame the look of the open dialog.</summary>
public sealed class ConfirmPanelGraphicsChanger : GameClass
{
    public Image? mainGraphic;
    public Sprite? normalSprite;
    public Sprite? storeSprite;
    public Sprite? alienSprite;
    public Sprite? seasonalSprite;

    public void ChangeGraphic(ConfirmPanelType type)
    {
        var sprite = type switch
        {
            ConfirmPanelType.Normal => normalSprite,
            ConfirmPanelType.Store => storeSprite,
            ConfirmPanelType.Alien => alienSprite,
            ConfirmPanelType.Seasonal => seasonalSprite,
            _ => null,
        };
        // A type without a sprite leaves the image as it was: after a Store dialog set
        // storeSprite, an Alien one with a null alienSprite still shows it.
        if (sprite is not null)
            mainGraphic?.Sprite = sprite;
    }
}
