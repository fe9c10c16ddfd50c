namespace Ombrelix.Game.UI.Menus;

/// <summary>Buys the next level of a spell, or of an experiment, which makes an entrance of its own.</summary>
public sealed class UIConfirmSpellPanel : UIConfirmPanel
{
    public bool experiment;

    public override bool AnimateHolder() => !experiment;

    public override void BuildPanel(GameEntity? entity)
    {
        if (experiment)
            AnimateUIElements();
        base.BuildPanel(entity);
    }
}
