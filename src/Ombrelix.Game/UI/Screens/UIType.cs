namespace Ombrelix.Game.UI.Screens;

/// <summary>How a screen relates to the world behind it.</summary>
public enum UIType
{
    /// <summary>A panel over the dimmed world.</summary>
    Normal,

    /// <summary>The world itself is the screen: no dimming, bottom bar or back button.</summary>
    Gameworld,

    /// <summary>No dimming.</summary>
    Arrangement,

    /// <summary>No dimming and no back button.</summary>
    Cinematic,
}
