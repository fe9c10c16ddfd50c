/*
 * Checks the engine beneath the game: routines, tweens, node and scene lifetimes, pointer input,
 * text fitting and picture drawing. The tests add their own nodes to a start scene whose canvas
 * has been emptied of active children, advance it with Step or Run, and compare results. Callbacks
 * write to the shared list seen, whose order is often the thing asserted. xUnit builds a new
 * instance for each test, so neither the game nor the list carries over. Dispose fails a test that
 * leaves errors in the log, so a test that provokes one must clear it.
 */
using SkiaSharp;

namespace Ombrelix.Tests.Engine;

public sealed class EngineTests : IDisposable
{
    readonly TestGame game = TestGame.AtStartScene(new() { AllowErrors = true });
    readonly List<string> seen = [];

    /// <summary>
    /// The start screen's own children are switched off, so that they can't take the taps or show
    /// up in the pictures compared here.
    /// </summary>
    public EngineTests() => game.Scene.Canvas.Children.ToList().ForEach(child => child.Active = false);

    public void Dispose() => Assert.Empty(game.Log.Errors);

    /// <summary>
    /// The frame lengths are far shorter than the wait, not an even part of a second in floating
    /// point, and longer than the wait, where one frame owes several ticks.
    /// </summary>
    [Theory]
    [InlineData(1 / 144f, false)]
    [InlineData(1 / 7f, true)]
    [InlineData(2.5f, true)]
    public void A_one_second_loop_ticks_3600_times_an_hour(float frameSeconds, bool restartsItself)
    {
        var node = game.Scene.Root.Add(new Node());
        var ticks = 0;
        node.StartRoutine(Loop());
        // Ticks fall at 0, 1, 2 and so on to 3599, which makes 3600. Frames of 2.5 s can't stop at
        // 3599.5; 1440 of them reach 3600 s, where one more tick is due, hence the range.
        game.Run(3599.5, frameSeconds);
        Assert.InRange(ticks, 3600, 3601);

        IEnumerable<Wait> Loop()
        {
            do
            {
                ticks++;
                yield return Wait.Seconds(1);
            }
            while (!restartsItself);
            // The routine stops itself and starts afresh, and the time left over must pass to the
            // new one. If each start waited for a new frame, frames of 2.5 s would give only some
            // 1440 ticks.
            node.StopRoutines();
            node.StartRoutine(Loop());
        }
    }

    [Fact]
    public void A_frame_runs_replies_routines_tweens_and_destruction_in_order_despite_errors()
    {
        var node = game.Scene.Root.Add(new Node());
        var doomed = game.Scene.Root.Add(new Node());
        // Registered first yet expected last, so the order seen comes from the frame's phases and
        // not from the order of these calls.
        node.StartRoutine(After(Wait.EndOfFrame, () => seen.Add($"end, destroyed: {doomed.IsDestroyed}")));
        node.Tween().Wait(.001f).Call(() => seen.Add("tween"));
        // Started before the routine that notes itself, so that its exception would silence that
        // one if errors weren't contained.
        node.StartRoutine(After(Wait.NextFrame, () => throw new InvalidOperationException("Oops")));
        node.StartRoutine(After(Wait.NextFrame, () => seen.Add("routine")));
        game.Scene.Post(() => seen.Add("reply"));
        // Destroy only marks the node: at the end of the frame it still reports False, and once
        // the step is over Alive gives null.
        doomed.Destroy();
        game.Step();

        Assert.Equal(["reply", "routine", "tween", "end, destroyed: False"], seen);
        Assert.Null(doomed.Alive());
        Assert.Contains("Oops", Assert.Single(game.Log.Errors));
        game.Log.ClearErrors();
    }

    [Fact]
    public void Work_ends_with_its_node_or_its_scene()
    {
        var hidden = game.Scene.Root.Add(new Node());
        var destroyed = game.Scene.Root.Add(new Node());
        // The routine sits on a child, so hiding the parent must end it too, and showing the
        // parent again must not revive it.
        hidden.Add(new Node()).StartRoutine(After(Wait.Seconds(.1), () => seen.Add("routine")));
        destroyed.Tween().Wait(.1f).Call(() => seen.Add("tween"));
        hidden.Active = false;
        hidden.Active = true;
        destroyed.Destroy();
        // One second is well past both waits of .1 s, so anything still running would have been
        // noted.
        game.Run(1);

        var old = game.Scene;
        game.Stage.LoadScene(old.Name);
        game.Step();
        // The scene has been replaced by a new one of the same name, and a late reply to the old
        // one must be dropped.
        old.Post(() => seen.Add("reply"));
        game.Run(1);
        Assert.Empty(seen);
    }

