namespace Ombrelix.Scenes.Progression;

/// <summary>The speakers and their bubbles, and the instruction line. It is built after the screens.</summary>
static class TutorialOverlay
{
    // The stage is as tall as a portrait and a little, with the prompt under the speech, so that it fits the band
    // above a dialog's title or under a screen's heading.
    const float StageBottom = -Viewport.Height / 2;
    const float StageY = StageBottom + 245;

    public static void Build(MainBuilder main)
    {
        var overlay = main.UI.Manager.uITutorial = new UITutorial { uiID = UIID.Tutorial };
        overlay.mainButton = new Button(Boxes.Flat) { Color = Palette.Ink.WithAlpha(.55f), Name = "Continue", FillsWindow = true }.Fill();
        // A line moves on as the pointer goes down, so that a player who starts dragging on the last line, as it asks,
        // picks up what lies under the pointer rather than losing the drag to the overlay.
        overlay.mainButton.PressedDown += main.Game.tutorialManager.ProgressTutorial;
        overlay.leftHolder = Speaker(-1, out overlay.leftCharacter, out overlay.leftSpeechBubble, out overlay.leftText);
        overlay.rightHolder = Speaker(1, out overlay.rightCharacter, out overlay.rightSpeechBubble, out overlay.rightText);
        // The Devourer speaks from the stage as the others do, at one side with its deed in a bubble, and stays on it.
        overlay.devourerAnimator = new Animator().Sized(PortraitSize + 60, PortraitSize).At(PortraitX, StageY);
        overlay.devourerHolder = Group(
            Glow(Palette.Blood.Base, 560).At(PortraitX, StageY), overlay.devourerAnimator, Bubble(1, out overlay.devourerText));
        overlay.devourerHolder.ReachesPastView = true;
        var stage = new DialogueStage
        {
            band = new Image(Boxes.Flat) { Color = Palette.Ink.WithAlpha(.9f), Name = "Stage" },
            prompt = Figure("Tap to continue", size: 38).Tinted(Palette.Violet.Light).At(0, StageBottom + 55),
            left = overlay.leftHolder,
            right = [overlay.rightHolder, overlay.devourerHolder],
        };
        stage.prompt.ReachesPastView = true;
        overlay.mainTutorialPanel = overlay.mainButton.Hidden().With(stage.Fill().With(
            stage.band.Sized(1200, DialogueStage.PanelHeight).Pin(Edge.Bottom),
            overlay.leftHolder, overlay.rightHolder, overlay.devourerHolder, stage.prompt));
        overlay.instructionText = Title(width: 1000, size: 40).Tinted(Palette.Gold.Light);
        overlay.instructionPanel = new InstructionPlate { text = overlay.instructionText }.Sized(1060, 84).Hidden().With(
            new Image(new BoxSprite(42, new(Palette.Ink), new(Palette.Gold.Base, 4), new(Palette.Panel.Shade, InstructionPlate.Ring))).Fill(),
            overlay.instructionText);
        main.UI.TutorialLayer.Add(UIBuilder.WithCanvas(overlay, TutorialHands.Build(main), overlay.mainTutorialPanel));
        main.UI.InstructionLayer.Add(UIBuilder.CanvasOf(overlay, overlay.instructionPanel));
    }

    const float PortraitSize = 370;
    const float PortraitX = Viewport.Width / 2 - PortraitSize / 2 - 20;
    const float BubbleX = 190;
    const float BubbleWidth = 690;

    /// <param name="side">-1 for the left and 1 for the right.</param>
    static Node Speaker(int side, out Animator portrait, out Node bubble, out Label text)
    {
        // A picture may reach the edge of its box, as the Queen Bee's cape does, so the box keeps clear of the view's.
        portrait = Icon(PortraitSize).At(side * PortraitX, StageY);
        bubble = Bubble(side, out text);
        // The glow spreads past the view's edge, and in a wide window it is not cut off there.
        var speaker = Group(Glow(Palette.Violet.Base, 560).At(side * PortraitX, StageY), portrait, bubble);
        speaker.ReachesPastView = true;
        return speaker;
    }

    /// <summary>The speech of a speaker at one side, its tail towards the speaker.</summary>
    static Image Bubble(int side, out Label text)
    {
        text = Body("", 620, lines: 5, size: 42).Tinted(Palette.Ink);
        var tail = SpeechBubbles.Tail().At(side * 345, -20);
        tail.Rotation = side * 90;
        return new Image(SpeechBubbles.Box).Sized(BubbleWidth, 330).At(side * -BubbleX, StageY + 20).With(tail, text);
    }

