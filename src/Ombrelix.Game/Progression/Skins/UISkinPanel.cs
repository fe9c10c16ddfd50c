/*
 * Shows one skin as owned or not and worn or not, and on a press makes it the linked character's
 * active skin. UpdatePanel derives all of this afresh from the skin, so a change shows only after
 * a refresh.
 */
namespace Ombrelix.Game.Progression.Skins;

/// <summary>A skin on the skins screen. Its button puts it on.</summary>
public class UISkinPanel : UIPanel
{
    public Node activePanel = null!;
    public Node equipPanel = null!;
    public GameButton infoButton = null!;

    /// <summary>Says where a skin that is not owned can be had.</summary>
    public Label originText = null!;

    protected CharacterSkinEntity Skin => (CharacterSkinEntity)activeGameEntity!;

    public virtual bool IsActiveSkin() => Skin.linkedEntity.IsActiveSkin(Skin.entityID);

    public virtual bool IsDevourerSkin() => false;

    public override void UpdatePanel()
    {
        var isOwned = Skin.IsUnlocked();
        mainName?.Text = Skin.GetEntityName();
        // The Devourer's panel draws its own icon, for the stage chosen with its arrows.
        if (!IsDevourerSkin())
            ShowIcon(Skin);
        mainIcon?.Color = isOwned ? Color.White : GetColorManager().undiscoveredColor;
        ownedPanel?.Active = isOwned;
        purchasePanel?.Active = !isOwned;
        if (Skin.GetOriginText() is { Length: > 0 } origin)
            originText.Text = origin;
        // Set first, because the equip panel and the button's state are derived from it.
        activePanel.Active = IsActiveSkin();
        equipPanel.Active = !activePanel.Active;
        mainButton?.SetInteractability(isOwned && equipPanel.Active);
        infoButton.Active = Skin.ShowInfoButton();
    }

    public override void OnPressPrimary()
    {
        if (!Skin.IsUnlocked())
            return;
        Skin.linkedEntity.SetActiveSkin(Skin.entityID);
        // Refreshes the whole screen, since the skin worn until now must lose its active mark too.
        GetUIManager().FindUI(UIID.Skins)?.UpdatePanel(onOpen: false);
    }
}
