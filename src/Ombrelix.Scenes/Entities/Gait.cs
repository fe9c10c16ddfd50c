namespace Ombrelix.Scenes.Entities;

/// <summary>How an entity moves while it stands on the board with nothing to do.</summary>
public enum Gait { Breathe, Pant, Wobble, Lurch, Sway, Waddle, Float, Flutter, Caper, Throb }