    /// <summary>
    /// Puts the speakers where they cover the least of what the screen shows: low, as a rule; high or in the middle where
    /// low would cover a figure, a control or a heading; and over the board only where every band covers one. A screen
    /// with no band to spare makes room: its list grows shorter, or the whole of it stands higher, while the dialogue lasts.
    /// </summary>
    sealed class DialogueStage : GameClass, IUpdatable
    {
        public const float PanelHeight = 460;

        // Over the bottom bar, so that its Back stays in sight.
        const float OverBar = Viewport.Height / 2 + BottomBars.Top;

        // Low first, then high, then closer and closer to the middle, in steps of a quarter of the stage.
        static readonly float[] Rises =
            [.. Enumerable.Range(0, 5).SelectMany(step => new[] { step * PanelHeight / 4, Viewport.Height - PanelHeight - step * PanelHeight / 4 }).Prepend(OverBar).Distinct()];

        // A full board may leave the speakers room only between the room's figures and what the dialogue is about, so in
        // a room they may also stand anywhere between, in finer steps, and smaller, as small as their prompt stays
        // readable.
        static readonly float[] RoomRises =
            [.. Rises.Concat(Enumerable.Range(1, (int)((Viewport.Height - PanelHeight) / (PanelHeight / 8))).Select(step => step * PanelHeight / 8)).Distinct()];
        static readonly float[] RoomScales = [1, .9f, .8f];

        // What of the stage, over its foot, the prompt and the speakers take: there is no dark panel in a room to keep clear.
        const float SpokenFoot = 30;
        const float SpokenTop = 435;

        /// <summary>
        /// The dark panel that the speakers stand on where they cannot help covering a screen's words, so that their own
        /// stay readable. Elsewhere the dimming of the whole window is enough, and a room never has it, for its edge would
        /// cut across the tiles.
        /// </summary>
        public Image band = null!;

        public Node prompt = null!;
        public Node left = null!;
        public Node[] right = [];

        // From the outer edge of a speaker's portrait to the inner edge of its bubble, and the middle of the two.
        const float SpeakerWidth = PortraitX + PortraitSize / 2 + BubbleX + BubbleWidth / 2;
        const float SpeakerMiddle = (PortraitX + PortraitSize / 2 - BubbleX - BubbleWidth / 2) / 2;
        const float BandMargin = 40;

        PageRoom? liftedPage;
        (UIClass Screen, float By)? raised;

        public void Update()
        {
            if (!IsActiveInScene)
                return;
            PutScreenBack();
            if (StandAside())
                return;
            var ui = GetUIManager();
            var inRoom = ui.activeUI is { uiType: UIType.Gameworld };
            var taken = (inRoom ? InstructionPlate.Taken(Scene.Canvas, except: ui.uITutorial) : ShownBy(ui)).ToList();
            if (inRoom)
            {
                var tiles = SeenInRoom();
                var (left, right) = Across();
                var (rise, scale) = RoomScales.SelectMany(_ => RoomRises, (scale, rise) => (rise, scale))
                    .MinBy(place => Cost(
                        place.rise + SpokenFoot * place.scale, (SpokenTop - SpokenFoot) * place.scale, left * place.scale, right * place.scale,
                        taken, tiles));
                // Made smaller, the speakers keep their feet where the stage's foot stands.
                (Y, Scale, band.Enabled) = (rise + (1 - scale) * StageBottom, new(scale), false);
                return;
            }
            Scale = Vector2.One;
            Y = Rises.MinBy(rise => Cost(rise, PanelHeight, float.NegativeInfinity, float.PositiveInfinity, taken, []));
            if (Cost(Y, PanelHeight, float.NegativeInfinity, float.PositiveInfinity, taken, []) == 0)
                band.Enabled = false;
            else if (MakeRoom(ui) is { } rise)
                (Y, band.Enabled) = (rise, false);
            else
                band.Enabled = true;
        }

        protected override void OnDisable() => PutScreenBack();

        /// <summary>
        /// Where a wide window's bands can hold a speaker with its bubble, each stands in the band on its side, halfway up,
        /// with the prompt under whoever speaks, so that nothing of the screen or the board is covered; answers whether
        /// they do.
        /// </summary>
        bool StandAside()
        {
            var bandWidth = (Scene.WindowWidth - Viewport.Width) / 2;
            var aside = bandWidth >= SpeakerWidth + 2 * BandMargin ? Viewport.Width / 2 + bandWidth / 2 - SpeakerMiddle : 0;
            left.X = -aside;
            foreach (var holder in right)
                holder.X = aside;
            prompt.X = aside == 0 ? 0 : (left.Active ? -1 : 1) * (aside + SpeakerMiddle);
            if (aside == 0)
                return false;
            (Y, Scale, band.Enabled) = ((Viewport.Height - PanelHeight) / 2, Vector2.One, false);
            return true;
        }

