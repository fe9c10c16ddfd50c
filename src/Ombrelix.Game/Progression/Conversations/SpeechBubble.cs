namespace Ombrelix.Game.Progression.Conversations;

/// <summary>
/// The bubble of whoever is talking. It is drawn with the room's controls rather than on the board, so that it may stand
/// over any part of the room, and it stands where it hides the fewest of the speaker's neighbours: over the speaker,
/// beside it or under it, never leaving the window; and in a wide window, out in a band beside the board, with a long tail
/// in to the speaker, where every place by the speaker would hide a neighbour.
/// </summary>
public sealed class SpeechBubble : GameClass, IUpdatable
{
    const float ViewMargin = 12;

    // The height, in view units, of the speaker's bubble offset over the point that the bubble sits on.
    const float AnchorRise = 70;

    // How far beside or under its speaker a bubble stands, for its tail to reach across.
    const float TailGap = 26;

    // The card of the selected thing and the room's figures, whose headings, numbers and words the player reads, are
    // never hidden: over the board a bubble could hide every tile and still hide less.
    const float CardWeight = 100;

    // Whoever says the line and whatever it remarks on are what the player looks at as it is said, so a bubble hides
    // them only where every other place does, and what the tutorial asks the player to read or reach likewise. The
    // selected thing, which the player may be tapping as it is said, comes next, before any other tile.
    const float TalkedAboutWeight = 20;
    const float SightWeight = 8;
    const float SelectedWeight = 4;

    // The Devourer is what the room is for, and most remarks are made under its eye: a bubble sooner hides a neighbour,
    // even a station, than any of it.
    const float DevourerWeight = 3;

    // A brush of edges, as a tail's root on the speaker's head, hides nothing.
    const float LeastCover = .03f;

    // The player taps stations and Ombrelix far more than anything else on the board, so a bubble sooner hides another
    // neighbour than one of them.
    const float TappedWeight = 2;

    // How tall a strip of the tiles that a long tail crosses it hides, in view units: its wedge is as wide as this at its
    // root and comes to a point.
    const float LongTailCover = 22;

    // Where the tail's root and tip lie in its picture, in its units from its middle: the root is hidden in the bubble,
    // the tip reaches out of it.
    const float TailRoot = 10;
    const float TailTip = 26;
    const float TailPicture = 64;

    // How much better, in tiles hidden, another place must be before the bubble moves there, so that it does not hop
    // about while its speaker is carried over the board.
    const float Stickiness = .25f;

    // A bubble comes and goes by fading, and grows or shrinks only this far on the way: shrunk to nothing, its words would
    // pass through sizes that nobody can read, and a speck of a bubble would be left in a tile.
    const float SmallestScale = .85f;
    const float PopSeconds = .1f;
    const float HideSeconds = .2f;

    /// <summary>
    /// The view height above which buttons stand down both sides of the view, and how far in from the sides they reach.
    /// A bubble that rises among them keeps clear of them.
    /// </summary>
    public float sideButtonsFoot = float.PositiveInfinity;
    public float sideButtonsReach;

    /// <summary>The view height that a bubble stays under while a menu with a heading is drawn over the board.</summary>
    public float menuHeadingFoot = float.PositiveInfinity;

    /// <summary>
    /// The view heights that a bubble stays above: in a room, the buttons along the bottom; under a build menu, its sheet.
    /// </summary>
    public float roomFloor = float.NegativeInfinity;
    public float menuSheetTop = float.NegativeInfinity;

    /// <summary>The view height of the top of the card of the selected thing, which a bubble leaves in sight.</summary>
    public float cardTop = float.NegativeInfinity;

    /// <summary>
    /// What a bubble leaves in sight before anything else, while it is on show: the tutorial's instruction line and what
    /// its hands point at. A tile among them counts by its face.
    /// </summary>
    public Func<IReadOnlyList<Node>> keepInSight = () => [];

    /// <summary>
    /// The room's figures and cards over the board, such as the Devourer's level and Food bar: a bubble leaves each in sight
    /// while it is shown, and what a meal held at the Devourer's mouth would count for too.
    /// </summary>
    public IReadOnlyList<Node> figures = [];

    /// <summary>The one whose doings the line remarks on, when it is another than the speaker.</summary>
    public PhysicalEntity? talkedAbout;

    /// <summary>Where, from a tile's position and in its units, its face lies: what a bubble should leave in sight.</summary>
    public Vector2 tileFaceCentre;
    public Vector2 tileFaceSize = Vector2.One;

    public Label mainText = null!;
    public Image background = null!;

    /// <summary>The part that pops up. It slides away from the view's edges, and its tail stays with the speaker.</summary>
    public Node holder = null!;
    public Node tail = null!;

