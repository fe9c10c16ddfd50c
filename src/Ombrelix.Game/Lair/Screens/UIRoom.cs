/*
 * Rebuilds the info panel at each full refresh instead of adapting the old one. A subclass names
 * the active tile, GetSelectedEntity takes the entity from it, and UpdatePanel builds the matching
 * panel, whose progress bars UpdatePanelOnSecond then keeps moving.
 */
namespace Ombrelix.Game.Lair.Screens;

/// <summary>The screen of a room. Under the board it shows the panel of whatever is selected.</summary>
public abstract class UIRoom : UIClass
{
    public UIPanel? activePanel;
    public Func<UIPanel> nothingSelectedPanel = null!;
    public Node activePanelHolder = null!;
    public GameButton cheatButton = null!;

    public abstract DungeonTile? GetActiveTile();

    public override void Initialize()
    {
        base.Initialize();
        cheatButton.Active = GetCheatManager().CanCheat();
    }

    public override void UpdateButtons() => gameButtons.ForEach(button => button.UpdateButtonsInteractability());

    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        var entity = GetSelectedEntity();
        activePanel?.Hidden().Destroy();
        // The chosen factory is called here. An entity without an infoPanel also falls back on
        // nothingSelectedPanel, which must therefore be set.
        activePanel = activePanelHolder.Add((entity?.infoPanel ?? nothingSelectedPanel)());
        activePanel.BuildPanel(entity);
    }

    public override void UpdatePanelOnSecond() => activePanel?.UpdateProgressBars();

    protected PhysicalEntity? GetSelectedEntity() => GetActiveTile().Alive()?.linkedEntity;
}
