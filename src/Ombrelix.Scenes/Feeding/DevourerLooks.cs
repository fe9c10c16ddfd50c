namespace Ombrelix.Scenes.Feeding;

/// <summary>The Devourer's body in the arch, and its moods at each stage of growth.</summary>
static class DevourerLooks
{
    public const int Stages = 4;

    const float MoodSeconds = .9f;
    const int PopUpOrder = 1000;

    // From the ground to the middle of its pictures.
    const float CentreHeight = 62 * Art.UnitsPerPixel;

    // Whatever is dropped on the Devourer or in the arch it fills is offered to it: from the ledge up to the Food bar,
    // and across the arch, or across the Devourer once it is wider than that.
    static readonly Vector2[] Reach = [new(3.1f, 2.55f), new(3.1f, 2.55f), new(3.2f, 2.55f), new(3.5f, 2.55f)];

    // Shared by all copies, so that a rebuilt Devourer does not count as having a new theme.
    static readonly IReadOnlyList<MainTheme> Music = Themes.Devourer;

    public static Devourer Body()
    {
        var devourer = new Devourer
        {
            devourerThemes = [.. Music],
            swallowSound = Sounds.Takes("Swallow"),
            devourerSize = [.. Reach],
            devourerOffset = [.. Reach.Select(size => new Vector2(0, size.Y / 2 - .1f))],
            devourerHead = WorldPicture().At(0, CentreHeight),
            boxCollider = new(),
            mainAudioSource = new() { Clip = Sounds.Get("MouthOpen"), Loop = true, Volume = 0 },
            resourceDisplayElement = PopUps.FloatingAmount(.32f).At(.75f, 1.35f),
            resourceDisplayElementRequest = PopUps.FloatingAmountWithLine(.32f).At(-.45f, 1.35f),
            // Two lines hang from under the Food bar, for a meal of several stores that spills; one line stands where it always
            // stood. It is as wide as the room between the cards at the arch's sides, and shrinks rather than run under them,
            // or run to a third line, which would reach down onto the Devourer's head.
            foretaste = new Label { FontSize = .26f, MinFontSize = .16f, OutlineWidth = .11f, OutlineColor = Palette.Ink, AlignTop = true }
                .Sized(4, .66f).At(0, 2.07f),
        };
        devourer.foretaste.Enabled = false;
        // The words are about the thing held over the mouth, and are read in front of it.
        devourer.foretaste.SortingOrder = PhysicalEntity.DraggedOrder + 1;
        devourer.spriteRenderer = devourer.mainAnimator = devourer.devourerHead;
        devourer.holder = Group(devourer.resourceDisplayElementRequest);
        devourer.resourceDisplayElement.UpdateSortingOrder(PopUpOrder);
        devourer.resourceDisplayElementRequest.UpdateSortingOrder(PopUpOrder);
        return devourer.With(
            devourer.devourerHead,
            new DevourerDragReceiver(devourer).With(devourer.boxCollider),
            devourer.mainAudioSource,
            devourer.resourceDisplayElement,
            devourer.holder,
            devourer.foretaste);
    }

    /// <summary>The skin whose pictures are named like its row, with a stage and a mood added.</summary>
    public static DevourerSkinEntity Skin(TableRow row)
    {
        AnimationSet[] looks =
            [.. Enumerable.Range(1, Stages).Select(stage => Moods(mood => row.GetVariant($"Stage{stage}_{mood}")))];
        return new() { skinAnimators = looks, skinAnimator = looks[0] };
    }

    static AnimationSet Moods(Func<string, Sprite?> picture)
    {
        var idle = new AnimationState(picture("Idle"), Motion.Squash, Period: 2.4f);
        var hungry = new AnimationState(picture("Open"), Motion.Squash, Period: .45f);
        var happy = new AnimationState(picture("Happy"), Motion.Squash, Period: MoodSeconds / 3);
        return new(
            happy with { Trigger = "Happy", Duration = MoodSeconds },
            new(picture("Angry"), Motion.Shake, MoodSeconds / 2) { Trigger = "Angry", Duration = MoodSeconds },
            idle with { Trigger = "IconIdle" },
            hungry with { Trigger = "IconMouthOpen", Period = 1.2f },
            happy with { Trigger = "IconHappy", Period = .6f },
            hungry with { When = animator => animator.GetBool("MouthOpen") },
            idle);
    }
}
