namespace Ombrelix.Game.Progression.Skins;

/// <summary>The dialog that buys a skin of the Devourer, which it shows as it will arrive: at the stage shown now.</summary>
public sealed class UIConfirmPurchaseDevourerSkinPanel : UIConfirmPanel
{
    public override void UpdatePanel()
    {
        base.UpdatePanel();
        (activeGameEntity as DevourerSkinEntity)?.ShowLook(animatedIcon, GetDevourerManager().GetDevourerVisualLevel());
    }
}
