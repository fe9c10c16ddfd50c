namespace Ombrelix.Game.UI.Displays;

/// <summary>What a countdown runs to.</summary>
public enum TimeUntil
{
    None,
    EightHour,
    Day,
    Event,
    Week,
}