    [Fact]
    public void A_node_that_fails_as_it_goes_is_gone_all_the_same()
    {
        var parent = game.Scene.Root.Add(new Node());
        // Added before its sibling, so that its failure comes while the sibling still has to be
        // torn down.
        parent.Add(new Clumsy());
        var sibling = parent.Add(new Node());
        parent.Destroy();
        game.Step();

        Assert.True(sibling is { IsDestroyed: true, IsActiveInScene: false });
        Assert.Null(parent.Parent);
        Assert.Single(game.Log.Errors);
        game.Log.ClearErrors();
    }

    [Fact]
    public void A_scene_that_is_slow_to_build_has_not_been_away()
    {
        // Building the scene moves the wall clock on by 6 s, a gap that counts as a sleep between
        // frames. The scene's time must hold only the .5 s stepped.
        var stage = new Stage(game.Stage.Platform, _ => game.Clock.Now += TimeSpan.FromSeconds(6), "Slow");
        stage.Step(.5f);
        Assert.Equal(.5, stage.Scene.Time);
    }

    [Fact]
    public void A_field_hidden_while_it_is_edited_stops_editing_and_hands_nothing_in()
    {
        var label = new Label();
        var field = game.Scene.Canvas.Add(new TextField(new BoxSprite(0, Color.White), label) { Hint = "Code" });
        field.EditingEnded += seen.Add;
        game.Scene.Input.Focus(field);
        // Hiding ends the edit without raising EditingEnded, and showing the field again doesn't
        // resume it: the hint is back and no text is wanted.
        field.Active = false;
        field.Active = true;

        Assert.Equal(("Code", false), (label.Text, game.Stage.WantsText));
        Assert.Empty(seen);
    }

    [Fact]
    public void A_newer_tween_takes_a_property_over_for_good()
    {
        var image = game.Scene.Canvas.Add(new Image { Alpha = 0 });
        image.Tween().Fade(1, .3f);
        game.Step();
        // The first fade would run on for about .2 s after this one ends. If it were only paused,
        // it would pull the alpha back up to 1.
        image.Tween().Fade(0, .1f);
        game.Run(1);
        Assert.Equal(0, image.Alpha);
    }

    /// <summary>
    /// Four seconds pass as a slow frame, six as a sleep; a clock set back by six counts as a sleep
    /// as well.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(6, true)]
    [InlineData(-6, true)]
    public void A_gap_on_the_wall_clock_is_a_pause_and_a_resume(int seconds, bool slept)
    {
        game.Scene.Root.Add(new Probe("node", seen));
        game.Clock.Now += TimeSpan.FromSeconds(seconds);
        game.Step();
        Assert.Equal(slept ? ["node paused", "node resumed"] : [], seen);
    }

