namespace Ombrelix.Game.UI.Menus;

/// <summary>Buys the next level of a spell, or of an experiment, which makes an entrance of its own.</summary>
public sealed class UIConfirmSpellPanel : UIConfirmPanel
{
    public bool experiment;

    public override bool AnimateHolder() => !experiment;
}
