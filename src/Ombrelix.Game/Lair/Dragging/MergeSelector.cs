namespace Ombrelix.Game.Lair.Dragging;

/// <summary>Shows during a drag that a drop on its tile would merge, fight or split.</summary>
public sealed class MergeSelector : TileMarker
{
    /// <summary>The animator's integer, which holds a <see cref="MergeSelectorState"/>.</summary>
    public const string StateParameter = "State";

    public Animator animator = null!;

    public void PlaceMergeSelector(MergeSelectorState state)
    {
        animator.SetInteger(StateParameter, (int)state);
        Appear();
    }
}