        // The screen's own words and controls, and the bar's: what lies behind a screen or a dialog is dimmed and waits.
        // A dialog is read as a whole, its pictures with its words, so the speakers stand clear of all of it.
        static IEnumerable<(float Bottom, float Top, float Left, float Right)> ShownBy(UIManager ui)
        {
            var shown = new Node?[] { ui.bottomBar, ui.backButton, ui.seasonalBackButton }.OfType<Node>().SelectMany(node => InstructionPlate.Taken(node));
            var own = ui.activeUI is { } screen ? InstructionPlate.Taken(screen).ToList() : [];
            return ui.activeUI is UIConfirmation && own.Count > 0
                ? shown.Append((own.Min(area => area.Bottom), own.Max(area => area.Top), own.Min(area => area.Left), own.Max(area => area.Right)))
                : shown.Concat(own);
        }

        /// <returns>Where the stage stands once the screen has made room for it, or none where it cannot.</returns>
        float? MakeRoom(UIManager ui)
        {
            if (ui.activeUI is not { } screen)
                return null;
            var rise = ui.bottomBar.mainCanvases.Any(canvas => canvas.IsActiveInScene) ? OverBar : 0;
            var stageTop = -Viewport.Height / 2 + rise + PanelHeight + Gap;
            if (screen.Subtree().OfType<PageRoom>().FirstOrDefault() is { } page && page.Lift(stageTop))
            {
                liftedPage = page;
                return rise;
            }
            var own = InstructionPlate.Taken(screen).ToList();
            if (own.Count == 0)
                return null;
            var by = stageTop - own.Min(area => area.Bottom);
            if (by <= 0 || own.Max(area => area.Top) + by > Viewport.Height / 2 - Gap)
                return null;
            screen.mainCanvases.ForEach(canvas => canvas.Y += by);
            raised = (screen, by);
            return rise;
        }

        void PutScreenBack()
        {
            liftedPage?.Lower();
            liftedPage = null;
            if (raised is var (screen, by))
                screen.mainCanvases.ForEach(canvas => canvas.Y -= by);
            raised = null;
        }

        // A word or a control under the speakers costs far more than a tile, and so do the Devourer and what the dialogue
        // is about. A tile with nothing on it hides little, but it may be where the player is to put something.
        const float TalkedAboutWeight = 1000;
        const float EmptyTileWeight = .2f;

        // A tile counts once the speakers hide this much of its face: the edge of a bubble on its rim hides nothing on it.
        const float TileHidden = .15f;

        // What the speaker who talks takes across the stage, from the outer edge of the portrait to the inner edge of the
        // bubble: clear of it, the wall beside a bare arch may take the speakers where the buttons down the sides stand.
        (float Left, float Right) Across()
        {
            const float Outer = PortraitX + PortraitSize / 2;
            const float Inner = BubbleX + BubbleWidth / 2;
            var rightSpeaks = right.Any(holder => holder.Active);
            return (left.Active, rightSpeaks) switch
            {
                (true, false) => (-Outer, Inner),
                (false, true) => (-Inner, Outer),
                _ => (-Outer, Outer),
            };
        }

        static float Cost(
            float rise, float height, float left, float right,
            List<(float Bottom, float Top, float Left, float Right)> taken, List<(Vector2 Low, Vector2 High, float Weight)> seen)
        {
            var (bottom, top) = (-Viewport.Height / 2 + rise, -Viewport.Height / 2 + rise + height);
            var cost = 1000f * taken.Count(area => area.Top > bottom && area.Bottom < top && area.Right > left && area.Left < right);
            foreach (var (low, high, weight) in seen)
            {
                var hidden = MathF.Max(0, MathF.Min(high.X, right) - MathF.Max(low.X, left)) * MathF.Max(0, MathF.Min(high.Y, top) - MathF.Max(low.Y, bottom));
                var face = MathF.Max(1, (high.X - low.X) * (high.Y - low.Y));
                if (hidden / face > (weight >= TalkedAboutWeight ? 0 : TileHidden))
                    cost += weight;
            }
            return cost;
        }

