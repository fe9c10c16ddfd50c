namespace Ombrelix.Game.Progression.Skins;

/// <summary>The dialog after a skin is bought: the look, and what it cost and became of it.</summary>
public sealed class UIConfirmBoughtSkinPanel : UIConfirmPanel
{
    public override void UpdatePanel()
    {
        base.UpdatePanel();
        if (activeGameEntity is CharacterSkinEntity skin)
            mainDesc?.Text = skin.GetBoughtText();
    }
}
