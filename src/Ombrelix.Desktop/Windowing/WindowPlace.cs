namespace Ombrelix.Desktop.Windowing;

/// <summary>Where the window stood and how large it was, kept among the preferences so that the next start opens it there.</summary>
sealed record WindowPlace(int Left, int Top, int Width, int Height)
{
    const string MaximisedKey = "WindowMaximised";
    const string LeftKey = "WindowLeft";
    const string TopKey = "WindowTop";
    const string WidthKey = "WindowWidth";
    const string HeightKey = "WindowHeight";

    // So much of the window's top must lie on a screen for the player to take hold of it and drag it.
    const int GripWidth = 100;
    const int GripHeight = 24;

    /// <summary>The place that an earlier run left, if it left one.</summary>
    public static WindowPlace? Read(Preferences preferences)
    {
        var place = new WindowPlace(
            preferences.GetInt(LeftKey), preferences.GetInt(TopKey), preferences.GetInt(WidthKey), preferences.GetInt(HeightKey));
        return place is { Width: > 0, Height: > 0 } ? place : null;
    }

    /// <summary>Whether an earlier run left the window maximised; its place is then the one it had before.</summary>
    public static bool WasMaximised(Preferences preferences) => preferences.GetInt(MaximisedKey) == 1;

    public static void WriteMaximised(Preferences preferences, bool maximised) => preferences.SetInt(MaximisedKey, maximised ? 1 : 0);

    public void Write(Preferences preferences)
    {
        preferences.SetInt(LeftKey, Left);
        preferences.SetInt(TopKey, Top);
        preferences.SetInt(WidthKey, Width);
        preferences.SetInt(HeightKey, Height);
    }

    /// <summary>Whether enough of the window's top lies on one of the screens, given by their usable bounds, to grip it.</summary>
    public bool CanBeGrippedOn(IEnumerable<(int Left, int Top, int Width, int Height)> screens) => screens.Any(screen =>
        Math.Min(Left + Width, screen.Left + screen.Width) - Math.Max(Left, screen.Left) >= Math.Min(GripWidth, Width)
        && Math.Min(Top + GripHeight, screen.Top + screen.Height) - Math.Max(Top, screen.Top) >= GripHeight);
}
