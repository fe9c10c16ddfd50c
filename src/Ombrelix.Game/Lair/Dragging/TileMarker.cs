namespace Ombrelix.Game.Lair.Dragging;

/// <summary>A mark on a tile that grows and fades in, and shrinks and fades out.</summary>
public abstract class TileMarker : GameClass
{
    const float Seconds = .1f;

    public void Appear()
    {
        Opacity = 0;
        Change(to: 1);
    }

    public void Vanish() => Change(to: 0).Call(Destroy);

    Tween Change(float to)
    {
        this.Tween().Scale(to, Seconds);
        return this.Tween().FadeAll(to, Seconds);
    }
}

/// <summary>The frame round the selected tile.</summary>
public sealed class TileSelector : TileMarker
{
    public Image backSprite = null!;

    public void UpdateSelector(int tileNumber) => backSprite.SortingOrder = tileNumber * 10 - 2;
}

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

/// <summary>What a drop would do.</summary>
public enum MergeSelectorState
{
    Merge,
    Fight,
    Split,
}
