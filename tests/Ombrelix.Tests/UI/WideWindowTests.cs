/*
 * Draws a game in windows of several shapes and measures where the bottom bar and the dialogue's
 * speakers land beside the game's 9:16 column. Colours are read from a screenshot's bitmap on both
 * sides of the column's edge and compared by Alike, while positions come from the scene as canvas
 * areas. Those areas follow the window last drawn, so a Screenshot of the wanted size has to come
 * before they are read.
 */
using SkiaSharp;

namespace Ombrelix.Tests.UI;

/// <summary>What a window wider than the game's column shows beside it.</summary>
public class WideWindowTests
{
    const int Width = 1600;
    const int Height = 900;
    /// <summary>
    /// In whole numbers the column is 900 * 9 / 16 = 506 pixels wide, so its left edge is at (1600
    /// - 506) / 2 = 547.
    /// </summary>
    const int ColumnLeft = (Width - Height * 9 / 16) / 2;

    [Fact]
    public void The_bottom_bar_runs_on_across_the_bands_to_the_window_s_edges()
    {
        using var game = TestGame.PastTutorial();
        game.Tap("Feats");
        game.Settle();
        using var shot = Shot(game);
        var barRow = Height - 12;
        var inColumn = shot.GetPixel(ColumnLeft + 8, barRow);
        Assert.All([shot.GetPixel(4, barRow), shot.GetPixel(ColumnLeft - 8, barRow), shot.GetPixel(Width - 4, barRow)],
            beside => AssertAlike(inColumn, beside));
        // Above the bar the bands show the dimmed room, which the bar is not.
        Assert.False(Alike(inColumn, shot.GetPixel(4, Height / 2)));
    }

    // A window a little wider than the column has bands too narrow for a speaker, who stays at the column's side.
    [Fact]
    public void A_speaker_s_glow_is_not_cut_off_at_the_column_s_edge()
    {
        const int narrower = 1280;
        using var game = Guest();
        using var image = game.Screenshot(narrower, Height);
        using var shot = SKBitmap.FromImage(image);
        var speaker = game.Scene.CanvasAreaOf(game.Find<UITutorial>().rightCharacter);
        Assert.True(speaker.High.X < Viewport.Width / 2);
        // Canvas heights count up from the middle and pixel rows down from the top: a speaker
        // centred a quarter of the view above the middle is read at row 450 - 225 = 225.
        var row = (int)(Height / 2 - (speaker.Low.Y + speaker.High.Y) / 2 * Height / Viewport.Height);
        var right = (narrower + Height * 9 / 16) / 2;
        AssertAlike(shot.GetPixel(right - 3, row), shot.GetPixel(right + 3, row));
    }

    [Fact]
    public void Where_the_bands_are_wide_enough_the_speakers_stand_in_them_and_leave_the_board_in_sight()
    {
        using var game = Guest();
        var tutorial = game.Find<UITutorial>();
        using (game.Screenshot(Width, Height))
        {
            var (speaker, bubble) = (game.Scene.CanvasAreaOf(tutorial.rightCharacter), game.Scene.CanvasAreaOf(tutorial.rightSpeechBubble));
            Assert.True(speaker.Low.X > Viewport.Width / 2 && bubble.Low.X > Viewport.Width / 2, $"{speaker} and {bubble} in the column");
        }
        using (game.Screenshot(540, 960))
            Assert.True(game.Scene.CanvasAreaOf(tutorial.rightSpeechBubble).High.X < Viewport.Width / 2);

        // The dialogue goes on with a tap on the bubble in the band, as with one in the column.
        using (game.Screenshot(Width, Height))
        {
            var line = tutorial.rightText.Text;
            // A tap counts only once the button is interactable, so the line noted above is still
            // the one on show.
            game.RunUntil(() => tutorial.mainButton.Interactable);
            var bubble = game.Scene.CanvasAreaOf(tutorial.rightSpeechBubble);
            var onBubble = Vector2.Transform((bubble.Low + bubble.High) / 2, game.Scene.Canvas.CanvasToView);
            // Without this the tap could land in the column and prove nothing about the bands.
            Assert.False(Viewport.Contains(onBubble));
            game.TapAt(onBubble);
            game.Settle();
            Assert.True(game.Dialogue == TutorialID.None || tutorial.rightText.Text != line);
        }
    }

    static TestGame Guest()
    {
        var game = TestGame.PastTutorial();
        game.Tutorial.FindTutorialEntityById(TutorialID.TutorialAlienSurgeon)!.Lock();
        game.Tutorial.PlayTutorial(TutorialID.TutorialAlienSurgeon);
        game.Settle();
        return game;
    }

    /// <summary>
    /// The three channels' differences are added up, so 4 in each still passes and 13 in one does
    /// not.
    /// </summary>
    static bool Alike(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue) <= 12;

    static void AssertAlike(SKColor one, SKColor other) => Assert.True(Alike(one, other), $"{one} beside {other}");

    static SKBitmap Shot(TestGame game)
    {
        using var image = game.Screenshot(Width, Height);
        return SKBitmap.FromImage(image);
    }
}
