namespace Ombrelix.Scenes.Core;

/// <summary>The music of each part of the game. Each start time is the top of a section.</summary>
public static class Themes
{
    public static MainTheme Starter => Theme(Sounds.Get("ThemeStarter"), 0, 15);

    /// <summary>One for each growth stage.</summary>
    public static List<MainTheme> Devourer => Sounds.Takes("ThemeDevourer").ConvertAll(clip => Theme(clip, 0, 20.86f, 41.73f));

    public static MainTheme Bees => Theme(Sounds.Get("ThemeBees"), 0, 27.42f);

    public static MainTheme Halloween => Theme(Sounds.Get("ThemeHalloween"), 0, 36.91f);

    public static MainTheme Xmas => Theme(Sounds.Get("ThemeXmas"), 0, 38.39f);

    static MainTheme Theme(AudioClip clip, params List<float> startTimes) =>
        new() { backgroundMusic = clip, startTimes = startTimes };
}