    [Fact]
    public void A_drag_drops_before_it_ends_and_the_canvas_covers_the_world()
    {
        var left = game.Scene.World.Add(new Probe("left", seen).At(-1, 0).With(new Collider().Sized(1, 1)));
        var right = game.Scene.World.Add(new Probe("right", seen).At(1, 0).With(new Collider().Sized(1, 1)));
        game.Drag(left, right);
        game.Tap(right);
        // This covers the whole view and blocks the pointer, so the tap at the left probe's
        // position adds nothing to the list.
        game.Scene.Canvas.Add(new Image { BlocksPointer = true }.Fill());
        game.TapAt(game.Scene.ViewPointOf(left));
        Assert.Equal(["left begins", "left dropped on right", "left ends", "right clicked"], seen);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_pressing_its_buttons()
    {
        var list = game.Scene.Canvas.Add(new ScrollView().Sized(400, 400));
        // The content is 2000 high in a window of 400: the top button fills the view, and the
        // bottom one starts out of reach.
        var top = list.Content.Sized(400, 2000).Add(new Button().Sized(400, 400).Pin(Edge.Top));
        var bottom = list.Content.Add(new Button().Sized(400, 100).Pin(Edge.Bottom));
        top.Clicked += () => seen.Add("top");
        bottom.Clicked += () => seen.Add("bottom");
        Assert.False(game.CanReach(bottom));

        // The drag begins on the top button and moves up by 100. A position below 1 means scrolled
        // away from the top, and "top" must not be noted.
        game.Drag(Vector2.Zero, new(0, 100));
        Assert.True(list.NormalisedPosition < 1);
        game.Tap(bottom);
        Assert.Equal(["bottom"], seen);
    }

    [Fact]
    public void Text_wraps_then_shrinks_then_admits_that_it_overflows()
    {
        var label = new Label("Feed the Devourer") { FontSize = 60 }.Sized(400, 200);
        // At 400 by 200 the text wraps at full size; at a height of 60 it has to shrink; at a
        // width of 100 as well, shrinking no longer suffices.
        Assert.Equal((60, false), (label.FittedFontSize, label.Overflows));
        label.Height = 60;
        Assert.InRange(label.FittedFontSize, 30, 50);
        label.Width = 100;
        Assert.True(label.Overflows);
    }

    // A picture is kept cut down to what shows, and marked opaque when nothing shows through. The same picture with a
    // faint corner, or a ground that is not quite solid, is kept whole, and the two must look alike however drawn.
    [Theory]
    [InlineData(Spot, Spot + FaintCorners, 0, 1)]
    [InlineData(Spot, Spot + FaintCorners, 17, 1.3f)]
    [InlineData(Solid + Spot, NearlySolid + Spot, 0, 1)]
    [InlineData(Solid + Spot, NearlySolid + Spot, -8, .7f)]
    public void A_picture_kept_cut_down_looks_like_the_whole(string drawing, string whole, float rotation, float scale)
    {
        var (cut, kept) = (Shown(drawing), Shown(whole));
        // Compares each colour byte and allows a difference of 2 in 255 for rounding.
        Assert.InRange(cut.Zip(kept, (a, b) => Math.Abs(a - b)).Max(), 0, 2);

        byte[] Shown(string body)
        {
            var picture = new Picture("Probe", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 64 64'>{body}</svg>");
            // The odd size and fractional position put the picture's edges between pixels, where a
            // wrong cut would show.
            return Drawn(new Image(picture) { Rotation = rotation, Scale = new(scale) }.Sized(301, 301).At(11.5f, -21.2f));
        }
    }

    [Theory]
    [InlineData("Mana Cap")]
    [InlineData("Dark Energy Cap")]
    public void Text_set_at_the_top_of_a_tall_box_draws_as_in_a_box_of_its_own_height_at_that_top(string text)
    {
        var atTop = new Label(text) { FontSize = 60, AlignTop = true }.Sized(300, 400);
        var height = atTop.TextSize.Y;
        // Y points up and positions are centres, so both boxes have their top at 200: the tall one
        // is 400 high around 0, and one of height 80 sits at 160.
        var (tall, own) = (Drawn(atTop), Drawn(new Label(text) { FontSize = 60 }.Sized(300, height).At(0, 200 - height / 2)));
        Assert.InRange(tall.Zip(own, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    /// <summary>
    /// Gives the pixels of the whole view with the node on it. The step after Destroy clears the
    /// node away, so that the next picture doesn't contain it, and the bytes are copied before the
    /// shot is disposed.
    /// </summary>
    byte[] Drawn(Node node)
    {
        game.Scene.Canvas.Add(node);
        using var shot = game.Screenshot(540, 960);
        node.Destroy();
        game.Step();
        using var pixels = shot.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    const string Spot = "<circle cx='32' cy='40' r='9' fill='#c33'/>";
    /// <summary>
    /// An opacity of .004 is about 1 in 255, the faintest alpha a pixel can hold: enough to stop
    /// the empty margin being cut away, too little to see.
    /// </summary>
    const string FaintCorners = "<rect width='1' height='1' fill-opacity='.004'/><rect x='63' y='63' width='1' height='1' fill-opacity='.004'/>";
    const string Solid = "<rect width='64' height='64' fill='#3a6'/>";
    /// <summary>
    /// .997 of 255 is about 254, one step short of opaque.
    /// </summary>
    const string NearlySolid = "<rect width='64' height='64' fill='#3a6' fill-opacity='.997'/>";

    /// <summary>
    /// Nothing runs until the routine is first advanced, and the action follows once the wait is
    /// over.
    /// </summary>
    static IEnumerable<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    /// <summary>
    /// Writes each event it receives to the shared list under its name. ToString gives that name
    /// too, because a drop prints the dragged node. OnDrag stays silent, since the number of moves
    /// in a drag doesn't matter here.
    /// </summary>
    sealed class Probe(string name, List<string> seen) : Node, IClickHandler, IDragHandler, IDropHandler
    {
        public void OnClick(PointerEvent pointer) => seen.Add($"{name} clicked");

        public void OnBeginDrag(PointerEvent pointer) => seen.Add($"{name} begins");

        public void OnDrag(PointerEvent pointer) { }

        public void OnEndDrag(PointerEvent pointer) => seen.Add($"{name} ends");

        public void OnDrop(PointerEvent pointer) => seen.Add($"{pointer.Dragged} dropped on {name}");

        public override string ToString() => name;

        protected override void OnPause(bool paused) => seen.Add($"{name} {(paused ? "paused" : "resumed")}");
    }

    /// <summary>
    /// Throws when it is disabled, which destroying its parent brings about.
    /// </summary>
    sealed class Clumsy : Node
    {
        protected override void OnDisable() => throw new InvalidOperationException("Oops");
    }
}
