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

/// <summary>Browses the board entities.</summary>
public sealed class UIDeveloperSpawnPanel : UIDeveloperBrowserPanel
{
    public override void UpdatePanel() => Show(GetCheatManager().spawnListNumber, GetCheatManager().GetCurrentSpawnEntity());

    public void SetSpawnList(int number)
    {
        (GetCheatManager().spawnListNumber, GetCheatManager().spawnNumber) = (number, 0);
        UpdatePanel();
    }
}

/// <summary>Browses the skins.</summary>
public sealed class UIDeveloperSkinPanel : UIDeveloperBrowserPanel
{
    public Label lockText = null!;
    public Node lockIcon = null!;

    public override void UpdatePanel()
    {
        var skin = GetCheatManager().GetCurrentSkinEntity();
        Show(GetCheatManager().skinListNumber, skin);
        lockIcon.Active = skin?.IsUnlocked() == true;
        lockText.Text = lockIcon.Active ? "Lock?" : "Unlock?";
    }

    public void SetSkinList(int number)
    {
        (GetCheatManager().skinListNumber, GetCheatManager().skinNumber) = (number, 0);
        UpdatePanel();
    }
}
