namespace Ombrelix.Game.UI.Lists;

/// <summary>A screen with a list of its own on each tab. The lists are built once, at start-up.</summary>
public class UIClassDisplayObjectsMultiple : UIClass
{
    public readonly List<UIListObjectsBuilder> listObjectsBuilder = [];
    public readonly List<Node> canvases = [];

    public IReadOnlyList<GameEntity> entitiesToBuild = [];

    public virtual void BuildAllPanels() { }

    public void BuildListOfEntities(IReadOnlyList<GameEntity> list, int i) =>
        listObjectsBuilder[i].BuildListObjects(entitiesToBuild = list, animate: true);

    public override void Initialize() => BuildAllPanels();

    public override void OpenPanel()
    {
        for (var i = 0; i < canvases.Count; i++)
            canvases[i].Active = i == GetMode();
        base.OpenPanel();
    }

    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        listObjectsBuilder[GetMode()].UpdatePanels();
    }
}
