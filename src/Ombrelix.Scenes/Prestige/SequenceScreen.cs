/*
 * Builds the cinematic of the prestige sequence and the ending that follows it. Build stores the
 * stage pieces in fields of a UIPrestigeSequence, then calls Ending, which needs that object for
 * its shard label and animation list, and passes the pieces to main.UI.Screen with the shade first
 * and the foreground last. Whirlpool and Ending both use Swirl, which places its children anew at
 * each Update.
 */
namespace Ombrelix.Scenes.Prestige;

/// <summary>The stage of the prestige sequence: a whirlpool of time, down which the whole Dungeon is flushed.</summary>
static class SequenceScreen
{
    /// <summary>
    /// The machine, the egg and the whirlpool are centred on this height, so they move together
    /// when it changes; the Devourer keeps an offset of 60 from it.
    /// </summary>
    const float CentreY = 120;

    static readonly Color Void = Color.Hex(0x0b1626);

    /// <summary>
    /// Order matters here, because neighbours in the list follow one another down the spiral. With
    /// 20 entries and trips of 4.5 seconds, they are 0.225 seconds apart. A repeated name simply
    /// gives one more piece.
    /// </summary>
    static readonly string[] Flotsam =
    [
        "ItemBones", "CreatureSkeleton3", "StationGrave4", "CurrencyShard", "CreatureZombie3", "ItemChestIce", "IconClock",
        "CreatureEyeMonster2", "StationFoulChicken2", "CurrencyShard", "CharacterPeasant", "CreatureMummy2", "ItemHam",
        "StationAltar2", "IconClock", "CreatureWerewolf2", "CharacterKnight", "CurrencyShard", "CreatureBat2", "ItemTome",
    ];

    public static void Build(MainBuilder main)
    {
        var screen = new UIPrestigeSequence
        {
            uiType = UIType.Cinematic,
            timeMachine = Machine().At(0, CentreY),
            devourer = DevourerScreen.Likeness(1300).At(0, CentreY + 60),
            egg = Space(440, 440).With(Glow(Palette.Gold.Base, 900), Icon(440, "PrestigeEgg")).At(0, CentreY),
            background = Whirlpool(),
            foreGround = Wash(Color.White),
            chargeSound = Sounds.Get("PrestigeCharge"),
            flashSound = Sounds.Get("Teleport"),
            eggSound = Sounds.Get("Prestige"),
            shardsSound = Sounds.Get("TimeShards"),
        };
        screen.endPanel = Ending(screen, main.Game.prestigeManager);
        var shade = Wash(Void.WithAlpha(.55f));
        // Makes the shade take the pointer, so that presses beside the stage do not reach what
        // lies beneath the screen.
        shade.BlocksPointer = true;
        main.UI.Screen(
            UIID.PrestigeSequence, screen,
            shade, screen.background, screen.timeMachine, screen.devourer, screen.egg, screen.endPanel, screen.foreGround);
    }

    /// <summary>
    /// The last state has no condition, so it is what remains when neither the On flag nor the Off
    /// flag is set.
    /// </summary>
    static Animator Machine()
    {
        var lit = Art.Get("CharacterTimeMachine");
        return new Animator(new(
            new(lit, Motion.Shake | Motion.Pulse, .22f) { When = animator => animator.GetBool(UIPrestigeSequence.OnFlag) },
            new(Art.Get("CharacterTimeMachine_Off")) { When = animator => animator.GetBool(TimeMachineEntity.OffFlag) },
            new(lit, Motion.Squash, Period: 1.6f))).Sized(640, 640);
    }

