namespace Ombrelix.Game.Progression.Skins;

/// <summary>A skin of the Devourer in a shop, with arrows to see it at each stage of growth.</summary>
public sealed class UIPurchaseDevourerSkinPanel : UIPurchaseSkinPanel
{
    int mode;

    DevourerSkinEntity Skin => (DevourerSkinEntity)activeGameEntity!;

    // It opens on the stage that the Devourer shows now, the look that a skin bought here arrives in.
    public override void BuildPanel(GameEntity? entity)
    {
        if (entity != activeGameEntity)
            mode = GetDevourerManager().GetDevourerVisualLevel();
        base.BuildPanel(entity);
    }

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        Skin.ShowLook(animatedIcon, mode);
    }

    public void PressLeft() => ChangeMode(-1);

    public void PressRight() => ChangeMode(1);

    void ChangeMode(int modifier)
    {
        mode = Skin.StepLook(mode, modifier);
        UpdatePanel();
    }
}