        // The faces of the tiles, and the Devourer: what the dialogue is about, and the Devourer, count wherever any of them is
        // hidden, for the player is told to look at them.
        List<(Vector2 Low, Vector2 High, float Weight)> SeenInRoom()
        {
            var about = GetTutorialManager().talkedAbout.Alive()?.dungeonTile;
            List<(Vector2 Low, Vector2 High, float Weight)> seen = [];
            foreach (var tile in GetLairManager().GetActiveRoomManager().activeDungeonTiles)
            {
                if (tile.Subtree().OfType<Collider>().FirstOrDefault() is not { } face)
                    continue;
                var (low, high) = Scene.CanvasAreaOf(face);
                seen.Add((low, high, tile == about ? TalkedAboutWeight : tile.linkedEntity is null ? EmptyTileWeight : 1));
            }
            // The Devourer, where what is dropped on it is taken, is watched as what the dialogue is about is; an arranging
            // screen's header stands over it, so only a room itself shows it.
            if (GetUIManager().activeUI is { uiType: UIType.Gameworld }
                && GetDevourerManager().activeDevourer.Alive()?.boxCollider is { IsActiveInScene: true } devourer)
            {
                var (low, high) = Scene.CanvasAreaOf(devourer);
                seen.Add((low, high, TalkedAboutWeight));
            }
            return seen;
        }
    }

    /// <summary>
    /// Keeps out of the way of what a step asks for. In a room it lies in the gutter between the board and the card of
    /// the selected thing, clear of the Devourer, the top row, speech and toasts. On any other screen it lies low, in the
    /// first band over the bottom bar where no control or text of the screen stands, so that the title stays readable;
    /// where the screen has no such band its list grows shorter to leave one at its foot, and only a screen that can do
    /// neither has the line over its running text, or failing that over what matters least. Behind a dialog it waits
    /// where it was, dimmed with the screen that it was read on.
    /// </summary>
    sealed class InstructionPlate : GameClass, IUpdatable
    {
        const float RoomY = -592;
        const float RoomHeight = 64;
        const float ScreenHeight = 84;
        // The slimmest plate that holds the line's words inside its ring at the smallest size that the game's text takes.
        const float SlimmestHeight = 52;
        const float CardEdge = 14;
        const float Clearance = 4;

        /// <summary>How far in from the plate's edge its gold ring ends: the words stay inside it.</summary>
        public const float Ring = 8;

        // From the bottom bar up to the screen's title, in steps of the line's height and a little.
        static readonly float[] ScreenBands = [.. Enumerable.Range(0, 16).Select(step => -790f + 110 * step)];

        public Label text = null!;

        (UIClass Screen, PageRoom Page)? shortened;
        bool placed;

        public void Update()
        {
            if (!IsActiveInScene)
                return;
            var ui = GetUIManager();
            var screen = ui.activeUI;
            // A dialog is read on its own over the dimmed screen behind, the line with it; moving the line to keep
            // clear of the dialog would only put it over that screen's words and buttons. A line that comes while a
            // dialog is open takes its place on the screen behind.
            // A dialog that draws its own frame over the whole view has no screen behind for the line to wait on, and the
            // line would only lie among the dialog's own parts, in front of its dimming: it waits out of sight, and goes on
            // waiting there under a dialog asked from it, such as the price of a fill over the refills.
            Opacity = screen is UIConfirmation { screenWash.Active: false } or UIConfirmation { DialogInSightBehind: not null } ? 0 : 1;
            if (screen is UIConfirmation)
            {
                if (placed)
                    return;
                screen = ui.screenBehindDialog;
            }
            placed = true;
            if (screen is not { uiType: not UIType.Gameworld })
            {
                GiveListBack();
                PlaceInGutter();
            }
            else
                PlaceOnScreen(screen);
            FitWords();
        }

        protected override void OnDisable()
        {
            GiveListBack();
            placed = false;
        }

        // A slimmer plate has slimmer words, so that the tails of their letters stay inside its ring; and the words stand
        // with their ink in the plate's middle, not their capitals, or the tails would hang on the ring.
        void FitWords()
        {
            var inside = Height - 2 * (Ring + 1);
            var (low, high) = text.InkArea;
            if (high.Y <= low.Y)
                return;
            text.Height = Math.Clamp(text.FittedFontSize * inside / (high.Y - low.Y), text.MinFontSize, text.FontSize);
            (low, high) = text.InkArea;
            text.Y = -(low.Y + high.Y) / 2;
        }