    static Node Whirlpool() => Group(
        Wash(Void),
        Spreading(Group(
            Glow(Palette.Violet.Shade, 3000),
            Rays(4400, Palette.Teal.Base.WithAlpha(.3f), period: 14),
            Icon(1700, "EffectVortex", Motion.Spin, period: 5).Tinted(Color.White.WithAlpha(.3f)),
            Icon(1000, "EffectVortex", Motion.Spin, period: 2).Tinted(Color.White.WithAlpha(.45f)),
            new Swirl(seconds: 1.7f).With([.. Enumerable.Range(0, 30).Select(_ => Icon(90, "EffectSparkle"))]),
            new Swirl(seconds: 4.5f).With([.. Flotsam.Select(picture => Icon(250, picture))]),
            Glow(Palette.Teal.Light.WithAlpha(.8f), 1000)).At(0, CentreY))).Fill();

    // The whirl and the light fill a wide window, bands and all, as the room does on every other screen: cut at the
    // column's edges, they would leave the bands a flat colour of their own.
    static Node Spreading(Node node)
    {
        node.ReachesPastView = true;
        return node;
    }

    static Animator Rays(float size, Color colour, float period) => Icon(size, "EffectRays", Motion.Spin, period).Tinted(colour);

    static Node Ending(UIPrestigeSequence screen, PrestigeManager prestige)
    {
        var prize = Column(24,
            Title("Time Shards", 900, 96).Tinted(Palette.Gold.Base),
            Space(620, 620).With(Glow(Palette.Teal.Light, 900), Icon(480, "CurrencyShard", Motion.Bob)),
            screen.shardsAmount = Title(width: 900, size: 170).Tinted(Palette.Teal.Light),
            Row(Icon(170, "PrestigeEgg_Cracked", Motion.Sway, period: .8f),
                Body("Something in there is hungry already.", 420, 2, 40).Left()),
            Button(new GameButton { onPress = prestige.Prestige }, Title("Begin again", 480, 56), 560, 150, Palette.Orange));
        // The shards here get negative seconds, so they stream out of the centre while the
        // whirlpool's pieces sink into it.
        return Group(
            Wash(Void),
            Spreading(Group(
                Glow(Palette.Violet.Shade, 2600),
                Rays(4400, Palette.Gold.Base.WithAlpha(.22f), period: 24),
                new Swirl(seconds: -6).With([.. Enumerable.Range(0, 22).Select(_ => Icon(110, "CurrencyShard"))]))
                .At(0, 240)),
            prize.Expanding(screen.uIAnimationElements)).Fill();
    }

    /// <summary>Carries its children down a spiral to its centre, each in so many seconds; up it, if negative.</summary>
    sealed class Swirl(float seconds) : Node, IUpdatable
    {
        const float Radius = 1300;
        /// <summary>
        /// The golden angle in radians, about 137.5 degrees. Stepping by it spreads the children
        /// around the circle without lining them up in spokes.
        /// </summary>
        const float GoldenAngle = 2.39996f;

        /// <summary>
        /// Trips made so far, negative when seconds is. Only its fraction affects the picture, and
        /// seconds must not be zero, since Update divides by it.
        /// </summary>
        float turns;

        public void Update()
        {
            turns += Scene.DeltaTime / seconds;
            for (var i = 0; i < Children.Count; i++)
            {
                // Children are spaced evenly along the trip. With 20 children and turns at 0.5,
                // child 5 has a way of 0.75.
                var way = turns + (float)i / Children.Count;
                // The share of the trip still to go, from 0 at the centre to just under 1 at the
                // rim. A way of 0.75 leaves 0.25, and so does -0.25, which is why the ceiling also
                // serves a falling count.
                var left = MathF.Ceiling(way) - way;
                // The index picks the child's own arm, and the remaining way twists it by up to 4
                // radians, which bends a straight fall into a spiral.
                var (sin, cos) = MathF.SinCos(i * GoldenAngle + left * 4);
                var piece = Children[i].At(cos * Radius * left, sin * Radius * left);
                // The square root makes size shrink more slowly than distance: with 0.25 left, a
                // piece is 325 from the centre but still at half size. At 0 it vanishes, which
                // hides the jump back to the rim.
                piece.Scale = new(MathF.Sqrt(left));
                piece.Rotation = left * 540;
            }
        }
    }
}
