namespace Ombrelix.Engine.Input;

/// <summary>
/// Where the pointer is, for the node that handles it. An event goes to the nearest node, from the one that was hit
/// upwards, that has the matching handler interface.
/// </summary>
/// <param name="Delta">The move since the last event, in canvas units.</param>
/// <param name="Dragged">The node whose drag is under way, if any.</param>
public readonly record struct PointerEvent(Vector2 WorldPoint, Vector2 Delta, Node? Dragged);
