namespace Ombrelix.Game.Lair.Tiles;

// The marker of the selected tile, and those that show during a drag what a drop would do.
public partial class DungeonTile
{
    public TileSelector? tileSelector;
    public MergeSelector? mergeSelector;

    public virtual Vector2 GetTileSelectorPosition() => Vector2.Zero;

    public void ShowTileSelector()
    {
        if (tileSelector is not null)
            return;
        tileSelector = Add(GetLairManager().tileSelector());
        tileSelector.Position = GetTileSelectorPosition();
        tileSelector.UpdateSelector(tileNumber);
        tileSelector.Appear();
    }

    public void DestroyTileSelector()
    {
        tileSelector?.Vanish();
        tileSelector = null;
    }

    public void ShowMergeSelector(MergeSelectorState state)
    {
        if (mergeSelector is not null)
            return;
        mergeSelector = Add(GetLairManager().mergeSelector());
        mergeSelector.PlaceMergeSelector(state);
        linkedEntity?.OnMergeSelectorShow();
    }

    /// <summary>Marks the tile if dropping the entity on it would do more than move it.</summary>
    public void ShowMergeSelectorFor(PhysicalEntity dragged)
    {
        if (CanMergeEntities(dragged))
            ShowMergeSelector(MergeSelectorState.Merge);
        else if (CanFightEntities(dragged))
            ShowMergeSelector(MergeSelectorState.Fight);
        else if (CanSplitEntities(dragged))
            ShowMergeSelector(MergeSelectorState.Split);
    }

    public void DestroyMergeSelector()
    {
        if (mergeSelector is null)
            return;
        mergeSelector.Vanish();
        mergeSelector = null;
        linkedEntity?.OnMergeSelectorDestroy();
    }
}
