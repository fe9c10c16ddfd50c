namespace Ombrelix.Game.Core;

/// <summary>Where a build is meant to run. The phones' values name their stores; the desktop has none.</summary>
public enum TargetPlatform
{
    None,
    iOS,
    GooglePlay,
    Desktop,
}
