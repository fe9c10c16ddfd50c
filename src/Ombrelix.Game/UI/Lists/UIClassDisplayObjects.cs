namespace Ombrelix.Game.UI.Lists;

/// <summary>A screen that shows a list of entities.</summary>
public class UIClassDisplayObjects : UIClass
{
    public UIListObjectsBuilder listObjectsBuilder = null!;
    public IReadOnlyList<GameEntity> entitiesToBuild = [];

    /// <summary>When false, a refresh only rebinds the rows, and only opening the screen rebuilds them.</summary>
    public bool refreshEachTimeOnUpdate = true;

    /// <summary>Each kind of list fills <see cref="entitiesToBuild"/> here.</summary>
    public virtual void BuildListOfEntities(IReadOnlyList<GameEntity> list) => entitiesToBuild = list;

    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        if (onOpen)
            RebuildPanels();
        else if (refreshEachTimeOnUpdate)
            RebuildInPlace();
        else
            listObjectsBuilder.UpdatePanels();
    }

    public void RebuildPanels()
    {
        BuildListOfEntities(entitiesToBuild);
        listObjectsBuilder.BuildListObjects(entitiesToBuild, animate: true);
    }

    /// <summary>Rebuilds the rows only if the list is another by now, and keeps the player's place in it.</summary>
    protected void RebuildIfChanged()
    {
        var shown = entitiesToBuild;
        BuildListOfEntities(shown);
        if (!entitiesToBuild.SequenceEqual(shown))
            RebuildInPlace();
    }

    // A purchase or a dialog refreshes the screen under the player's pointer: the rows come back where they were,
    // without their reveal, so that the player need not find their place again.
    void RebuildInPlace()
    {
        BuildListOfEntities(entitiesToBuild);
        var scroll = listObjectsBuilder.listObjects.scrollRect;
        var place = scroll?.Offset ?? 0;
        listObjectsBuilder.BuildListObjects(entitiesToBuild, animate: false);
        scroll?.Offset = place;
    }
}
