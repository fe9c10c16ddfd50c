using SkiaSharp;

namespace Ombrelix.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
    const int Width = 540;
    const int Height = 960;

    readonly SKBitmap kept = new(Width, Height);
    readonly SKBitmap whole = new(Width, Height);

    public void Dispose()
    {
        kept.Dispose();
        whole.Dispose();
    }

    [Fact]
    public void A_still_picture_is_not_drawn_again_and_a_change_is_drawn_where_it_happened()
    {
        using var game = Bare();
        var label = game.Scene.Canvas.Add(new Label("Still") { FontSize = 60 }.Sized(400, 100).At(0, 500));
        game.Scene.Canvas.Add(new Image(new BoxSprite(10, Color.Grey)).Sized(200, 200).At(0, -500));
        Assert.True(Frame(game).IsWhole);
        Assert.True(Frame(game).IsEmpty);

        label.Text = "Moved";
        var changed = Frame(game).Extent;
        var labelPixels = Viewport.ToPixel(game.Scene.ViewPointOf(label), Width, Height);
        Assert.True(changed.Contains((int)labelPixels.X, (int)labelPixels.Y), $"{changed} misses the label at {labelPixels}.");
        Assert.InRange(changed.Height, 1, Height / 4);
        Assert.True(Frame(game).IsEmpty);
    }

    // Every frame of a late game is drawn, and only the pixels said to have changed are copied onto the frame before.
    // That must always give the frame as drawn, through creatures at play, a screen coming and going, a tap and a toast,
    // and in a wide window through what the bands beside the view show of the room and of the screens' dimming.
    [Theory]
    [InlineData(Width, Height)]
    [InlineData(1600, 900)]
    public void Sending_on_only_what_changed_gives_the_same_picture_as_sending_it_all(int width, int height)
    {
        using var game = TestGame.FromSave(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "late.json")));
        game.UI.ReturnToMainScreen();
        game.Settle();
        var (partly, steps) = (0, 0);
        using var sent = new SentPictures(game, width, height);
        foreach (var act in Acts(game))
        {
            act();
            game.Step();
            partly += sent.Next() is { IsEmpty: false, IsWhole: false } ? 1 : 0;
            if (++steps % 5 == 0)
                Assert.True(sent.Match, $"The pictures differ after {steps} frames.");
        }
        Assert.InRange(partly, 5, steps);
    }

    [Fact]
    public void A_start_in_a_wide_window_leaves_nothing_of_the_loading_screen_beside_the_lair()
    {
        using var game = TestGame.AtStartScene();
        using var sent = new SentPictures(game, 1600, 900);
        game.Tap("I Agree");
        game.Tap("Play");
        for (var frames = 0; frames < 600 && game.Scene.Name != Ombrelix.Scenes.GameScenes.Main; frames++)
        {
            game.Step();
            sent.Next();
        }
        game.Run(1);
        sent.Next();
        Assert.True(sent.Match, "The bands keep what the loading screen left there.");
    }

    // The room's wall and ground go on across the bands to the window's edge, however wide it is, with no seam where
    // they end, in the lair as on the loading screen; and a dialog dims them with the rest.
    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void In_a_wide_window_the_bands_show_the_room_whole_to_the_edge_and_a_dialog_dims_them_too(int width, int height)
    {
        using (var start = TestGame.AtStartScene())
        {
            using var loading = Shot(start, width, height);
            AssertWhole(loading, (.03f, .45f), (.55f, .97f));
        }
        using var game = TestGame.PastTutorial();
        game.Settle();
        using var shown = Shot(game, width, height);
        (float From, float To)[] wallAndGround = [(.03f, .28f), (.4f, .97f)];
        AssertWhole(shown, wallAndGround);

        game.Open(ConfirmID.TaskHint, game.AtTier(4).Feat(3));
        game.Settle();
        using var dimmed = Shot(game, width, height);
        Assert.All(Strips(dimmed, wallAndGround[0]).Zip(Strips(shown, wallAndGround[0])), pair => Assert.True(pair.First < pair.Second));
    }

    static void AssertWhole(SKBitmap shot, params (float From, float To)[] parts)
    {
        foreach (var rows in parts)
        {
            var strips = Strips(shot, rows);
            Assert.All(strips, strip => Assert.InRange(strip, strips[0] * .85f, strips[0] * 1.15f));
        }
    }

    // How bright the band right of the view is, in stretches as wide as the wall's pattern, from the view to the edge.
    static float[] Strips(SKBitmap shot, (float From, float To) rows)
    {
        var pattern = shot.Height / 6;
        var start = (shot.Width + shot.Height * 9 / 16) / 2;
        return
        [
            .. Enumerable.Range(0, (shot.Width - start) / pattern).Select(strip =>
            {
                var sum = 0f;
                var (top, bottom) = ((int)(rows.From * shot.Height), (int)(rows.To * shot.Height));
                for (var y = top; y < bottom; y++)
                {
                    for (var x = start + strip * pattern; x < start + (strip + 1) * pattern; x++)
                        sum += shot.GetPixel(x, y) is var pixel ? pixel.Red + pixel.Green + pixel.Blue : 0;
                }
                return sum / (pattern * (bottom - top));
            }),
        ];
    }

    static SKBitmap Shot(TestGame game, int width, int height)
    {
        using var image = game.Screenshot(width, height);
        return SKBitmap.FromImage(image);
    }

    /// <summary>A window that is sent only what changed, beside one that is sent every frame whole.</summary>
    sealed class SentPictures(TestGame game, int width, int height) : IDisposable
    {
        readonly SKBitmap kept = new(width, height);
        readonly SKBitmap whole = new(width, height);

        public bool Match => kept.GetPixelSpan().SequenceEqual(whole.GetPixelSpan());

        public Damage Next()
        {
            var damage = game.Stage.Compose(width, height);
            using (var canvas = new SKCanvas(whole))
                game.Stage.Paint(canvas);
            foreach (var area in damage.Areas)
            {
                for (var y = area.Top; y < area.Bottom; y++)
                {
                    var row = (y * width + area.Left) * 4;
                    whole.GetPixelSpan().Slice(row, area.Width * 4).CopyTo(kept.GetPixelSpan().Slice(row, area.Width * 4));
                }
            }
            return damage;
        }

        public void Dispose()
        {
            kept.Dispose();
            whole.Dispose();
        }
    }

    [Fact]
    public void What_a_screen_hides_is_not_looked_at_and_what_it_veils_stands_still()
    {
        using var game = Bare();
        var walker = game.Scene.World.Add(new Walker().Sized(1, 1));
        var screen = game.Scene.Canvas.Add(new Image(new BoxSprite(0, Color.Black)).Sized(Viewport.Width, Viewport.Height));
        Frame(game);
        Frame(game);
        Assert.Equal(0, walker.Looks);

        screen.Alpha = .95f;
        Assert.False(Frame(game).IsEmpty);
        var looks = walker.Looks;
        for (var i = 0; i < 10; i++)
        {
            walker.X += .01f;
            Assert.True(Frame(game).IsEmpty);
        }
        Assert.Equal(looks, walker.Looks);

        screen.Alpha = .5f;
        Assert.False(Frame(game).IsEmpty);
        Assert.True(walker.Looks > looks);
    }

    [Fact]
    public void A_late_game_left_on_its_Feats_draws_nothing_until_touched_and_its_Dungeon_keeps_moving()
    {
        using var game = TestGame.FromSave(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "late.json")));
        game.UI.ReturnToMainScreen();
        game.Settle();
        Assert.All(Frames(game, 30), Assert.True);

        game.Tap("Feats");
        game.Run(2);
        Frame(game);
        Assert.All(Frames(game, 120), Assert.False);
        game.Tap("Bestiary");
        Assert.False(game.Stage.Compose(Width, Height).IsEmpty);
    }

    // The pictures' bitmaps are shared by every game in the process, and each keeps only a few sizes: another game
    // drawn at other sizes, as the tests and the shots run side by side, makes them again at this one.
    [Fact]
    public void A_still_game_stays_still_while_another_draws_the_same_pictures_at_other_sizes()
    {
        using var game = OnItsFeats();
        using var other = OnItsFeats();
        Frame(game);
        Assert.True(Frame(game).IsEmpty);

        for (var grown = 1; grown <= 8; grown++)
        {
            var (width, height) = (Width + 7 * grown, Height + 13 * grown);
            using var surface = SKSurface.Create(new SKImageInfo(width, height));
            // The first frame at a new size stretches the nearest bitmap, as a zoom does; the second makes its own.
            other.Stage.Draw(surface.Canvas, width, height);
            other.Stage.Draw(surface.Canvas, width, height);
        }
        Assert.True(Frame(game).IsEmpty);

        static TestGame OnItsFeats()
        {
            var game = TestGame.FromSave(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "late.json")));
            game.UI.ReturnToMainScreen();
            game.Tap("Feats");
            game.Run(2);
            return game;
        }
    }

    [Fact]
    public void Left_alone_a_game_is_drawn_30_times_a_second_and_a_touch_in_the_frame_that_answers_it()
    {
        using var game = Bare();
        game.Run(3);
        var drawn = 0;
        for (var i = 0; i < 60; i++)
        {
            if (Step(game))
                drawn++;
        }
        Assert.Equal(30, drawn);

        game.MoveTo(Vector2.Zero);
        Assert.All(Enumerable.Range(0, 60), _ => Assert.True(Step(game)));

        // As the window does: a frame is only composed when it is due.
        static bool Step(TestGame game)
        {
            game.Step();
            if (!game.Stage.IsDrawingDue)
                return false;
            game.Stage.Compose(Width, Height);
            return true;
        }
    }

    static TestGame Bare()
    {
        var game = TestGame.AtStartScene();
        game.Scene.Canvas.Children.ToList().ForEach(child => child.Active = false);
        game.Scene.World.Children.Where(child => child != game.Scene.Camera).ToList().ForEach(child => child.Active = false);
        return game;
    }

    static IEnumerable<Action> Acts(TestGame game)
    {
        for (var i = 0; i < 30; i++)
            yield return () => { };
        yield return () => game.Tap("Feats");
        for (var i = 0; i < 40; i++)
            yield return () => { };
        yield return game.Back;
        for (var i = 0; i < 40; i++)
            yield return () => { };
        yield return () => game.TapAt(game.Scene.ViewPointOf(game.Tile(3)));
        for (var i = 0; i < 30; i++)
            yield return () => { };
        yield return () => game.UI.ShowMainScreenMessage("Not now", high: false);
        for (var i = 0; i < 100; i++)
            yield return () => { };
    }

    /// <summary>Whether each of so many frames was drawn.</summary>
    List<bool> Frames(TestGame game, int count) => [.. Enumerable.Range(0, count).Select(_ => !Frame(game).IsEmpty)];

    Damage Frame(TestGame game)
    {
        game.Step();
        var damage = game.Stage.Compose(Width, Height);
        using var canvas = new SKCanvas(kept);
        game.Stage.Paint(canvas);
        return damage;
    }

    /// <summary>Counts how often the renderer looks at it.</summary>
    sealed class Walker : Graphic
    {
        public int Looks { get; private set; }

        protected override void Draw(Painter painter)
        {
            Looks++;
            painter.Box(Painter.Centred(Size), 0, Color.White);
        }
    }
}