    /// <summary>Goes with the speaker, at its bubble offset: what the bubble follows.</summary>
    Node? anchor;

    bool show;
    int placeTaken = -1;

    // The faces of the speaker's neighbours and how much hiding each costs, found afresh each frame in a list that is kept.
    readonly List<(ViewArea Face, float Weight)> neighbours = [];
    readonly List<ViewArea> sights = [];
    readonly List<ViewArea> kept = [];

    public bool IsShown() => show && GetSpeaker() is not null;

    /// <summary>The one whom the bubble follows, while it is still about.</summary>
    public PhysicalEntity? GetSpeaker() => anchor.Alive()?.Closest<PhysicalEntity>();

    public void Attach(PhysicalEntity speaker)
    {
        anchor = anchor.Alive() ?? new Node().Named("Speech");
        speaker.Add(anchor);
        anchor.Position = speaker.GetBubbleOffset();
    }

    public void UpdateText(string text)
    {
        show = true;
        mainText.Text = text;
        var lines = mainText.LineCount;
        background.Size = mainText.TextSize + new Vector2(60, lines == 1 ? 60 : 40);
        holder.KillTweens();
        if (holder.Scale.X < SmallestScale)
            (holder.Scale, holder.Opacity) = (new(SmallestScale), 0);
        holder.Tween().FadeAll(1, PopSeconds);
        holder.Tween().Scale(1.1f, PopSeconds).Scale(1, .2f);
        placeTaken = -1;
    }

    public void HideBubble()
    {
        show = false;
        holder.KillTweens();
        if (holder.Scale.X == 0)
            return;
        holder.Tween().FadeAll(0, HideSeconds);
        holder.Tween().Scale(SmallestScale, HideSeconds).Call(() => holder.Scale = Vector2.Zero);
    }

    public void Update()
    {
        // A screen over the room dims the world and holds it still, and the bubble goes with the world.
        holder.Active = GetUIManager().activeUI is not { uiType: UIType.Normal };
        if (!holder.Active || (!show && holder.Scale.X == 0))
            return;

        // One who is eaten or sold takes the line with them.
        if (GetSpeaker() is not { dungeonTile: { } tile } speaker)
        {
            show = false;
            holder.KillTweens();
            holder.Scale = Vector2.Zero;
            return;
        }

        var toView = Viewport.Height / Scene.Canvas.Height;
        var size = background.Size * toView;
        var anchorPoint = Scene.ViewPointOf(anchor!) + new Vector2(0, AnchorRise);
        var speakerBox = SeenAt(speaker);
        var subject = talkedAbout.Alive() is { dungeonTile: not null } about && about != speaker ? SeenAt(about) : (ViewArea?)null;
        var room = speaker.GetRoomManager();
        var selected = room.GetActiveTile() is { linkedEntity: { } chosen } selectedTile && selectedTile != tile && chosen != talkedAbout
            ? FaceOf(selectedTile)
            : (ViewArea?)null;
        neighbours.Clear();
        foreach (var other in room.activeDungeonTiles)
        {
            if (other != tile && other.linkedEntity is { } neighbour && neighbour != talkedAbout && other != room.GetActiveTile())
                neighbours.Add((FaceOf(other), neighbour is StationEntity or Necromancer ? TappedWeight : 1));
        }
        sights.Clear();
        var inSight = keepInSight();
        for (var index = 0; index < inSight.Count; index++)
            sights.Add(inSight[index] is DungeonTile target ? FaceOf(target) : AreaOf(inSight[index]));
        kept.Clear();
        kept.Add(new(new(-Viewport.Width / 2, roomFloor), new(Viewport.Width / 2, cardTop)));
        for (var index = 0; index < figures.Count; index++)
        {
            if (IsOnShow(figures[index]))
                kept.Add(AreaOf(figures[index]));
        }
        if (GetDevourerManager().activeDevourer.Alive()?.foretaste is { } foretaste && IsOnShow(foretaste))
            kept.Add(AreaOf(foretaste));
        // Where it is seen is where things are dropped on it; an arranging screen's header stands over it, so only a room
        // itself shows it.
        var devourer = GetUIManager().activeUI is { uiType: UIType.Gameworld }
            && GetDevourerManager().activeDevourer.Alive()?.boxCollider is { IsActiveInScene: true } drop
            ? AreaOf(drop)
            : (ViewArea?)null;

        // The first place that hides as little as the best is taken, so an open board keeps its bubbles overhead.
        var (best, bestOrder, least) = (default(Place), -1, float.PositiveInfinity);
        for (var order = 0; order < PlaceCount; order++)
        {
            if (PlaceAt(order, size, anchorPoint, speakerBox) is not { } place)
                continue;
            var box = ViewArea.Around(place.Centre, size);
            var cost = Hiding(box, speakerBox, TalkedAboutWeight) + (subject is { } area ? Hiding(box, area, TalkedAboutWeight) : 0)
                + (selected is { } pressed ? Hiding(box, pressed, SelectedWeight) : 0)
                + (devourer is { } body ? Hiding(box, body, DevourerWeight) : 0);
            foreach (var (face, weight) in neighbours)
                cost += weight * (box.Covers(face) + (place.Crossed is { } strip ? strip.Covers(face) : 0));
            foreach (var sight in sights)
                cost += box.Overlap(sight) > 0 ? SightWeight * (1 + box.Covers(sight)) : 0;
            foreach (var figure in kept)
                cost += box.Overlap(figure) > 0 ? CardWeight * (1 + box.Covers(figure)) : 0;
            if (order == placeTaken)
                cost -= Stickiness;
            if (cost < least - .001f)
                (best, bestOrder, least) = (place, order, cost);
        }
        placeTaken = bestOrder;
        holder.Position = Scene.Canvas.ViewToCanvas(best.Centre);
        // A long tail is its picture drawn out, its root kept where it was and its tip carried out to the speaker.
        var stretch = Math.Max(1, (best.Reach / toView * TailPicture / tail.Height + TailRoot) / (TailRoot + TailTip));
        var outward = best.TailTurn switch { 90 => new Vector2(1, 0), -90 => new Vector2(-1, 0), 180 => new Vector2(0, 1), _ => new Vector2(0, -1) };
        tail.Position = best.Tail / toView + outward * (stretch - 1) * TailRoot * tail.Height / TailPicture;
        tail.Rotation = best.TailTurn;
        tail.Scale = new(1, stretch);
    }

