namespace Ombrelix.Engine.Input;

/// <summary>A rectangle of the world that the pointer can hit. Where two overlap, the higher sorting order wins.</summary>
public sealed class Collider : Node;
