namespace Ombrelix.Scenes.Lair;

/// <summary>The markers, pop-ups and one-off effects that every board shares.</summary>
static class BoardParts
{
    const int UnderEntities = -50;
    const float SplashSeconds = .9f;

    static readonly string[] Splashes = ["Mana", "Slime", "DarkEnergy", "Honey", "Soul"];

    static readonly AnimationSet DropMarkers = new([.. Enum.GetValues<MergeSelectorState>().Select(state =>
        new AnimationState(Art.Get("Marker" + state), Motion.Pulse, Period: .7f)
        {
            When = animator => animator.GetInteger(MergeSelector.StateParameter) == (int)state,
        })]);

    public static void Supply(LairManager lair)
    {
        // A little under their full size, and the grandest no wider than a tile and a little, so that on a crowded
        // board each stands clear of its neighbours and what stands where is seen at a glance.
        lair.animatedSprite = () => new() { UnitsPerPixel = Art.UnitsPerPixel * .93f, LongestSide = BoardTiles.LongestSprite };
        lair.tileSelector = SelectionMarker;
        lair.mergeSelector = DropMarker;
        lair.resourceAnimationElement = Splash;
        lair.textDisplayElement = Caption;
        lair.noProductionElement = Snooze;
        lair.generateResourceAnimation = SplashSet(Motion.Rise, SplashSeconds);
        lair.useStationAnimation = SplashSet(Motion.Burst, SplashSeconds / 2);
        lair.mergeAnimationSmall = Effect("EffectMergeSmall", .35f, Sounds.Takes("MergeSmall"));
        lair.mergeAnimationBig = Effect("EffectMergeBig", .45f, [Sounds.Get("MergeBig")], size: 1.3f, behind: true);
        lair.buildAnimation = Effect("EffectBuild", .6f, [Sounds.Get("Build")]);
    }

    /// <summary>A picture that bursts over a tile with one of the sounds.</summary>
    /// <param name="behind">Whether it leaves the tile's entity in front of it.</param>
    public static Func<DisposableAnimation> Effect(
        string picture, float seconds, List<AudioClip> sounds, float size = 1, bool behind = false)
    {
        var burst = new AnimationSet(OneOff(picture, DisposableAnimation.PlayTrigger, Motion.Burst, seconds));
        return () =>
        {
            var effect = new DisposableAnimation { sounds = sounds, destroyTime = seconds, extraOffset = behind ? -11 : 0 };
            effect.mainAnimator = effect.Add(new Animator(burst) { UnitsPerPixel = Art.UnitsPerPixel * size }.At(0, .25f));
            return effect;
        };
    }

    public static Animator Moving(string picture, Motion motion, float period) =>
        new(new(new AnimationState(Art.Get(picture), motion, period))) { UnitsPerPixel = Art.UnitsPerPixel };

    static AnimationState OneOff(string picture, string trigger, Motion motion, float seconds) =>
        new(Art.Get(picture), motion, seconds) { Trigger = trigger, Duration = seconds };

    static AnimationSet SplashSet(Motion motion, float seconds) =>
        new([.. Splashes.Select(name => OneOff("Splash" + name, name, motion, seconds))]);

    static TileSelector SelectionMarker()
    {
        var marker = new TileSelector { Scale = new(1.25f) };
        marker.Add(BoardTiles.WorldImage("MarkerSelectGlow").At(0, BoardTiles.Lift).Ordered(UnderEntities));
        marker.backSprite = marker.Add(BoardTiles.WorldImage("MarkerSelect").At(0, BoardTiles.Lift));
        return marker;
    }

    static MergeSelector DropMarker()
    {
        var marker = new MergeSelector { Scale = new(.5f), SortingOrder = UnderEntities };
        marker.animator = marker.Add(new Animator(DropMarkers) { UnitsPerPixel = Art.UnitsPerPixel }.At(0, BoardTiles.Lift));
        return marker;
    }

    static ResourceAnimationElement Splash()
    {
        var splash = new ResourceAnimationElement();
        splash.resourceSounds = [.. Splashes[..4].Select(name => Sounds.Get("Resource" + name))];
        // It wells up from its maker's middle and fades over its head, within the maker's own tile.
        splash.resourceSplashAnimator = splash.Add(new Animator { UnitsPerPixel = Art.UnitsPerPixel * .7f }.At(0, -.1f));
        return splash;
    }

    static TextDisplayElement Caption()
    {
        var caption = new TextDisplayElement().At(0, -.16f);
        caption.textToShow = caption.Add(Layout.WorldText());
        return caption;
    }

    static NoProductionElement Snooze()
    {
        var mark = new NoProductionElement();
        var sleep = Moving("IconNoProduction", Motion.Bob, 2);
        sleep.UnitsPerPixel *= .6f;
        mark.noproductionSprite = mark.Add(sleep.At(.3f, .55f));
        return mark;
    }
}
