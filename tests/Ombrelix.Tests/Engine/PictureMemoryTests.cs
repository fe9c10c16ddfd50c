using SkiaSharp;

namespace Ombrelix.Tests.Engine;

/// <summary>
/// The pixels of a picture drawn at a size are native memory, which the garbage collector neither sees nor hurries
/// for: a picture that is no longer kept must be freed by the game itself, but never while a frame still shows it.
/// </summary>
public sealed class PictureMemoryTests
{
    const int Width = 540;
    const int Height = 960;

    [Fact]
    public void A_picture_drawn_at_forty_sizes_holds_only_the_sizes_it_keeps()
    {
        var square = new Square();
        using var game = Bare();
        var image = game.Scene.Canvas.Add(new Image(square).Sized(10, 10));
        for (var size = 10; size < 170; size += 4)
        {
            image.Sized(size, size);
            Frame(game);
        }
        Assert.Equal(40, square.Made.Count);
        Assert.Equal(Bytes(square.Made[^6..]), square.NativeBytes);
    }

    // Sprites are shared, so another game may push out of the cache what this one shows, and a window draws its last
    // frame again whenever it is uncovered.
    [Fact]
    public void A_picture_pushed_out_by_another_game_is_kept_while_this_one_shows_it()
    {
        var square = new Square();
        using var shown = Bare();
        using var other = Bare();
        var image = shown.Scene.Canvas.Add(new Image(square).Sized(200, 200));
        var elsewhere = other.Scene.Canvas.Add(new Image(square).Sized(10, 10));
        Frame(shown);
        for (var size = 10; size < 34; size += 4)
        {
            elsewhere.Sized(size, size);
            Frame(other);
        }
        Assert.Equal(Bytes(square.Made), square.NativeBytes);

        using var again = new SKBitmap(Width, Height);
        using (var canvas = new SKCanvas(again))
            shown.Stage.Paint(canvas);
        Assert.Equal(Square.Colour, again.GetPixel(Width / 2, Height / 2));

        image.Sized(100, 100);
        Frame(shown);
        Assert.Equal(Bytes(square.Made[^6..]), square.NativeBytes);
    }

    // A label's glyphs are native too, and the frame on the screen still draws the old ones after the text has changed,
    // until the next frame is painted: an uncovered window paints it again meanwhile.
    [Fact]
    public void A_label_whose_text_changes_still_shows_its_old_text_when_the_window_is_uncovered()
    {
        using var game = Bare();
        var label = game.Scene.Canvas.Add(new Label("Gold 12").Sized(400, 100));
        using var shown = new SKBitmap(Width, Height);
        using (var canvas = new SKCanvas(shown))
        {
            game.Step();
            game.Stage.Compose(Width, Height);
            game.Stage.Paint(canvas);
        }
        Assert.NotEqual(game.Scene.Camera.Background.ToSkia(), shown.GetPixel(Width / 2, Height / 2 + 4));

        label.Text = "Gold 13";
        label.FontSize = 40;
        using var again = new SKBitmap(Width, Height);
        using (var canvas = new SKCanvas(again))
            game.Stage.Paint(canvas);
        Assert.Equal(shown.Bytes, again.Bytes);

        label.Destroy();
        game.Step();
        using (var canvas = new SKCanvas(again))
            game.Stage.Paint(canvas);
        Assert.Equal(shown.Bytes, again.Bytes);
    }

    [Fact]
    public void A_picture_is_drawn_at_one_size_while_another_game_is_still_rasterising_it_at_another()
    {
        var square = new Square { Stalls = 150 };
        var stalled = new Thread(() =>
        {
            using var game = Bare();
            game.Scene.Canvas.Add(new Image(square).Sized(400, 400));
            Frame(game);
        });
        stalled.Start();
        try
        {
            Assert.True(square.Stalling.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken), "The other game never began to rasterise.");
            using var game = Bare();
            game.Scene.Canvas.Add(new Image(square).Sized(100, 100));
            var drawing = new Thread(() => Frame(game));
            drawing.Start();
            Assert.True(drawing.Join(TimeSpan.FromSeconds(30)), "Drawing waited for a size that it did not ask for.");
        }
        finally
        {
            square.Release.Set();
            stalled.Join();
        }
    }

    static long Bytes(IEnumerable<SKSizeI> sizes) => sizes.Sum(size => 4L * size.Width * size.Height);

    static TestGame Bare()
    {
        var game = TestGame.AtStartScene();
        game.Scene.Canvas.Children.ToList().ForEach(child => child.Active = false);
        game.Scene.World.Children.Where(child => child != game.Scene.Camera).ToList().ForEach(child => child.Active = false);
        return game;
    }

    static void Frame(TestGame game)
    {
        game.Step();
        game.Stage.Compose(Width, Height);
        using var frame = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(frame);
        game.Stage.Paint(canvas);
    }

    /// <summary>An opaque square, which notes every size that it is rasterised at.</summary>
    sealed class Square : RasterSprite
    {
        public static readonly SKColor Colour = new(40, 120, 200);

        readonly List<SKSizeI> made = [];

        /// <summary>A width at which rasterising waits for <see cref="Release"/>.</summary>
        public int? Stalls { get; init; }

        public ManualResetEventSlim Stalling { get; } = new();

        public ManualResetEventSlim Release { get; } = new();

        public List<SKSizeI> Made
        {
            get
            {
                lock (made)
                    return [.. made];
            }
        }

        protected override void Rasterise(SKCanvas canvas)
        {
            var size = canvas.DeviceClipBounds.Size;
            lock (made)
                made.Add(size);
            if (size.Width >= Stalls)
            {
                Stalling.Set();
                Release.Wait(TestContext.Current.CancellationToken);
            }
            using var paint = new SKPaint { Color = Colour };
            canvas.DrawRect(0, 0, 1, 1, paint);
        }
    }
}
