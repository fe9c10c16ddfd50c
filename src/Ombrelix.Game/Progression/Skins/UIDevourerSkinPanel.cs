namespace Ombrelix.Game.Progression.Skins;

/// <summary>A skin of the Devourer, with arrows to choose the stage of growth that it is worn at.</summary>
public sealed class UIDevourerSkinPanel : UISkinPanel
{
    public GameButton leftArrow = null!;
    public GameButton rightArrow = null!;

    int mode;

    DevourerSkinEntity DevourerSkin => (DevourerSkinEntity)Skin;

    public override bool IsDevourerSkin() => true;

    // The random skin has no looks of its own: it draws the stage as well.
    public override bool IsActiveSkin() =>
        base.IsActiveSkin() && (Skin.entityID == EntityID.SkinRandom || mode == GetDevourerManager().GetDevourerVisualLevel());

    public override void BuildPanel(GameEntity? entity)
    {
        activeGameEntity = entity;
        if (base.IsActiveSkin())
            mode = GetDevourerManager().GetDevourerVisualLevel();
        UpdatePanel();
    }

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        DevourerSkin.ShowLook(animatedIcon, mode);
        leftArrow.Active = rightArrow.Active = Skin.IsUnlocked() && DevourerSkin.GetMaxAvailableSkin() >= 2;
    }

    public void PressLeft() => ChangeMode(-1);

    public void PressRight() => ChangeMode(1);

    public override void OnPressPrimary()
    {
        if (Skin.IsUnlocked())
            GetDevourerManager().SetDevourerVisualLevel(mode);
        base.OnPressPrimary();
    }

    void ChangeMode(int modifier)
    {
        mode = DevourerSkin.StepLook(mode, modifier);
        UpdatePanel();
    }
}