        void PlaceOnScreen(UIClass screen)
        {
            (Height, Scale) = (ScreenHeight, Vector2.One);
            if (shortened is var (page, room) && page == screen)
            {
                Y = room.Floor + Gap / 2 + Height / 2;
                return;
            }
            GiveListBack();
            var taken = Weighed(screen).ToList();
            if (ScreenBands.FirstOrDefault(y => !taken.Any(area => Overlaps(area.Area, y)), float.NaN) is var free && !float.IsNaN(free))
            {
                Y = free;
                return;
            }
            if (screen.Subtree().OfType<PageRoom>().FirstOrDefault() is { } list && list.Lift(list.Floor + Height + Gap))
            {
                shortened = (screen, list);
                Y = list.Floor + Gap / 2 + Height / 2;
                return;
            }
            // Lowest first among those that hide as little, for the screen's title and tabs are at its top.
            Y = ScreenBands.MinBy(y => taken.Where(area => Overlaps(area.Area, y)).Sum(area => area.Weight));
        }

        void GiveListBack()
        {
            if (shortened is var (_, page))
                page.Lower();
            shortened = null;
        }

        // In a room the line lies in the gutter between the board and the card, its foot just over the card. A larger
        // board leaves less of the gutter, and the line's plate then grows slimmer to fit, its words as they were,
        // rather than lie on the bottom row.
        void PlaceInGutter()
        {
            const float Foot = RoomY - RoomHeight / 2;
            var board = GetLairManager().GetActiveRoomManager().activeDungeonTiles
                .SelectMany(tile => tile.Subtree().OfType<Collider>().Take(1))
                .Select(square => Scene.CanvasAreaOf(square).Low.Y)
                .DefaultIfEmpty(Foot + RoomHeight)
                .Min();
            var room = board - Clearance - Foot;
            var height = Math.Clamp(room, SlimmestHeight, RoomHeight);
            // What the slimmest line still lacks it takes from the card's top edge, above the card's heading.
            var sink = Math.Clamp(height - room, 0, CardEdge);
            (Height, Scale) = (height, Vector2.One);
            Y = Foot - sink + height / 2;
        }

        bool Overlaps((float Bottom, float Top, float Left, float Right) area, float y) =>
            area.Top > y - Height / 2 && area.Bottom < y + Height / 2 && area.Right > -Width / 2 && area.Left < Width / 2;

        /// <summary>
        /// The controls and texts that the screen shows, as far as its lists let them be seen. A toast that has faded out
        /// takes no room.
        /// </summary>
        public static IEnumerable<(float Bottom, float Top, float Left, float Right)> Taken(Node screen, Node? except = null) =>
            Shown(screen, except).Select(VisibleArea).Where(area => area.Top > area.Bottom);

        // The rows of a list are what the player came to the screen for, even where a row's picture is all that a band
        // holds; running text may be read around the line; a control, a heading or a figure hidden is one the player lacks.
        static IEnumerable<((float Bottom, float Top, float Left, float Right) Area, int Weight)> Weighed(Node screen) =>
            screen.Subtree().OfType<ScrollView>().Where(list => list.IsActiveInScene).Select(list => (Area: VisibleArea(list.Content), Weight: 1))
                .Concat(Shown(screen).Select(node => (Area: VisibleArea(node), Weight: node is Label { Face: Typeface.Body } ? 10 : 1000)))
                .Where(area => area.Area.Top > area.Area.Bottom);

        static IEnumerable<Node> Shown(Node screen, Node? except = null) =>
            screen.Subtree().Where(node => node is Engine.Widgets.Button or Label { Text.Length: > 0 } && node.IsActiveInScene && node.Opacity > 0
                && node is not Graphic { Alpha: 0 } && (except is null || !IsUnder(node, except)));

        static bool IsUnder(Node node, Node root)
        {
            for (var above = node; above is not null; above = above.Parent)
            {
                if (above == root)
                    return true;
            }
            return false;
        }

        static (float Bottom, float Top, float Left, float Right) VisibleArea(Node node)
        {
            var area = AreaOf(node);
            for (var above = node.Parent; above is not null; above = above.Parent)
            {
                if (above.ClipsChildren && AreaOf(above) is var clip)
                    area = (MathF.Max(area.Bottom, clip.Bottom), MathF.Min(area.Top, clip.Top),
                        MathF.Max(area.Left, clip.Left), MathF.Min(area.Right, clip.Right));
            }
            return area;
        }

        static (float Bottom, float Top, float Left, float Right) AreaOf(Node node)
        {
            var (from, to) = (Vector2.Transform(-node.Size / 2, node.ToWorld), Vector2.Transform(node.Size / 2, node.ToWorld));
            return (MathF.Min(from.Y, to.Y), MathF.Max(from.Y, to.Y), MathF.Min(from.X, to.X), MathF.Max(from.X, to.X));
        }
    }
}
