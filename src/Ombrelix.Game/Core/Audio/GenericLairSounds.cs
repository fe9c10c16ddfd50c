namespace Ombrelix.Game.Core.Audio;

/// <summary>The sounds of entities that have none of their own.</summary>
public enum GenericLairSounds
{
    None,
    PickUp,
    Tap,
}