    // Overhead first, as the speaker's own place, sliding along as far as the tail reaches; then level with the speaker on
    // either side; then under it; and last, out in a wide window's band on either side.
    static readonly float[] Slides = [0, -.5f, .5f, -1, 1];
    const int SideSlides = 3;
    static readonly int PlaceCount = 2 * Slides.Length + 2 * SideSlides + 2;

    Place? PlaceAt(int order, Vector2 size, Vector2 anchorPoint, ViewArea speakerBox)
    {
        var tailWidth = tail.Width * size.X / background.Width;
        var (reachX, reachY) = (Math.Max(0, size.X / 2 - tailWidth), Math.Max(0, size.Y / 2 - tailWidth / 2 - 10));
        if (order < Slides.Length)
            return Along(new(anchorPoint.X + Slides[order] * reachX, anchorPoint.Y + mainText.LineCount * 25 - 75), turn: 0);
        order -= Slides.Length;
        if (order < 2 * SideSlides)
        {
            var side = order < SideSlides ? 1 : -1;
            var x = side > 0 ? speakerBox.Right + TailGap + size.X / 2 : speakerBox.Left - TailGap - size.X / 2;
            var centre = Kept(new(x, speakerBox.Centre.Y + Slides[order % SideSlides] * reachY), size);
            return new(centre, new(-side * size.X / 2, Math.Clamp(speakerBox.Centre.Y - centre.Y, -reachY, reachY)), -side * 90);
        }
        order -= 2 * SideSlides;
        if (order < Slides.Length)
            return Along(new(anchorPoint.X + Slides[order] * reachX, speakerBox.Bottom - TailGap - size.Y / 2), turn: 180);
        order -= Slides.Length;
        return InBand(order == 0 ? 1 : -1, size, speakerBox, reachY);

        // Over or under the speaker, the tail stays under its head as far as the bubble's width allows.
        Place Along(Vector2 centre, float turn)
        {
            centre = Kept(centre, size);
            var edge = turn == 0 ? -size.Y / 2 : size.Y / 2;
            return new(centre, new(Math.Clamp(anchorPoint.X - centre.X, -reachX, reachX), edge), turn);
        }
    }

