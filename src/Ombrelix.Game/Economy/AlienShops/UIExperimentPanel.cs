namespace Ombrelix.Game.Economy.AlienShops;

/// <summary>An experiment, with a mark for its level once it has been begun.</summary>
public sealed class UIExperimentPanel : UIPanel
{
    public Image levelIcon = null!;
    public Sprite[] levelSprites = [];

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        levelHolder?.Active = activeGameEntity!.IsUnlocked();
        levelIcon.Sprite = levelSprites.ElementAtOrDefault(activeGameEntity!.GetQuantity());
    }
}
