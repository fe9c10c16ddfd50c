namespace Ombrelix.Game.Core;

/// <summary>The store that a build is made for.</summary>
public enum TargetPlatform
{
    None,
    iOS,
    GooglePlay,
}
