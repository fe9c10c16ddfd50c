namespace Ombrelix.Game.DevTools;

/// <summary>A tab of the cheat dialog that shows one entity of one of several lists.</summary>
public abstract class UIDeveloperBrowserPanel : UIPanel
{
    /// <summary>One for each list.</summary>
    public GameButton[] gameButtons = [];
    public UIPanel mainPanel = null!;

    protected void Show(int listNumber, GameEntity? entity)
    {
        for (var i = 0; i < gameButtons.Length; i++)
            gameButtons[i].SetInteractability(i != listNumber);
        mainPanel.Active = entity is not null;
        mainPanel.BuildPanel(entity);
    }
}
