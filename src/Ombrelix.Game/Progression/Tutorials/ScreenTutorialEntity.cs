namespace Ombrelix.Game.Progression.Tutorials;

/// <summary>
/// A dialogue that shows a newcomer round a screen when it first opens. A player who has been through the Time Machine
/// has long used every such screen, so it is not shown to them, even when their save never recorded it as read.
/// </summary>
public sealed class ScreenTutorialEntity : TutorialEntity
{
    public override bool IsLongPast() => GetPrestigeManager().GetPrestigeLevel() > 0;
}
