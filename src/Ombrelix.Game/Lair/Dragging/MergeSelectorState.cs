namespace Ombrelix.Game.Lair.Dragging;

/// <summary>What a drop would do.</summary>
public enum MergeSelectorState
{
    Merge,
    Fight,
    Split,
}