    /// <summary>
    /// Out past the board's edge on one side, level with the speaker's head, where the band beside the view holds the
    /// bubble whole; the tail reaches in over the tiles between, along the line of the speaker's head, to the speaker.
    /// </summary>
    Place? InBand(int side, Vector2 size, ViewArea speakerBox, float reachY)
    {
        var band = (Scene.WindowWidth - Viewport.Width) / 2;
        if (band < size.X + 2 * ViewMargin)
            return null;
        var edge = side * Viewport.Width / 2;
        foreach (var other in GetSpeaker()!.GetRoomManager().activeDungeonTiles)
        {
            var face = FaceOf(other);
            edge = side > 0 ? Math.Max(edge, face.Max.X) : Math.Min(edge, face.Min.X);
        }
        var x = edge + side * (TailGap + ViewMargin + size.X / 2);
        var head = speakerBox.Centre.Y + (speakerBox.Max.Y - speakerBox.Centre.Y) / 2;
        var centre = Kept(new(x, head), size);
        var near = side > 0 ? speakerBox.Right : speakerBox.Left;
        var root = centre.X - side * size.X / 2;
        var tailY = Math.Clamp(head - centre.Y, -reachY, reachY);
        var reach = Math.Abs(root - near);
        var crossed = new ViewArea(
            new(Math.Min(root, near), centre.Y + tailY - LongTailCover / 2), new(Math.Max(root, near), centre.Y + tailY + LongTailCover / 2));
        return new(centre, new(-side * size.X / 2, tailY), -side * 90, reach, crossed);
    }

    // Inside the window, under a build menu's heading, above the controls along the bottom, and clear of the side buttons.
    Vector2 Kept(Vector2 centre, Vector2 size)
    {
        var half = size / 2 + new Vector2(ViewMargin);
        var (ceiling, floor) = (Viewport.Height / 2 - half.Y, Math.Max(-Viewport.Height / 2, Floor()) + half.Y);
        if (GetUIManager().activeUI is { uiType: UIType.Arrangement })
            ceiling = Math.Min(ceiling, menuHeadingFoot - half.Y);
        var y = Math.Min(Math.Max(centre.Y, floor), ceiling);
        var side = Math.Max(Viewport.Width, Scene.WindowWidth) / 2 - half.X;
        if (y + size.Y / 2 > sideButtonsFoot && Math.Abs(centre.X) - size.X / 2 < Viewport.Width / 2)
            side = Math.Max(0, Math.Min(side, (Viewport.Width - size.X) / 2 - sideButtonsReach));
        return new(Math.Clamp(centre.X, -side, side), y);
    }

    float Floor() => GetUIManager().activeUI?.uiType switch
    {
        UIType.Gameworld => roomFloor,
        UIType.Arrangement => menuSheetTop,
        _ => float.NegativeInfinity,
    };

    // Anything hidden at all costs the weight, and more the more of it is hidden.
    static float Hiding(ViewArea box, ViewArea what, float weight) =>
        box.Covers(what) is var covers and > LeastCover ? weight * (1 + covers) : 0;

    static bool IsOnShow(Node node) => node.IsActiveInScene && node is not Label { Enabled: false } and not Label { Text.Length: 0 };

    ViewArea AreaOf(Node node) => Spanned(node, Vector2.Zero, node.Size);

    // Where an entity is seen: its tile's face, carried with it while it is lifted.
    ViewArea SeenAt(PhysicalEntity entity) =>
        FaceOf(entity.dungeonTile!).Moved(Scene.ViewPointOf(entity) - Scene.ViewPointOf(entity.dungeonTile!));

    // The face of a tile, where what stands on it is seen.
    ViewArea FaceOf(Node tile) => Spanned(tile, tileFaceCentre, tileFaceSize);

    // The part of a node's own space with the given centre and size, as it stands in the view.
    ViewArea Spanned(Node node, Vector2 centre, Vector2 size)
    {
        var toView = node.ToWorld * Scene.ToView(node);
        var (from, to) = (Vector2.Transform(centre - size / 2, toView), Vector2.Transform(centre + size / 2, toView));
        return new(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    /// <summary>
    /// Where the bubble may stand, in the view, and where its tail then goes on its edge and which way it points; for a
    /// long tail, how far from the edge it reaches, and the strip of the room that it crosses.
    /// </summary>
    readonly record struct Place(Vector2 Centre, Vector2 Tail, float TailTurn, float Reach = 0, ViewArea? Crossed = null);

    readonly record struct ViewArea(Vector2 Min, Vector2 Max)
    {
        public float Left => Min.X;
        public float Right => Max.X;
        public float Bottom => Min.Y;
        public Vector2 Centre => (Min + Max) / 2;
        public float Area => Math.Max(1, (Max.X - Min.X) * (Max.Y - Min.Y));

        public static ViewArea Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

        public ViewArea Moved(Vector2 by) => new(Min + by, Max + by);

        public float Overlap(ViewArea other)
        {
            var overlap = Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min));
            return overlap.X * overlap.Y;
        }

        /// <summary>How much of the other area this one hides, from 0 to 1.</summary>
        public float Covers(ViewArea other) => Overlap(other) / other.Area;
    }
}
