namespace Ombrelix.Game.UI.Menus;

/// <summary>A spell in the book, with a mark for its level once it has been learnt.</summary>
public sealed class UISpellPanel : UIPanel
{
    public Image levelIcon = null!;
    public Sprite[] levelSprites = [];

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var spell = activeGameEntity!;
        levelHolder?.Active = spell.IsUnlocked();
        if (spell.IsUnlocked() && levelSprites.ElementAtOrDefault(spell.GetQuantity()) is { } mark)
            levelIcon.Sprite = mark;
    }

    // A page is shown all at once.
    public override void ExpandPanel() { }

    public override void HidePanelInstant() { }
}
