namespace Ombrelix.Game.UI.Screens;

/// <summary>Tells a countdown that a second has passed.</summary>
public delegate void UpdateTimeNow();
